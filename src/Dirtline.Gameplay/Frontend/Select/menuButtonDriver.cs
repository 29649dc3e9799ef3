/*
 * Takes the player one screen back on a click, Escape or the pad's start key: the current scene's
 * name decides the destination, then the fade-out starts.
 */
namespace Dirtline.Gameplay.Frontend;

/// <summary>The Back button of the world select and the level select.</summary>
public sealed class menuButtonDriver : Component, IClickReceiver
{
    public void OnClick()
    {
        var manager = GameManager.Instance;
        if (Scene.Name == SceneNames.WorldSelect) manager.levelToLoad = SceneNames.MainMenu;
        // Also forgets the selected level, so that it does not carry over into another world.
        if (Scene.Name == SceneNames.LevelSelect)
            (manager.levelToLoad, manager.lastPlayedLevel, manager.levelIdentifier) = (SceneNames.WorldSelect, "", null);
        StartRoutine(nameof(MenuExit.FadeThenLoad), MenuExit.FadeThenLoad(Find(MenuExit.FadePanel)));
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape) || Input.WentDown(Key.PadStart)) OnClick();
    }
}
