namespace Dirtline.Engine.Ui;

/// <summary>The game's interfaces: what is under the pointer, and the ways to work a control without one.</summary>
public sealed partial class UiSystem
{
    /// <summary>Where among the resources the sound of a click is.</summary>
    public const string ClickSoundPath = "Sounds/Click";

    readonly Runtime runtime;

    public UiSystem(Runtime runtime)
    {
        this.runtime = runtime;
        runtime.Screen.Resized += FitScreen;
    }

    /// <summary>The window has changed size, and every anchor has followed.</summary>
    public event Action? Resized;

    internal event Action? Resizing;

    /// <summary>The interfaces that are switched on.</summary>
    public IReadOnlyList<UiRoot> Roots => RootList;

    /// <summary>The button whose handlers are running.</summary>
    public Button? CurrentButton { get; internal set; }

    internal List<UiRoot> RootList { get; } = [];
    internal List<HitArea> Areas { get; } = [];
    internal List<ScrollView> ScrollViews { get; } = [];
    internal List<Shortcut> Shortcuts { get; } = [];

    /// <summary>
    /// Holds or lets go of a control as the pointer would, but only while its hit area is on. Letting go clicks it.
    /// It may be called every frame with the state of a key.
    /// </summary>
    public void Press(SceneObject control, bool pressed)
    {
        if (control.TryGet<HitArea>() is not { IsRunning: true } area || area.HeldByKey == pressed) return;
        if (pressed && !MayHold(area)) return;
        area.Hold(area.HeldByPointer, pressed);
        if (!area.IsHeld) SendClick(control);
    }

    /// <summary>Presses a control and lets go.</summary>
    public void Click(SceneObject control)
    {
        Press(control, true);
        Press(control, false);
    }

    /// <summary>The topmost hit area at a pixel.</summary>
    public HitArea? AreaAt(Vector2 screenPoint)
    {
        HitArea? top = null;
        foreach (var area in Areas)
            if (area.ScreenRect?.Contains(screenPoint) == true && (top is null || DrawOrder.IsAbove(area.Owner, top.Owner)))
                top = area;
        return top;
    }

    /// <summary>A pixel at which the pointer reaches the control; none if it is off, hidden or covered.</summary>
    public Vector2? PointOn(SceneObject control)
    {
        if (control.TryGet<HitArea>() is not { ScreenRect: { } rect } area) return null;
        for (var place = Pivot.Center; place >= 0; place--)
        {
            var point = Vector2.Lerp(rect.Centre, rect.At(place), 0.8f);
            if (AreaAt(point) == area) return point;
        }
        return null;
    }

    public void PlayClickSound() => runtime.Audio.PlayInterfaceSound(runtime.Resources.Load<SoundClip>(ClickSoundPath));

    internal void DeliverEvents()
    {
        FollowPointer();
        FollowShortcuts();
    }

    static void SendClick(SceneObject control) => control.Send<IClickReceiver>(static receiver => receiver.OnClick());

    bool MayHold(HitArea area)
    {
        if (area.Owner.FindAbove<UiRoot>() is not { MultiTouch: false }) return true;
        foreach (var other in Areas)
            if (other != area && other.IsHeld) return false;
        return true;
    }

    void FollowShortcuts()
    {
        SceneObject? meant = null;
        foreach (var shortcut in Shortcuts)
        {
            if (!shortcut.WasStruck || shortcut.Owner.TryGet<Button>() is { Enabled: false } || PointOn(shortcut.Owner) is null)
                continue;
            if (meant is null || DrawOrder.IsAbove(shortcut.Owner, meant)) meant = shortcut.Owner;
        }
        if (meant is not null) Click(meant);
    }

    void FitScreen()
    {
        foreach (var root in RootList) root.FitScreen();
        Resizing?.Invoke();
        Resized?.Invoke();
    }
}
