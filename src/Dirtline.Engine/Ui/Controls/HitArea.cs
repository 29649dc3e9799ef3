namespace Dirtline.Engine.Ui;

/// <summary>The rectangle in which the pointer reaches an object. It also keeps the pointer from whatever lies beneath.</summary>
public sealed class HitArea : Component
{
    /// <summary>In the object's own space; by default, the rectangle of its widget.</summary>
    public UiRect? Region { get; set; }

    public UiRect WorldRect => (Region ?? Get<Widget>().LocalRect).ToWorld(Owner);

    public bool IsHeld => HeldByPointer || HeldByKey;

    /// <summary>
    /// The pixels in which it can be hit, unless something lies on top; none while it is off, hidden or clipped away.
    /// </summary>
    public UiRect? ScreenRect
    {
        get
        {
            if (!IsRunning || Owner.FindAbove<UiRoot>() is not { } root) return null;
            for (var above = Owner; above is not null; above = above.Parent)
                if (above.TryGet<Panel>() is { Enabled: false } or { Alpha: < Visibility.Faintest }) return null;
            return Visibility.Clipped(Owner, WorldRect) is { Size: { X: > 0, Y: > 0 } } rect ? root.ToScreen(rect) : null;
        }
    }

    internal bool HeldByPointer { get; private set; }
    internal bool HeldByKey { get; private set; }

    internal void Hold(bool byPointer, bool byKey)
    {
        var wasHeld = IsHeld;
        (HeldByPointer, HeldByKey) = (byPointer, byKey);
        if (IsHeld != wasHeld) Owner.Send<IPressReceiver, bool>(IsHeld, static (receiver, pressed) => receiver.OnPress(pressed));
    }

    protected override void OnEnable() => Ui.Areas.Add(this);

    protected override void OnDisable()
    {
        Ui.Areas.Remove(this);
        Hold(HeldByPointer, byKey: false);
    }
}
