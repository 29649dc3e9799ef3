namespace Dirtline.Gameplay.Hud;

/// <summary>Lights up its object's picture of a key while that key, or what stands for it on the pad, is held.</summary>
public sealed class KeyLight : Component
{
    const float LeastLean = 0.3f;

    Widget cap = null!;
    Color unlit;

    public required Key Key { get; init; }
    public required Color Lit { get; init; }

    bool PadLeansThisWay => Key switch
    {
        Key.Left => Input.LeftStick.X < -LeastLean,
        Key.Right => Input.LeftStick.X > LeastLean,
        _ => false,
    };

    protected override void OnCreate()
    {
        cap = Get<Widget>();
        unlit = cap.Color;
    }

    protected override void OnFrame() => cap.Color = Input.IsDown(Key) || PadLeansThisWay ? Lit : unlit;
}
