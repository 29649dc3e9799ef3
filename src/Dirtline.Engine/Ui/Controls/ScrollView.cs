namespace Dirtline.Engine.Ui;

/// <summary>Moves the content of its object's clipping panel by drag and wheel, and springs back from beyond its ends.</summary>
public sealed class ScrollView : Component
{
    const float SpringPerFrame = 0.2f;
    const float CoastFrames = 12;
    const float DragBeyondEnd = 0.35f;

    float? destination;
    float speed;
    UiRect? content;
    bool hasSettled;

    public bool IsHorizontal { get; init; }

    /// <summary>Room before and after the content.</summary>
    public float Padding { get; init; }

    public float UnitsPerNotch { get; init; } = 180;

    /// <summary>How far the view has moved through the content, rightwards or downwards, from where it was built.</summary>
    public float Offset
    {
        get => Vector2.Dot(Panel.ClipOffset, Onwards);
        set
        {
            var change = (value - Offset) * Onwards;
            Panel.ClipOffset += change;
            Owner.LocalPosition -= new Vector3(change, 0) * Owner.LocalScale;
        }
    }

    /// <summary>From 0 at the start of the content to 1 at its end.</summary>
    public float Fraction
    {
        get => Blend.Fraction(Range.First, Range.Last, Offset);
        set
        {
            StopSpring();
            Offset = Blend.Linear(Range.First, Range.Last, value);
        }
    }

    /// <summary>The share of the content that is in view.</summary>
    public float ShareInView => Length(View) / (Length(View) + Range.Last - Range.First);

    /// <summary>The local position at which the view will come to rest.</summary>
    public Vector3 SpringTarget =>
        Owner.LocalPosition - new Vector3(((destination ?? Offset) - Offset) * Onwards, 0) * Owner.LocalScale;

    Panel Panel => field ??= Get<Panel>();
    UiRect View => Panel.ClipRegion ?? default;
    Vector2 Onwards => IsHorizontal ? Vector2.UnitX : -Vector2.UnitY;

    (float First, float Last) Range
    {
        get
        {
            var bounds = content ??= Widget.BoundsOf(Owner, Owner) ?? View;
            var middle = Vector2.Dot(bounds.Centre - View.Centre, Onwards);
            var slack = (Length(bounds) - Length(View)) / 2 + Padding;
            return (middle - slack, MathF.Max(middle - slack, middle + slack));
        }
    }

    /// <summary>Shows the start of the content, at once.</summary>
    public void ScrollToStart()
    {
        content = null;
        Fraction = 0;
    }

    /// <summary>Glides to an offset, or as near as the content allows.</summary>
    public void SpringTo(float offset) => destination = Within(offset);

    public void StopSpring() => destination = null;

    internal bool Covers(Vector2 screenPoint) =>
        Owner.FindAbove<UiRoot>() is { } root && Visibility.Shows(Owner, Panel.ShiftedClip!.Value.ToWorld(Owner))
        && Panel.ShiftedClip.Value.ToWorld(Owner).Contains(root.ToWorld(screenPoint).XY);

    internal void Turn(float notches)
    {
        content = null;
        SpringTo((destination ?? Offset) - notches * UnitsPerNotch);
    }

    internal void BeginDrag() => (content, destination, speed) = (null, null, 0);

    internal void Drag(Vector2 pixels)
    {
        var units = -Vector2.Dot(pixels, Onwards) * 2 / (Screen.Height * Owner.Scale.Y);
        Offset += Offset == Within(Offset) ? units : units * DragBeyondEnd;
        speed = float.Lerp(speed, units, 0.5f);
    }

    internal void EndDrag() => SpringTo(Offset + speed * CoastFrames);

    protected override void OnEnable()
    {
        content = null;
        Ui.ScrollViews.Add(this);
        Ui.Resized += Unsettle;
    }

    protected override void OnDisable()
    {
        Ui.ScrollViews.Remove(this);
        Ui.Resized -= Unsettle;
    }

    protected internal override void OnAnimate()
    {
        // Nothing can be measured while the view is scaled away.
        if (Ui.ScrolledView == this || Owner.Scale.Y == 0) return;
        var wanted = Within(destination ?? Offset);
        var hasArrived = !hasSettled || MathF.Abs(wanted - Offset) < 0.5f;
        hasSettled = true;
        if (hasArrived) destination = null;
        if (wanted != Offset) Offset = hasArrived ? wanted : float.Lerp(Offset, wanted, SpringPerFrame);
    }

    // The view then jumps into range, where otherwise it would glide.
    void Unsettle() => hasSettled = false;

    float Within(float offset) => Math.Clamp(offset, Range.First, Range.Last);

    float Length(UiRect rect) => IsHorizontal ? rect.Size.X : rect.Size.Y;
}
