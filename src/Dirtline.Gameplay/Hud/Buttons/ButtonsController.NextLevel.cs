/*
 * Decides whether the next-level button is available, what it says and what a press does.
 * SetUpNextLevelButton gives the opening state, and UpdateNextLevelButtonState then works from the
 * number of retries. The field nextLevelIsSkipTutorial carries its choice over to
 * NextLevelButtonPressed, which skips the tutorial or loads the following level. Practice scenes
 * leave the button's state alone.
 */
namespace Dirtline.Gameplay.Hud;

// The next-level button. In an unfinished tutorial it counts the restarts down, and then offers to skip.
public sealed partial class ButtonsController
{
    const int RetriesBeforeSkip = 5;
    const float SkipEndDelay = 0.5f;
    const string NextLevelTerm = "Buttons/next_level";
    const string SkipTutorialTerm = "Buttons/skip_tutorial";

    bool nextLevelIsSkipTutorial;

    public required Panel pauseButtonsPanel { get; init; }
    public required Button nextLevelButtonBottom { get; init; }
    public required Label nextLevelButtonLabel { get; init; }
    public required Color normalTextColor { get; init; }
    public required Color DisabledTextColor { get; init; }

    /// <summary>
    /// An empty list fails the pattern and gives false.
    /// </summary>
    internal static bool IsLastLevelOfWorld =>
        Manager.ReturnCurrentLevelList() is [.., var last] && last == Manager.levelIdentifier;

    // There the button always leads on to the next practice.
    bool IsPractice => SceneNames.PracticeNumber(Scene.Name) > 0;

    bool WorldTutorialIsDone => Prefs.IsSet(PrefKeys.Tutorial(Manager.currentWorldNumber));

    public void NextLevelButtonPressed()
    {
        if (!Accept(Presses.NextLevel, unless: Presses.Photo)) return;
        if (nextLevelIsSkipTutorial) SkipTutorial();
        else if (!IsLastLevelOfWorld) GoToNextLevel();
    }

    public void UpdateNextLevelButtonState(int numRetries)
    {
        if (IsPractice) return;
        nextLevelButtonLabel.Owner.TryGet<LocalisedLabel>()?.Remove();
        // Left non-static while the label changes; SetPauseToStaticNextFrame is the counterpart
        // that sets it back.
        pauseButtonsPanel.IsStatic = false;

        var isLearning = Manager.isTutorialLevel && !WorldTutorialIsDone;
        nextLevelIsSkipTutorial = isLearning && numRetries >= RetriesBeforeSkip;
        // In the remaining cases the availability stays as it was, so a button disabled at set-up
        // is still disabled.
        if (nextLevelIsSkipTutorial || (Manager.isTutorialLevel && !isLearning)) EnableNextLevelButton();
        // No retries give [5], four give [1], and at five the countdown goes and the skip is on
        // offer.
        var countdown = nextLevelIsSkipTutorial ? "" : $" [{RetriesBeforeSkip - numRetries}]";
        nextLevelButtonLabel.Text = isLearning ? Texts[SkipTutorialTerm] + countdown : Texts[NextLevelTerm];
    }

    public void EnableNextLevelButton() =>
        (nextLevelButtonBottom.IsAvailable, nextLevelButtonLabel.Color) = (true, normalTextColor);

    public void DisableNextLevelButton() =>
        (nextLevelButtonBottom.IsAvailable, nextLevelButtonLabel.Color) = (false, DisabledTextColor);

    public IEnumerable<Wait> SetPauseToStaticNextFrame()
    {
        yield return Wait.Frame;
        pauseButtonsPanel.IsStatic = true;
    }

    void SetUpNextLevelButton()
    {
        if (IsPractice) return;
        if (IsLastLevelOfWorld)
        {
            DisableNextLevelButton();
        }
        else if (Manager.currentWorldNumber is >= 1 and <= SceneNames.TutorialWorlds && !WorldTutorialIsDone)
        {
            DisableNextLevelButton();
            // In a level of these worlds that is not itself a tutorial, this leaves the button
            // disabled under its ordinary next-level text.
            UpdateNextLevelButtonState(0);
        }
    }

    void GoToNextLevel()
    {
        var (levels, current) = (Manager.ReturnCurrentLevelList(), Manager.levelIdentifier ?? "");
        Manager.lastPlayedLevel = current;
        // The step to the next index needs a level that is not the last, which
        // NextLevelButtonPressed checks before it calls.
        Manager.ChooseLevel(Manager.challengeDictionary[levels[levels.IndexOf(current) + 1]]);
        Manager.shouldDisplayInfoAtStart = true;
        uiController.FadeOutThenLoad();
    }

    void SkipTutorial()
    {
        nextLevelButtonLabel.Text = Texts[NextLevelTerm];
        if (bikeState.hasCrashed) uiController.TweenOutPauseButtons();
        else uiController.TweenOutMenu(immediate: true, shouldTweenInButtons: false);
        uiController.ResetTutorialCard();
        challengeController.SetAllSkillChallengesComplete();
        levelController.ForceEndOfLevel(SkipEndDelay);
        // Cleared so that the next press goes on to the next level instead of skipping again.
        nextLevelIsSkipTutorial = false;
    }
}
