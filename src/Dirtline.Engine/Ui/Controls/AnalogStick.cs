namespace Dirtline.Engine.Ui;

/// <summary>An on-screen stick, worked by the pointer or by <see cref="Drive"/>.</summary>
public sealed class AnalogStick : Component
{
    const float DeadZone = 0.1f;
    const float TapWindow = 0.3f;
    const float KnobFollowPerFrame = 0.5f;

    Vector2 driven;
    bool wasHeld;
    double lastTapTime;

    /// <summary>The ring that takes the pointer; its object's position is the stick's centre.</summary>
    public required HitArea Area { get; init; }

    /// <summary>Rests at its parent's origin.</summary>
    public required SceneObject Knob { get; init; }

    /// <summary>How far the knob travels, in units.</summary>
    public float Radius { get; init; } = 110;

    /// <summary>Units for each pixel of a drag. With none, the knob stays under the pointer.</summary>
    public Vector2? DragScale { get; set; }

    /// <summary>Presses in quick succession; back to 0 soon after the last.</summary>
    public int TapCount { get; set; }

    /// <summary>Each axis from −1 to 1, with y up.</summary>
    public Vector2 Position
    {
        get
        {
            if (!IsRunning || !Area.IsRunning) return Vector2.Zero;
            var push = Area.HeldByPointer ? Dragged() : driven;
            var length = push.Length();
            return length < DeadZone ? Vector2.Zero : push / MathF.Max(1, length);
        }
    }

    public float SquaredMagnitude => Position.LengthSquared();

    /// <summary>Degrees: 0 to the right, 90 up, −90 down.</summary>
    public float Angle => Position.Heading;

    /// <summary>Holds the stick for keys or a pad, until the next call. It counts no tap.</summary>
    public void Drive(Vector2 position) => driven = position;

    public void Tap()
    {
        if (!IsRunning || !Area.IsRunning) return;
        TapCount++;
        lastTapTime = Time.RealNow;
    }

    protected internal override void OnAnimate()
    {
        if (Time.RealNow - lastTapTime > TapWindow) TapCount = 0;
        if (Area.IsHeld && !wasHeld) Tap();
        wasHeld = Area.IsHeld;
        Knob.LocalPosition = Vector3.Lerp(Knob.LocalPosition, new Vector3(Position * Radius, 0), KnobFollowPerFrame);
    }

    protected override void OnDisable()
    {
        TapCount = 0;
        Knob.LocalPosition = Vector3.Zero;
    }

    Vector2 Dragged()
    {
        var root = Owner.FindAbove<UiRoot>()!;
        return (Input.Pointer - root.ToScreen(Area.Owner.Position)) * (DragScale ?? new Vector2(1 / root.PixelsPerUnit)) / Radius;
    }
}
