/*
 * Runs one trick lesson, with nextTutorialImage as its state: 1 and 2 for the cards before the
 * ride, 3 while a verdict is due. trickTutorialStartCollider calls DisplayTutorialChallenge until
 * challengeSet is true. trickTutorialEndCollider then calls EndOfJump, which asks
 * challengeController about the slot and shows the success or failure card. Enabling the script or
 * starting over goes back to card 1.
 */
namespace Dirtline.Gameplay.Game;

/// <summary>A lesson of four cards: how it is done, the challenge, and then success or failure.</summary>
public sealed class trickTutorialController : SectionScript
{
    public const int ExplanationCard = 1;
    public const int ChallengeCard = 2;
    public const int SuccessCard = 3;
    public const int FailureCard = 4;

    const int LastSlot = 4;

    /// <summary>The skill slot that this section teaches.</summary>
    public required int challengeNumber { get; init; }

    /// <summary>The names of its four cards, in order.</summary>
    public required IReadOnlyList<string> panelNames { get; init; }

    public required Vector3 tutorialSignPosition { get; init; }
    public Vector3 tutorialSignRotation { get; init; }

    public int nextTutorialImage { get; private set; }

    /// <summary>The challenge card has been shown.</summary>
    public bool challengeSet { get; private set; }

    /// <summary>
    /// A stored answer, not a live one: CheckIfChallengeCompleted refreshes it, and a verdict or a
    /// restart clears it.
    /// </summary>
    public bool challengeCompleted { get; private set; }

    public void DisplayTutorialChallenge()
    {
        if (bikeState.hasFinishedLevel) return;
        if (nextTutorialImage <= ChallengeCard) Select(nextTutorialImage);
        if (nextTutorialImage == ChallengeCard) uiController.shouldDisplayTutorialTopText = challengeSet = true;
        // Stays true after the explanation, because the challenge card is still to come, and turns
        // false with that card.
        Manager.tutorialDisplayInProgress = nextTutorialImage != ChallengeCard;
        nextTutorialImage++;
        uiController.tutorialPanelIsVisible = true;
        uiController.TutorialTweenIn(TutorialMessage.startTrickTutorial);
    }

    public void CheckIfChallengeCompleted() =>
        challengeCompleted = challengeController.IsSkillChallengeCompleted(challengeNumber);

    /// <summary>
    /// With ignoreFail an unmet challenge shows nothing and the state stays at 3, so a later
    /// landing or the end zone can still decide.
    /// </summary>
    public void EndOfJump(bool ignoreFail)
    {
        if (bikeState.hasFinishedLevel) return;
        CheckIfChallengeCompleted();
        // Either verdict moves the state past 3, to 4 after success and 5 after failure, so a
        // second call shows no further card.
        if (nextTutorialImage != SuccessCard) return;
        if (challengeCompleted && !bikeState.hasCrashed)
        {
            if (challengeNumber == LastSlot) dismissButton.okayButtonShouldFinishLevel = true;
            else dismissButton.okayButtonShouldRestartAndSave = true;
            DisplayEndOfChallenge(SuccessCard, success: true);
        }
        else if (!ignoreFail)
        {
            nextTutorialImage = FailureCard;
            dismissButton.okayButtonShouldRestart = true;
            DisplayEndOfChallenge(FailureCard, success: false);
        }
    }

    public void DisplayEndOfChallenge(int imageNum, bool success)
    {
        if (imageNum is not (SuccessCard or FailureCard)) return;
        Select(imageNum);
        uiController.TutorialTweenInWithTick(TutorialMessage.midTrickTutorial, success);
        // endOfTrickTutorialCollider arms on challengeCompleted, so clearing it here keeps that
        // zone from arming after a verdict.
        challengeSet = challengeCompleted = false;
        nextTutorialImage++;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (nextTutorialImage, challengeSet) = (ExplanationCard, false);
        // The sign can be absent, since TutorialsController destroys it once all sections are
        // done.
        if (Scene.Find(ObjectNames.TutorialSign) is { } sign)
            (sign.Position, sign.LocalEuler) = (tutorialSignPosition, tutorialSignRotation);
    }

    protected override void StartOver()
    {
        challengeSet = challengeCompleted = uiController.tutorialPanelIsVisible = false;
        nextTutorialImage = ExplanationCard;
    }

    /// <summary>
    /// Cards count from 1 and the list from 0: SuccessCard, 3, reads panelNames[2]. The list
    /// therefore needs four names.
    /// </summary>
    void Select(int card) => uiController.EnableCorrectTutorialPanel(panelNames[card - 1]);
}
