namespace Dirtline.Engine.Ui;

/// <summary>
/// Makes a control swell under the pointer and sink when pressed. Only its picture changes, so tweeners may scale it too.
/// </summary>
public sealed class PressScale : Component
{
    const float SettlePerFrame = 0.35f;

    HitArea? area;

    public float Hover { get; set; } = 1.04f;
    public float Pressed { get; set; } = 0.95f;
    public float Factor { get; private set; } = 1;

    protected internal override void OnAnimate()
    {
        area ??= Get<HitArea>();
        var wanted = Ui.ScrolledView is not null ? 1 : area.IsHeld ? Pressed : Ui.Hovered == Owner ? Hover : 1;
        Factor = float.Lerp(Factor, wanted, SettlePerFrame);
    }

    protected override void OnDisable() => Factor = 1;
}
