namespace Dirtline.Content.Interface;

/// <summary>
/// The interface's style, as builders. Each adds a named child at a position in its parent and returns the part most
/// often wanted; <c>.Owner</c> gives the object. What is added later lies on top.
/// </summary>
public static partial class Kit
{
    /// <summary>The lean of the headings, which slanted boxes share.</summary>
    public const float Lean = 0.17f;

    /// <summary>Room to leave at the edge of the screen.</summary>
    public const float Margin = 56;

    public const float Rounding = 22;

    static readonly Dictionary<string, string> KeyTerms = new() { ["Space"] = "Keys/space", ["Esc"] = "Keys/escape" };

    public static SceneObject Interface(this Scene scene, string name = ObjectNames.UiRoot, int depth = 100) =>
        scene.Create(name).Add(new UiRoot { Depth = depth }).Owner;

    public static SceneObject Group(this SceneObject parent, string name, Vector2 at = default) =>
        parent.AddChild(name, new Vector3(at, 0));

    /// <summary>A group that can be faded as one.</summary>
    public static Panel Panel(this SceneObject parent, string name, Vector2 at = default) => parent.Group(name, at).Add<Panel>();

    /// <summary>A group at a side of the screen. Its parent should rest at the centre.</summary>
    /// <param name="screens">A further offset in whole screens, for a spot out of view.</param>
    public static SceneObject Anchored(
        this SceneObject parent, string name, Pivot side, Vector2 offset = default, Vector2 screens = default) =>
        parent.Group(name).Add(new Anchor { Side = side, Offset = offset, RelativeOffset = screens }).Owner;

    public static Sprite Box(
        this SceneObject parent, string name, Vector2 at, Vector2 size,
        Color color, float radius = 0, Pivot pivot = Pivot.Center) =>
        parent.Group(name, at).Add(new Sprite { Size = size, Color = color, CornerRadius = radius, Pivot = pivot });

    /// <summary>A box that leans like a heading.</summary>
    public static Sprite Slab(
        this SceneObject parent, string name, Vector2 at, Vector2 size, Color color, Pivot pivot = Pivot.Center) =>
        parent.Group(name, at).Add(new Sprite
        {
            Size = size,
            Color = color,
            CornerRadius = 10,
            Slant = Lean,
            Pivot = pivot,
            HidesChildren = true,
        });

    /// <summary>The dark blue panel that things stand on.</summary>
    public static Sprite Card(this SceneObject parent, string name, Vector2 at, Vector2 size) =>
        parent.Box(name, at, size, Palette.DarkBlue, Rounding);

    /// <param name="sprite">A name from <see cref="Icons"/>.</param>
    public static Sprite Icon(this SceneObject parent, string name, string sprite, Vector2 at, float size, Color? color = null) =>
        parent.Group(name, at).Add(new Sprite
        {
            SpriteName = sprite,
            Size = new(size),
            Color = color ?? Palette.OffWhite,
            HidesChildren = true,
        });

    /// <summary>One line of big italic capitals, which shrinks to stay within its width.</summary>
    /// <param name="term">Empty where code gives the text.</param>
    public static Label Heading(
        this SceneObject parent, string name, string term, Vector2 at, float width,
        float size = 84, Pivot pivot = Pivot.Center, Color? color = null)
    {
        var label = parent.Text(name, term, at, new Vector2(width, size * 1.25f), size, pivot, color);
        (label.Face, label.Capitals, label.MaxLines) = (Face.Heading, true, 1);
        return label;
    }

    /// <summary>Plain text, which wraps and shrinks to stay within its box.</summary>
    /// <param name="term">Empty where code gives the text.</param>
    public static Label Text(
        this SceneObject parent, string name, string term, Vector2 at, Vector2 box,
        float size = 44, Pivot pivot = Pivot.Center, Color? color = null)
    {
        var label = parent.Group(name, at).Add(new Label
        {
            Size = box,
            FontSize = size,
            Pivot = pivot,
            Color = color ?? Palette.OffWhite,
        });
        if (term != "") label.Owner.Add(new LocalisedLabel { Term = term });
        return label;
    }

    /// <summary>Gives a label a text that is the same in every language.</summary>
    public static Label Saying(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    /// <summary>For text that stands over the 3D picture.</summary>
    public static Label Shadowed(this Label label)
    {
        label.Shadow = Palette.Shadow;
        return label;
    }

    /// <summary>
    /// A key of the keyboard, showing a letter, a word or one of the icons "up", "down", "left", "right" and "enter".
    /// </summary>
    public static Sprite KeyCap(this SceneObject parent, string key, Vector2 at, float height = 56)
    {
        var term = KeyTerms.GetValueOrDefault(key, "");
        var legend = term == "" ? key : parent.Runtime.Texts[term];
        var size = new Vector2(Icons.Has(key) ? height : height * MathF.Max(1, 0.4f + 0.36f * legend.Length), height);
        var cap = parent.Group($"Key {key}", at).Add(
            new Sprite { Size = size, Color = Palette.OffWhite, CornerRadius = height * 0.2f, HidesChildren = true });
        var face = size - new Vector2(height * 0.2f, 0);
        if (Icons.Has(key)) cap.Owner.Icon("Legend", key, default, height * 0.66f, Palette.Ink);
        else cap.Owner.Text("Legend", term, default, face, height * 0.56f, color: Palette.Ink).Saying(legend);
        return cap;
    }

    /// <summary>A sheet over the whole screen, clear until its alpha is raised. Add it last.</summary>
    public static Sprite Fade(this SceneObject parent, string name = "FadePanel", float alpha = 0)
    {
        var sheet = parent.FullScreen(name, Palette.Ink);
        sheet.Alpha = alpha;
        return sheet;
    }

    /// <summary>Dark stripes over the whole screen; switching the sprite off hides them.</summary>
    public static Sprite Backdrop(this SceneObject parent, string name, float opacity = 0.9f)
    {
        var sheet = parent.FullScreen(name, Palette.Ink.Faded(opacity));
        sheet.Owner.FullScreen("Stripes", Palette.Blue.Faded(0.14f)).SpriteName = "stripes";
        return sheet;
    }

    public static Sprite FullScreen(this SceneObject parent, string name, Color color)
    {
        var sheet = parent.Group(name).Add(new Sprite { Color = color, HidesChildren = true });
        sheet.Owner.Add(new Stretch { Extra = new(8) });
        return sheet;
    }

    /// <summary>A gradient across the top or the bottom of the screen, which keeps text readable over any picture.</summary>
    public static void EdgeShade(this SceneObject parent, Pivot side, float height, float topAlpha, float bottomAlpha)
    {
        var shade = parent.Anchored($"{side} Shade", side)
            .Box("Gradient", default, new(0, height), Palette.Ink.Faded(topAlpha), pivot: side);
        shade.BottomColor = Palette.Ink.Faded(bottomAlpha);
        shade.Owner.Add(new Stretch { Vertical = false, Extra = new(8) });
    }

    /// <summary>Sparks, played by <see cref="Burst.Play"/>.</summary>
    public static Burst Sparks(this SceneObject parent, string name, Vector2 at, Color color, float size = 240) =>
        parent.Group(name, at).Add(new Burst { Size = new(size), Color = color });
}
