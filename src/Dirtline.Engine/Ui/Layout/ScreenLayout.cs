namespace Dirtline.Engine.Ui;

/// <summary>Lays its object out when it is enabled, and again whenever the window changes size.</summary>
public abstract class ScreenLayout : Component
{
    /// <summary>The interface units in view.</summary>
    protected Vector2 View => UiRoot.SizeFor(Screen);

    protected abstract void Apply();

    protected override void OnEnable()
    {
        Apply();
        Ui.Resizing += Apply;
    }

    protected override void OnDisable() => Ui.Resizing -= Apply;
}
