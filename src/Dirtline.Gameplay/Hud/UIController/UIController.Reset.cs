/*
 * Puts the interface back to its starting state at the end of the frame on a restart, and fades
 * the picture or the music before another scene loads. Reset starts ResetAtEndOfFrame, which works
 * through the tutorial's state, buttons, messages, controls and labels in turn. FadeOutThenLoad
 * and ChangeSceneWithFade both wait in real time, so a stopped Time.Scale does not hold them up.
 */
namespace Dirtline.Gameplay.Hud;

// A restart, which resets the interface in place, and the ways out of the scene.
public sealed partial class UIController
{
    const float DetailsRefreshDelay = 0.3f;
    const float FadeOutSeconds = 0.1f;
    const float MusicFadeSeconds = 1.2f;

    Sprite fadeOutSprite = null!;

    /// <summary>Restarts since the scene was loaded.</summary>
    public int numRetries { get; private set; }

    public void Reset() => StartRoutine(nameof(ResetAtEndOfFrame), ResetAtEndOfFrame());

    /// <summary>
    /// Raises the count before passing it on: the first restart reports 1, or 0 if RemoveRetry had
    /// taken the count to -1.
    /// </summary>
    public void LogRetry() => buttonsController.UpdateNextLevelButtonState(++numRetries);

    /// <summary>Keeps the coming restart from counting.</summary>
    public void RemoveRetry() => numRetries--;

    public IEnumerable<Wait> UpdateLevelDetailsWithDelay() =>
        After(DetailsRefreshDelay, () => detailsController.UpdateDisplayedLevel(Manager.levelIdentifier ?? "", false));

    /// <summary>Fades to black and goes to the loading scene, which loads the registry's next scene.</summary>
    public void FadeOutThenLoad()
    {
        // Comes first so that the fade started below survives, and so that no easing of time keeps
        // changing the Time.Scale that the fade sets.
        StopAllRoutines();
        pauseButtonsShield.Enabled = true;
        StartRoutine(nameof(FadeOutNumerator), FadeOutNumerator());
    }

    public IEnumerable<Wait> ChangeSceneWithFade(string sceneName)
    {
        // Without a music controller nothing fades, but the wait still runs its full length.
        Scene.FindAll<LevelMusicController>().FirstOrDefault()?.FadeOutMusic();
        yield return RealTime.WaitForRealSeconds(MusicFadeSeconds);
        Scene.Load(sceneName);
    }

    IEnumerable<Wait> ResetAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        StartRoutine(nameof(UpdateLevelDetailsWithDelay), UpdateLevelDetailsWithDelay());
        StopRoutine(nameof(TweenInPauseWithDelay));
        // Must precede the steps that ask InTutorialSection: a challenge met in the last run can
        // move the level on to another section, or to none.
        DetermineTutorialType();
        bikeState.hasFinishedLevel = false;

        HideTopButtonsNow();
        if (!InTutorialSection) TweenInTopButtons();
        ClearMessageQueue();
        RemoveBanner();
        shouldDisplayTutorialTopText = false;
        ResetTutorialCard();
        ResetControls();

        screenshotButton.SetActive(false);
        buttonsController.HighlightRestartButton(false);
        DisableNextLevelHighlight();
        DisableEndOfLevelButtons();
        ClearTrickTimeLabel();
        trickList.Text = "";

        // In a tutorial section, the cards decide when the controls come back.
        TweenOutMenu(immediate: true, shouldTweenInButtons: !InTutorialSection);
        SetPanelStatic(topLeftButtonsPanel, true, SettleSeconds);
    }

    /// <summary>
    /// The order differs by branch, so where both calls touch the same control, the tutorial has
    /// the last word inside a section and the player's progress outside it.
    /// </summary>
    void ResetControls()
    {
        if (InTutorialSection)
        {
            ProgressSpecificComponentChanges();
            TutorialSpecificComponentChanges();
        }
        else
        {
            TutorialSpecificComponentChanges();
            ProgressSpecificComponentChanges();
            topTextTween.To = topText_end;
        }
        Manager.inGameButtonsEnabled = true;
        ShowSpinLook();
    }

    IEnumerable<Wait> FadeOutNumerator()
    {
        AchievementManager.Instance.Reset();
        fadeOutSprite.Enabled = true;
        AlphaTweener.Begin(fadeOutSprite.Owner, FadeOutSeconds, 1);
        ClearMessageQueue();
        Time.Scale = 1;
        yield return RealTime.WaitForRealSeconds(FadeOutSeconds);

        ResumePlay();
        Scene.Load(SceneNames.Loading);
    }
}
