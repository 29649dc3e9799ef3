namespace Dirtline.Engine.Ui;

/// <summary>Keeps its object at a side or corner of the screen, measured as if its parent stood at the centre.</summary>
public sealed class Anchor : ScreenLayout
{
    public Pivot Side { get; init; } = Pivot.Center;
    public Vector2 Offset { get; init; }

    /// <summary>A further offset, in screens: (0, −1) is one whole screen down.</summary>
    public Vector2 RelativeOffset { get; init; }

    protected override void Apply() =>
        Owner.LocalPosition = new Vector3((Side.FromCentre() / 2 + RelativeOffset) * View + Offset, Owner.LocalPosition.Z);
}
