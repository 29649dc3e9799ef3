/*
 * Opens a practice scene by way of the loading scene, and ticks the button if the preference named
 * after its object is set. That name also yields the scene's number.
 */
namespace Dirtline.Gameplay.Frontend;

/// <summary>Opens the practice scene that its object's name, "Tutorial 1" to "Tutorial 5", stands for.</summary>
public sealed class tutorialButtonDriver : Component, IClickReceiver, IProgressResetListener
{
    public void EnableTickSprite()
    {
        if (Prefs.IsSet(Owner.Name)) Child<Sprite>("Tick").Enabled = true;
    }

    public void OnClick()
    {
        var number =
            Enumerable.Range(1, SceneNames.PracticeScenes)
                .FirstOrDefault(candidate => Owner.Name == PrefKeys.Practice(candidate));
        // Numbers start at 1, so 0 means that no name matched, and levelToLoad is left as it was.
        if (number != 0) GameManager.Instance.levelToLoad = SceneNames.Practice(number);
        MusicManager.Instance.StopMenuMusic();
        Scene.Load(SceneNames.Loading);
    }

    public void OnProgressReset() => Child<Sprite>("Tick").Enabled = false;

    protected override void OnStart() => EnableTickSprite();
}
