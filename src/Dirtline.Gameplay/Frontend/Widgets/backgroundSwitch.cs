namespace Dirtline.Gameplay.Frontend;

/// <summary>Gives a button another picture while it is pressed.</summary>
public sealed class backgroundSwitch : Component, IPressReceiver
{
    public required Sprite backgroundSprite { get; init; }
    public required string upName { get; init; }
    public required string downName { get; init; }

    public void OnPress(bool pressed) => backgroundSprite.SpriteName = pressed ? downName : upName;
}
