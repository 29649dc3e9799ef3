namespace Dirtline.Gameplay.Hud;

/// <summary>Lights up its object's picture of a key while that key is held.</summary>
public sealed class KeyLight : Component
{
    Widget cap = null!;
    Color unlit;

    public required Key Key { get; init; }
    public required Color Lit { get; init; }

    protected override void OnCreate()
    {
        cap = Get<Widget>();
        unlit = cap.Color;
    }

    protected override void OnFrame() => cap.Color = Input.IsDown(Key) ? Lit : unlit;
}
