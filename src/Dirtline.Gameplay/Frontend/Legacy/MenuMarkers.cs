namespace Dirtline.Gameplay.Frontend;

// Components of earlier menus that have no work left.

public sealed class logoAnimController : Component;

public sealed class atlasSwitcher : Component;

public sealed class LocalisationTesting : Component;

public sealed class characterPanelController : Component
{
    public void EnableCharacterSelect() { }
}
