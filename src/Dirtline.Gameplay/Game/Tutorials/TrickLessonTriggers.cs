namespace Dirtline.Gameplay.Game;

/// <summary>Round the waiting rider: the explanation, and then the challenge.</summary>
public sealed class trickTutorialStartCollider : TutorialPart, IOverlapping
{
    public required trickTutorialController trickTutorialController { get; init; }

    public void OnOverlapping(Collider other)
    {
        if (MayInterrupt && !trickTutorialController.challengeSet && !uiController.tutorialPanelIsVisible)
            trickTutorialController.DisplayTutorialChallenge();
    }
}

/// <summary>Behind the lesson's last landing, gives the verdict. A line that meets the challenge gets it at once.</summary>
public sealed class trickTutorialEndCollider : TutorialTrigger, IOverlapBegan
{
    public required trickTutorialController trickTutorialController { get; init; }

    protected override bool IsDue => MayInterrupt;

    public void OnOverlapBegan(Collider other) => shouldDisplay |= IsRiddenInto(other);

    protected override void AfterFrame()
    {
        base.AfterFrame();
        if (!MayInterrupt) return;
        if (bikeState is not { challengesCheckedThisFrame: true, BothWheelsDown: true, hasFinishedLevel: false }) return;
        trickTutorialController.EndOfJump(ignoreFail: true);
        bikeState.challengesCheckedThisFrame = false;
    }

    protected override void Fire() => trickTutorialController.EndOfJump(ignoreFail: false);
}

/// <summary>Ends the ride of one who gets this far with the challenge met and no verdict yet.</summary>
public sealed class endOfTrickTutorialCollider : TutorialTrigger, IOverlapBegan
{
    public required trickTutorialController trickTutorialController { get; init; }

    protected override bool IsDue => !uiController.overlayActive && !bikeState.hasFinishedLevel;

    public void OnOverlapBegan(Collider other) =>
        shouldDisplay |= other.Owner.Name == ObjectNames.HandlebarCollider
            && bikeState is { hasCrashed: false, hasFinishedLevel: false } && trickTutorialController.challengeCompleted;

    protected override void Fire()
    {
        Find<EndOfLevelController>(ObjectNames.Player).EndOfTutorial();
        trickTutorialController.DisplayEndOfChallenge(trickTutorialController.SuccessCard, success: true);
    }
}
