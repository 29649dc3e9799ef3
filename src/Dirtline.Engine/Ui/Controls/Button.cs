namespace Dirtline.Engine.Ui;

public enum ButtonState { Normal, Hover, Pressed, Disabled }

/// <summary>Tints a widget as the player works the object's hit area, and calls its handlers on a click.</summary>
public sealed class Button : Component, IClickReceiver
{
    const float FadePerFrame = 0.35f;
    const float HoverLightening = 0.16f;
    const float PressedShade = 0.8f;
    const float DisabledGreying = 0.8f;

    static readonly Color Grey = new(0.4f, 0.42f, 0.46f);

    Color? normalColor;
    Color? shown;

    public event Action? Clicked;

    /// <summary>The widget that is tinted; by default the one on the button's object.</summary>
    public Widget? Target { get => field ??= Owner.TryGet<Widget>(); init; }

    /// <summary>The colour at rest; by default the widget's own. The other colours, unless given, follow from it.</summary>
    public Color NormalColor { get => normalColor ??= Target?.Color ?? Color.White; set => normalColor = value; }

    public Color? HoverColor { get; set; }
    public Color? PressedColor { get; set; }
    public Color? DisabledColor { get; set; }
    public bool MakesSound { get; init; } = true;

    /// <summary>
    /// Off, the button greys out and its hit area goes off. A button that is merely not enabled keeps its look.
    /// </summary>
    public bool IsAvailable
    {
        get;
        set
        {
            field = value;
            Owner?.TryGet<HitArea>()?.Enabled = value;
        }
    } = true;

    public ButtonState State
    {
        get
        {
            if (!IsAvailable) return ButtonState.Disabled;
            if (!Enabled) return ButtonState.Normal;
            if (Area.IsHeld && Ui.ScrolledView is null) return ButtonState.Pressed;
            return Ui.Hovered == Owner ? ButtonState.Hover : ButtonState.Normal;
        }
    }

    HitArea Area => field ??= Get<HitArea>();

    Color StateColor => State switch
    {
        ButtonState.Hover => HoverColor ?? Color.Mix(NormalColor, Color.White with { A = NormalColor.A }, HoverLightening),
        ButtonState.Pressed => PressedColor ?? NormalColor.Shaded(PressedShade),
        ButtonState.Disabled => DisabledColor ?? Color.Mix(NormalColor, Grey with { A = NormalColor.A }, DisabledGreying),
        _ => NormalColor,
    };

    /// <summary>Takes the colour of its state without fading to it.</summary>
    public void ApplyColorNow() => Show(StateColor);

    public void OnClick()
    {
        if (!Enabled || !IsAvailable) return;
        if (MakesSound) Ui.PlayClickSound();
        Ui.CurrentButton = this;
        Clicked?.Invoke();
        Ui.CurrentButton = null;
    }

    protected override void OnEnable() => ApplyColorNow();

    protected override void OnDisable() => Show(IsAvailable ? NormalColor : StateColor);

    // Once the fade has arrived the widget is left alone, so that others may colour it too.
    protected internal override void OnAnimate()
    {
        var wanted = StateColor;
        if (shown is not { } from || from == wanted) return;
        var next = Color.Mix(from, wanted, FadePerFrame);
        Show(next.ToColor8() == from.ToColor8() ? wanted : next);
    }

    void Show(Color color)
    {
        shown = color;
        Target?.Color = color;
    }
}
