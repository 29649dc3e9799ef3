namespace Dirtline.Content.Interface;

// Things to click and to drag.
public static partial class Kit
{
    public const float ButtonHeight = 124;

    /// <summary>The red button of a screen's main action. Enter and the pad's A click it too.</summary>
    public static Button MainButton(
        this SceneObject parent, string name, string term, Vector2 at,
        Action? onClick = null, float width = 520, string? icon = null)
    {
        var button = parent.TextButton(name, term, at, new Vector2(width, ButtonHeight), Palette.Red, onClick, icon);
        button.Owner.Add<Shortcut>();
        return button;
    }

    public static Button PlainButton(
        this SceneObject parent, string name, string term, Vector2 at, Action? onClick = null,
        float width = 520, string? icon = null) =>
        parent.TextButton(name, term, at, new Vector2(width, ButtonHeight), Palette.Blue, onClick, icon);

    /// <summary>A slanted button. Its first child is "Label"; switching its sprite off hides all of it.</summary>
    public static Button TextButton(
        this SceneObject parent, string name, string term, Vector2 at, Vector2 size,
        Color color, Action? onClick = null, string? icon = null)
    {
        var face = parent.Slab(name, at, size, color);
        var iconRoom = icon is null ? 0 : size.Y * 0.66f;
        face.Owner.Heading("Label", term, new(iconRoom / 2, 0), size.X - size.Y * 0.5f - iconRoom, size.Y * 0.44f);
        if (icon is not null) face.Owner.Icon("Icon", icon, new(size.Y * 0.56f - size.X / 2, 0), size.Y * 0.5f);
        return face.Clickable(onClick);
    }

    /// <summary>A round button with the child "Icon".</summary>
    public static Button IconButton(
        this SceneObject parent, string name, string icon, Vector2 at, Action? onClick = null,
        float size = ButtonHeight, Color? color = null)
    {
        var face = parent.Icon(name, "disc", at, size, color ?? Palette.Blue);
        face.Owner.Icon("Icon", icon, default, size * 0.54f);
        return face.Clickable(onClick);
    }

    /// <summary>Makes a button of any widget.</summary>
    public static Button Clickable(this Widget face, Action? onClick = null)
    {
        face.Owner.Add<HitArea>();
        face.Owner.Add<PressScale>();
        var button = face.Owner.Add<Button>();
        button.Clicked += onClick;
        return button;
    }

    /// <summary>Lets a button swell and shrink, over and over, once its scale tweener is switched on.</summary>
    public static Button Pulsing(this Button button, float scale = 1.045f, float seconds = 0.5f)
    {
        button.Owner.Add(new ScaleTweener
        {
            From = Vector3.One,
            To = new(scale),
            Duration = seconds,
            Curve = Ease.Smooth,
            Style = TweenStyle.PingPong,
        });
        return button;
    }

    /// <summary>A sliding switch, with the children "On" and "Off".</summary>
    public static Toggle Switch(this SceneObject parent, string name, Vector2 at)
    {
        var size = new Vector2(150, 76);
        var well = parent.Box(name, at, size, Palette.Ink, size.Y / 2);
        var on = well.Owner.Box("On", default, size, Palette.Green, size.Y / 2).Owner;
        on.Icon("Knob", "disc", new((size.X - size.Y) / 2, 0), size.Y - 16);
        var off = well.Owner.Icon("Off", "disc", new((size.Y - size.X) / 2, 0), size.Y - 16, Palette.Muted).Owner;
        return well.Clickable().Owner.Add(new Toggle { OnLook = on, OffLook = off });
    }

    /// <summary>A clipping view of a given size. Add its content to its object; it settles on the content's start.</summary>
    public static ScrollView ScrollList(
        this SceneObject parent, string name, Vector2 at, Vector2 size, bool horizontal = false,
        float padding = 16, float unitsPerNotch = 180)
    {
        var panel = parent.Panel(name, at);
        panel.ClipRegion = new UiRect(default, size);
        return panel.Owner.Add(new ScrollView { IsHorizontal = horizontal, Padding = padding, UnitsPerNotch = unitsPerNotch });
    }

    /// <summary>
    /// A bar for a view, with the children "<paramref name="name"/> Sprite 1" (the track) and "… Sprite 2" (the thumb).
    /// </summary>
    public static ScrollBar ScrollBar(this SceneObject parent, string name, ScrollView view, Vector2 at, float length)
    {
        const float Thickness = 14;
        var size = view.IsHorizontal ? new Vector2(length, Thickness) : new Vector2(Thickness, length);
        var bar = parent.Group(name, at);
        var track = bar.Box($"{name} Sprite 1", default, size, Palette.Blue.Faded(0.5f), Thickness / 2);
        track.Owner.Add(new HitArea { Region = new UiRect(default, size + new Vector2(2 * Thickness)) });
        var thumb = bar.Box($"{name} Sprite 2", default, size, Palette.Muted, Thickness / 2);
        return bar.Add(new ScrollBar { View = view, Track = track, Thumb = thumb });
    }

    public static ProgressBar ProgressBar(this SceneObject parent, string name, Vector2 at, Vector2 size, Color color)
    {
        var well = parent.Box(name, at, size, Palette.Ink, size.Y / 2).Owner;
        var fill = well.Box("Fill", new(-size.X / 2, 0), size, color, size.Y / 2, Pivot.Left);
        return well.Add(new ProgressBar { Fill = fill, FullWidth = size.X });
    }
}
