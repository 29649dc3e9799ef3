namespace Dirtline.Engine.Ui;

/// <summary>A corner of a rectangle, the middle of a side, or its centre.</summary>
public enum Pivot { BottomLeft, Left, TopLeft, Top, TopRight, Right, BottomRight, Bottom, Center }

public static class Pivots
{
    static readonly Vector2[] Directions =
        [new(-1, -1), new(-1, 0), new(-1, 1), new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(0, 0)];

    /// <summary>Where the place lies from the centre: each axis is −1, 0 or 1.</summary>
    public static Vector2 FromCentre(this Pivot pivot) => Directions[(int)pivot];
}
