namespace Dirtline.Content.Interface.Hud;

/// <summary>The controls along the bottom of the screen. Each is a picture of its key over a caption.</summary>
static class RideControls
{
    /// <summary>The captions' height above the bottom of the screen, in screens.</summary>
    const float Baseline = 0.045f;

    const float CaptionSize = 32;
    const float KeyHeight = 72;
    const float KeyAboveCaption = 64;
    const float RestingAlpha = 0.6f;
    const float RingRadius = 84;

    public static Color SetColor => Palette.OffWhite.Faded(RestingAlpha);

    public static void Add(SceneObject root)
    {
        // The screen is two high in the world. This puts the captions where the spin button is told to return to.
        root.Position = new Vector3(0, UIController.SpinButtonWorldY + 1 - 2 * Baseline, 0);

        var buttons = FadingPanel(root, "In Game UI Panel");
        AddShade(buttons);
        var left = OnBaseline(buttons, "Riding", Pivot.BottomLeft);
        AddLeanHint(left, 136);
        AddButton(left, "New Pump Button", "Buttons/pump_button", "Space", 336).Get<Label>().Alpha = RestingAlpha;
        AddButton(left, "New Spin Button", "Buttons/spin_button", "up", 526).Get<Label>().Alpha = RestingAlpha;

        var right = OnBaseline(buttons, "Trick Sets", Pivot.BottomRight);
        AddButton(right, "New T2 Button", "Buttons/set_two", "U", -496).Get<Button>().NormalColor = SetColor;
        AddButton(right, "New T3 Button", "Buttons/set_three", "O", -112).Get<Button>().NormalColor = SetColor;
        AddStick(OnBaseline(FadingPanel(root, "Joystick Panel"), "Tricks", Pivot.BottomRight), -304);
    }

    static SceneObject FadingPanel(SceneObject root, string name)
    {
        var panel = root.Panel(name).Owner;
        panel.Add(new AlphaTweener { Duration = 0.15f }).StopAtEnd();
        return panel;
    }

    static SceneObject OnBaseline(SceneObject panel, string name, Pivot corner) => panel.Anchored(name, corner, screens: new(0, Baseline));

    // Keeps the captions and the trick line readable over bright ground.
    static void AddShade(SceneObject panel)
    {
        var shade = panel.Anchored("Shade", Pivot.Bottom).Box("Gradient", default, new(0, 320), Palette.Ink.Faded(0), pivot: Pivot.Bottom);
        shade.BottomColor = Palette.Ink.Faded(0.62f);
        shade.Owner.Add(new Stretch { Vertical = false, Extra = new(8) });
    }

    static Label Caption(SceneObject parent, string name, string term, Vector2 at) => parent.Heading(name, term, at, 180, CaptionSize).Shadowed();

    static void AddLeanHint(SceneObject parent, float x)
    {
        var hint = Caption(parent, "Lean Hint", "Buttons/lean", new(x, 0));
        hint.Alpha = RestingAlpha;
        var keys = hint.Owner.KeyRow("Keys", new(0, KeyAboveCaption), KeyHeight, "left", "right").Children;
        keys[0].LightsUpWith(Key.Left);
        keys[1].LightsUpWith(Key.Right);
    }

    static SceneObject AddButton(SceneObject parent, string name, string term, string key, float x)
    {
        var control = Caption(parent, name, term, new(x, 0)).Owner;
        var cap = control.KeyCap(key, new(0, KeyAboveCaption), KeyHeight);
        control.Add(new HitArea { Region = new UiRect(0, KeyAboveCaption * 0.7f, MathF.Max(cap.Width, 130), 150) });
        control.Add(new Button { Target = cap, PressedColor = HudKit.Lit, MakesSound = false });
        control.Add(new ScaleTweener { From = new(1.1f), Duration = 0.2f, Curve = Ease.OutQuad });
        control.Add<ButtonController>();
        return control;
    }

    static void AddStick(SceneObject parent, float x)
    {
        const float Height = 138;
        var stick = parent.Group("Joystick", new(x, Height));
        var knob = stick.Icon("Sprite (joystick_inner)", "disc", default, 56, Palette.Red).Owner;
        var ring = stick.Icon("Sprite (joystick_outer)", "ring", default, 2 * RingRadius);
        ring.Alpha = RestingAlpha;
        Caption(ring.Owner, "Caption", "Buttons/tricks", new(0, -Height));
        foreach (var (key, heading) in (ReadOnlySpan<(Key, float)>)[(Key.L, 0), (Key.I, 90), (Key.J, 180), (Key.K, 270)])
            ring.Owner.KeyCap($"{key}", Vector2.FromHeading(heading) * RingRadius, 54).Owner.LightsUpWith(key);

        var area = ring.Owner.Add(new HitArea { Region = new UiRect(default, new(2.8f * RingRadius)) });
        stick.Add(new AnalogStick { Area = area, Knob = knob, Radius = RingRadius / 2 });
    }
}
