namespace Dirtline.Engine.Ui;

/// <summary>
/// Makes a control swell under the pointer and sink when pressed. Only its picture changes, so tweeners may scale it too.
/// </summary>
public sealed class PressScale : Component
{
    const float SettlePerFrame = 0.35f;

    public float Hover { get; set; } = 1.04f;
    public float Pressed { get; set; } = 0.95f;
    public float Factor { get; private set; } = 1;

    HitArea Area => field ??= Get<HitArea>();

    protected internal override void OnAnimate() => Factor = float.Lerp(Factor, WantedFactor(), SettlePerFrame);

    protected override void OnDisable() => Factor = 1;

    float WantedFactor()
    {
        if (Ui.ScrolledView is not null) return 1;
        if (Area.IsHeld) return Pressed;
        return Ui.Hovered == Owner ? Hover : 1;
    }
}
