namespace Dirtline.Gameplay.Frontend;

/// <summary>The ways out of a menu scene.</summary>
public static class MenuExit
{
    public const string FadePanel = "FadePanel";

    const float FadeSeconds = 0.1f;

    /// <summary>Fades the screen, then hands over to the loading scene, whose target the caller has set.</summary>
    public static IEnumerable<Wait> FadeThenLoad(SceneObject fadePanel)
    {
        AlphaTweener.Begin(fadePanel, FadeSeconds, 1);
        yield return Wait.Seconds(FadeSeconds);
        fadePanel.Runtime.Scene.Load(SceneNames.Loading);
    }

    /// <summary>Makes a level the loading scene's target, and notes where the player came from.</summary>
    public static void HeadFor(LevelChallenge level, Scene from)
    {
        var manager = GameManager.Instance;
        manager.lastPlayedLevel = level.Id;
        manager.PreviousScene = from.Name;
        manager.ChooseLevel(level);
    }
}
