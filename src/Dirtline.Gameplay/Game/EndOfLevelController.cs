namespace Dirtline.Gameplay.Game;

/// <summary>The end of a level: the last challenges, the counters, at most one unlock, and then the end panel.</summary>
public sealed class EndOfLevelController : Component, IQuitListener
{
    const float SecondsBeforeUnlock = 0.75f;
    const int GoldRunsNeeded = 50;

    bikeState bikeState = null!;
    UIController uiController = null!;
    challengeController challengeController = null!;
    ScoreController scoreController = null!;
    Stage stage;

    // How far the end of the last finished run has gone. The end panel's reveal saves the run after the unlock.
    enum Stage { None, Finished, Settled, Awarded }

    protected override void OnStart()
    {
        bikeState = Get<bikeState>();
        challengeController = Get<challengeController>();
        scoreController = Get<ScoreController>();
        uiController = Find<UIController>(ObjectNames.UiRoot);
    }

    public void EndOfLevel()
    {
        if (bikeState.hasFinishedLevel || uiController.overlayActive || bikeState.hasCrashed || !bikeState.isActive) return;
        stage = Stage.Finished;
        StartRoutine(nameof(EndLevelInTwoFrames), EndLevelInTwoFrames());
        bikeState.hasFinishedLevel = uiController.overlayActive = true;
    }

    public void ForceEndOfLevel(float withDelay)
    {
        stage = Stage.Finished;
        StartRoutine(nameof(ForcedEndOfLevel), ForcedEndOfLevel(withDelay));
        bikeState.forcedLevelFinish = bikeState.hasFinishedLevel = true;
    }

    public void EndOfTutorial()
    {
        if (bikeState.hasFinishedLevel || uiController.overlayActive) return;

        // A lesson's end leaves nothing for the end panel to save.
        stage = Stage.None;
        StartRoutine(nameof(EndTutorialInTwoFrames), EndTutorialInTwoFrames());
        bikeState.hasFinishedLevel = true;
    }

    /// <summary>
    /// A finished run that the game closes on is kept: what its end and the reveal had still to save is saved now, in
    /// their order. Saving it again after the reveal changes nothing.
    /// </summary>
    public void OnQuit()
    {
        if (stage == Stage.None || !bikeState.hasFinishedLevel) return;
        if (stage == Stage.Finished)
        {
            scoreController.EndLineNow();
            SettleRun();
        }
        if (stage == Stage.Settled) challengeController.ChallengeUnlock();
        uiController.detailsController.SaveRun();
    }

    public bool CheckIfTutorial() => SceneNames.PracticeNumber(Scene.Name) > 0;

    public void UpdateAchievements()
    {
        Prefs.Add(PrefKeys.RunsCompleted, 1);
        if (!Prefs.IsSet(PrefKeys.PedalsAreGold)) return;

        var goldRuns = Prefs.Add(PrefKeys.GoldRunsCompleted, 1);
        if (goldRuns <= GoldRunsNeeded) GPGSHelper.SubmitAchievement("vexo3_gold_for_tulvo", goldRuns * 100 / GoldRunsNeeded);
    }

    // Scoring needs this long to bank a line that was open at the finish.
    static IEnumerable<Wait> TwoFrames() => [Wait.Frame, Wait.Frame, Wait.EndOfFrame];

    IEnumerable<Wait> EndLevelInTwoFrames()
    {
        foreach (var wait in TwoFrames()) yield return wait;
        SettleRun();
        HideButtons();
        yield return Wait.Seconds(SecondsBeforeUnlock);
        ShowUnlockOrEndPanel();
    }

    IEnumerable<Wait> ForcedEndOfLevel(float withDelay)
    {
        SettleRun();
        if (!bikeState.hasCrashed) HideButtons();
        yield return Wait.Seconds(withDelay);
        ShowUnlockOrEndPanel();
    }

    void SettleRun()
    {
        uiController.ClearMessageQueue();
        uiController.TopTextTweenOutNow();
        challengeController.SetLevelCompleted();
        challengeController.CheckNumJumpsChallengeCompleted();
        UpdateAchievements();
        AchievementManager.Instance.ReportAchievements();
        stage = Stage.Settled;
    }

    void HideButtons()
    {
        uiController.FadeOutButtons();
        uiController.TweenOutTopButtons();
    }

    IEnumerable<Wait> EndTutorialInTwoFrames()
    {
        foreach (var wait in TwoFrames()) yield return wait;
        if (bikeState.hasCrashed) yield break;

        if (uiController.overlayActive)
        {
            bikeState.hasFinishedLevel = false;
        }
        else if (!GameManager.Instance.isPaused)
        {
            uiController.FadeOutButtons();
            uiController.EndOfTutorialTweenIn();
        }
    }

    void ShowUnlockOrEndPanel()
    {
        var unlock = challengeController.ChallengeUnlock();
        stage = Stage.Awarded;
        if (unlock == GameUnlock.Nothing)
        {
            StartRoutine(uiController.EndOfLevelTweenIn(0, true));
            return;
        }

        var description = Texts[unlock.notificationDescription];
        var nextUnlock = Texts["Unlocks/challenges_til_next_unlock"]
            .Replace("{num_challenges}", $"{challengeController.numChallengesTilNextUnlock}");
        var isWorld = unlock.unlockName.StartsWith("unlockWorld", StringComparison.Ordinal);
        var details = isWorld ? $"{description}\n\n{nextUnlock}" : $"\n{description}";
        uiController.UnlockMessageTweenIn(Texts[unlock.notificationTitle], details);
    }
}
