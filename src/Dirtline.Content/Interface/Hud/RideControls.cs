namespace Dirtline.Content.Interface.Hud;

/// <summary>The controls along the bottom of the screen. Each is a picture of its key over a caption.</summary>
static class RideControls
{
    /// <summary>The captions' height above the bottom of the screen, in screens.</summary>
    const float Baseline = 0.045f;

    const float CaptionSize = 32;
    const float KeyHeight = 72;
    const float KeyAboveCaption = 64;
    const float RingRadius = 50;
    const float CaptionAlpha = UIController.FaintControlAlpha;

    // A key fades away with its caption, but is not meant to be as faint.
    const float KeyAlpha = 0.92f / CaptionAlpha;

    public static void Add(SceneObject root)
    {
        // The screen is two high in the world. This puts the captions where the spin button is told to return to.
        root.Position = new Vector3(0, UIController.SpinButtonWorldY + 1 - 2 * Baseline, 0);

        var buttons = FadingPanel(root, "In Game UI Panel");
        buttons.EdgeShade(Pivot.Bottom, height: 320, topAlpha: 0, bottomAlpha: 0.62f);
        var left = OnBaseline(buttons, "Riding", Pivot.BottomLeft);
        AddLeanHint(left, 136);
        AddButton(left, ObjectNames.PumpButton, "Buttons/pump_button", "Space", 336);
        AddButton(left, ObjectNames.SpinButton, "Buttons/spin_button", "up", 526);

        var right = OnBaseline(buttons, "Trick Sets", Pivot.BottomRight);
        AddSetButton(right, ObjectNames.SecondSetButton, "Buttons/set_two", "U", -452);
        AddSetButton(right, ObjectNames.ThirdSetButton, "Buttons/set_three", "O", -100);
        AddStick(OnBaseline(FadingPanel(root, "Joystick Panel"), "Tricks", Pivot.BottomRight), -276);
    }

    static SceneObject FadingPanel(SceneObject root, string name)
    {
        var panel = root.Panel(name).Owner;
        panel.Add(new AlphaTweener { Duration = 0.15f }).StopAtEnd();
        return panel;
    }

    static SceneObject OnBaseline(SceneObject panel, string name, Pivot corner) =>
        panel.Anchored(name, corner, screens: new(0, Baseline));

    static Label Caption(SceneObject parent, string name, string term, Vector2 at) =>
        parent.Heading(name, term, at, 180, CaptionSize, color: Color.White).Shadowed();

    static void AddLeanHint(SceneObject parent, float x)
    {
        var hint = Caption(parent, "Lean Hint", "Buttons/lean", new(x, 0));
        hint.Alpha = CaptionAlpha;
        var caps = hint.Owner.KeyRow("Keys", new(0, KeyAboveCaption), KeyHeight, "left", "right").Children;
        LightsUp(caps[0], Key.Left);
        LightsUp(caps[1], Key.Right);
    }

    static void LightsUp(SceneObject cap, Key key)
    {
        cap.Get<Sprite>().Alpha = KeyAlpha;
        cap.Add(new KeyLight { Key = key, Lit = HudKit.Lit });
    }

    static Button AddButton(SceneObject parent, string name, string term, string key, float x)
    {
        var caption = Caption(parent, name, term, new(x, 0));
        var control = caption.Owner;
        var cap = control.KeyCap(key, new(0, KeyAboveCaption), KeyHeight);
        (caption.Alpha, cap.Alpha) = (CaptionAlpha, KeyAlpha);
        control.Add(new HitArea { Region = new UiRect(0, KeyAboveCaption * 0.7f, MathF.Max(cap.Width, 130), 150) });
        control.Add(new ScaleTweener { From = new(1.1f), Duration = 0.2f, Curve = Ease.OutQuad });
        control.Add<ButtonController>();
        return control.Add(new Button { Target = cap, PressedColor = HudKit.Lit, MakesSound = false });
    }

    // The HUD shows these captions at full alpha, so here it is their colour that is faint.
    static void AddSetButton(SceneObject parent, string name, string term, string key, float x)
    {
        var button = AddButton(parent, name, term, key, x);
        button.Owner.Get<Label>().Color = Color.White.Faded(CaptionAlpha);
        button.Target!.Alpha = KeyAlpha * CaptionAlpha;
    }

    // Kept small and low: on a descent, the track ahead runs through this corner of the picture.
    static void AddStick(SceneObject parent, float x)
    {
        const float Height = 98, StickKeyHeight = 44, KnobSize = 38, KnobTravel = 42, Grip = 210;
        var stick = parent.Group("Joystick", new(x, Height));
        var knob = stick.Icon("Sprite (joystick_inner)", "disc", default, KnobSize, Palette.Red).Owner;
        var ring = stick.Icon(ObjectNames.StickRing, "ring", default, 2 * RingRadius);
        ring.Alpha = CaptionAlpha;
        Caption(ring.Owner, "Caption", "Buttons/tricks", new(0, -Height));
        foreach (var (key, heading) in (ReadOnlySpan<(Key, float)>)[(Key.L, 0), (Key.I, 90), (Key.J, 180), (Key.K, 270)])
            LightsUp(ring.Owner.KeyCap($"{key}", Vector2.FromHeading(heading) * RingRadius, StickKeyHeight).Owner, key);

        var area = ring.Owner.Add(new HitArea { Region = new UiRect(default, new(Grip)) });
        stick.Add(new AnalogStick { Area = area, Knob = knob, Radius = KnobTravel });
    }
}
