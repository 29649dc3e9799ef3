namespace Dirtline.Gameplay.Ride;

/// <summary>Reads I, J, K and L, or else the pad's right stick, as one push of a trick stick. Call it once a frame.</summary>
public sealed class StickKeys
{
    /// <summary>Two keys are never pressed quite together, so the first waits this long for the other of a diagonal.</summary>
    public const int FramesToWait = 3;

    public static IReadOnlyList<(Key Key, Vector2 Direction)> Keys { get; } =
        [(Key.L, Vector2.UnitX), (Key.I, Vector2.UnitY), (Key.J, -Vector2.UnitX), (Key.K, -Vector2.UnitY)];

    // What was pressed during the wait, so that the briefest tap still counts.
    Vector2 gathered;
    int framesWaited;

    public Vector2 Read(InputState input)
    {
        var held = Vector2.Zero;
        for (var i = 0; i < Keys.Count; i++)
            if (input.IsDown(Keys[i].Key)) held += Keys[i].Direction;

        if (held == Vector2.Zero && (gathered == Vector2.Zero || framesWaited > FramesToWait))
        {
            (gathered, framesWaited) = (Vector2.Zero, 0);
            return input.RightStick;
        }
        if (framesWaited > FramesToWait) return held.Direction;

        gathered = new Vector2(held.X != 0 ? held.X : gathered.X, held.Y != 0 ? held.Y : gathered.Y);
        var isDiagonal = gathered.X != 0 && gathered.Y != 0;
        framesWaited = isDiagonal ? FramesToWait + 1 : framesWaited + 1;
        return framesWaited > FramesToWait ? gathered.Direction : Vector2.Zero;
    }
}
