namespace Dirtline.Engine.Ui;

public sealed class UiSystem(Runtime runtime)
{
    public Runtime Runtime => runtime;

    internal void DeliverEvents() { }
}
