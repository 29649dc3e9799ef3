/*
 * Leaves the splash screen for the main menu, either directly through ActivateScene or after a
 * shortened fade. A click reaches skipSplashController, which starts the quick fade on the
 * splashController that it looked up at start. That routine plays both tweens with short
 * durations, waits, and then loads the menu.
 */
namespace Dirtline.Gameplay.Game;

/// <summary>Leads from the logo to the main menu.</summary>
public sealed class splashController : Component
{
    const float LogoFadeSeconds = 0.25f;
    const float BackgroundFadeSeconds = 0.3f;
    /// <summary>
    /// Counted from the start of both fades. It leaves 0.05 s over the longer duration of 0.3.
    /// </summary>
    const float SkipSeconds = 0.35f;

    /// <summary>Fades the logo out.</summary>
    public required AlphaTweener logoTween2 { get; init; }

    public required ColorTweener colorTween { get; init; }

    public void ActivateScene() => Scene.Load(SceneNames.MainMenu);

    public void ActivateSceneSkip() => StartRoutine(nameof(TweenOutQuick), TweenOutQuick());

    IEnumerable<Wait> TweenOutQuick()
    {
        (logoTween2.Enabled, logoTween2.Duration, logoTween2.Delay) = (false, LogoFadeSeconds, 0);
        logoTween2.PlayForward();
        colorTween.Duration = BackgroundFadeSeconds;
        colorTween.PlayForward();
        yield return Wait.Seconds(SkipSeconds);
        ActivateScene();
    }
}

/// <summary>A click cuts the splash short, on any launch but the first.</summary>
public sealed class skipSplashController : Component, IClickReceiver
{
    splashController sC = null!;

    public void OnClick()
    {
        if (Prefs.IsSet(PrefKeys.FirstLoad)) sC.ActivateSceneSkip();
    }

    protected override void OnStart() => sC = Find<splashController>(ObjectNames.UiRoot);
}
