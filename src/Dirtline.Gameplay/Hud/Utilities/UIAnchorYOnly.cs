namespace Dirtline.Gameplay.Hud;

/// <summary>Keeps its object at the height of a side of a container, or of the screen, and leaves its x alone.</summary>
public sealed class UIAnchorYOnly : Component
{
    bool mStarted;

    public enum Side { BottomLeft, Left, TopLeft, Top, TopRight, Right, BottomRight, Bottom, Center }

    /// <summary>The screen to anchor to when there is no container; by default, the interface that the object is in.</summary>
    public UiRoot? uiCamera { get; set; }

    public SceneObject? container { get; set; }

    /// <summary>The older way to name the container.</summary>
    public Widget? widgetContainer { get; set; }

    public Side side { get; init; } = Side.Center;

    /// <summary>Anchors on the first frame and after each resize, not every frame.</summary>
    public bool runOnlyOnce { get; init; } = true;

    /// <summary>A fraction of the container's size.</summary>
    public Vector2 relativeOffset { get; init; }

    public Vector2 pixelOffset { get; init; }

    protected override void OnCreate() => Ui.Resized += ScreenSizeChanged;

    protected override void OnDestroy() => Ui.Resized -= ScreenSizeChanged;

    protected override void OnStart()
    {
        container ??= widgetContainer?.Owner;
        widgetContainer = null;
        uiCamera ??= Owner.FindAbove<UiRoot>();
        MoveToAnchor();
        mStarted = true;
    }

    protected override void OnFrame() => MoveToAnchor();

    void ScreenSizeChanged()
    {
        if (mStarted && runOnlyOnce) MoveToAnchor();
    }

    void MoveToAnchor()
    {
        if (Owner.TryGet<ClipPlayer>() is { Enabled: true, Current: not null } || AnchorInWorld() is not { } point) return;

        var local = Owner.Parent?.ToLocal(point) ?? point;
        var y = container is null && Owner.Parent is not null ? MathF.Round(local.Y) : local.Y;
        Owner.LocalPosition = Owner.LocalPosition with { Y = y };
        if (runOnlyOnce) Enabled = false;
    }

    Vector3? AnchorInWorld()
    {
        var screen = UiRect.Between(Vector2.Zero, new Vector2(Screen.Width, Screen.Height));
        if (container is null) return uiCamera?.ToWorld(PointOn(screen));

        var widget = container.TryGet<Widget>();
        if (widget is null && container.TryGet<Panel>() is { } panel)
            return container.ToWorld(new Vector3(PointOn(panel.ShiftedClip ?? new UiRect(default, UiRoot.SizeFor(Screen))), 0));

        var bounds = widget?.WorldRect ?? Widget.BoundsOf(container, null) ?? new UiRect(container.Position.XY, default);
        return container.Parent is { } space
            ? space.ToWorld(new Vector3(PointOn(bounds.ToLocal(space)), 0))
            : new Vector3(PointOn(bounds), 0);
    }

    Vector2 PointOn(UiRect rect) => Vector2.Round(rect.At((Pivot)side) + pixelOffset + rect.Size * relativeOffset);
}
