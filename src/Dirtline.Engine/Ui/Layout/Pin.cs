namespace Dirtline.Engine.Ui;

/// <summary>Keeps its object at a side or corner of its parent's widget, whatever size that takes.</summary>
public sealed class Pin : Component
{
    public required Pivot Side { get; init; }
    public Vector2 Offset { get; init; }

    protected override void OnEnable() => AfterFrame();

    protected internal override void AfterFrame() =>
        Owner.LocalPosition = new Vector3(Owner.Parent!.Get<Widget>().LocalRect.At(Side) + Offset, 0);
}
