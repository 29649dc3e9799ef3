namespace Dirtline.Gameplay.Game;

/// <summary>A zone of the pumping lesson.</summary>
public abstract class PumpLessonTrigger : TutorialTrigger
{
    protected tutorialOneController tutorialOneController => Find<tutorialOneController>(ObjectNames.Tutorials);
}

/// <summary>At the start, greets the rider and asks for the pump. As a reminder, catches a rider who is coasting.</summary>
public sealed class pumpColliderController : PumpLessonTrigger, IOverlapBegan, IOverlapping, IOverlapEnded
{
    bool shouldDisplayMessageZero;
    bool shouldDisplayMessageOne;
    bool messageZeroShownOnStart;

    public required bool isAReminder { get; init; }

    protected override bool IsDue => IsFree;

    public void OnOverlapBegan(Collider other) =>
        shouldDisplay |= isAReminder && IsRiddenInto(other) && !inputManager.pumpCtrl && bikeState.BothWheelsDown;

    public void OnOverlapping(Collider other)
    {
        if (isAReminder || bikeState.hasCrashed || bikeState.isActive || tutorialOneController.shouldBePumping) return;
        if (!messageZeroShownOnStart) shouldDisplayMessageZero = true;
        else if (!uiController.tutorialPanelIsVisible) shouldDisplayMessageOne = true;
    }

    public void OnOverlapEnded(Collider other)
    {
        // A restart also takes the wheel out of a reminder's zone.
        if (IsRiddenInto(other) && bikeState.isActive) tutorialOneController.shouldBePumping = false;
    }

    protected override void AfterFrame()
    {
        base.AfterFrame();
        if (!IsFree || !(shouldDisplayMessageZero || shouldDisplayMessageOne)) return;
        tutorialOneController.shouldBePumping = shouldDisplayMessageOne;
        tutorialOneController.DisplayTutorialMessage(shouldDisplayMessageOne ? TutorialMessage.pump : TutorialMessage.intro);
        (messageZeroShownOnStart, shouldDisplayMessageZero, shouldDisplayMessageOne) = (true, false, false);
    }

    protected override void Fire() => tutorialOneController.DisplayTutorialMessage(TutorialMessage.pumpReminder);
}

/// <summary>On the first ramp: the cards about letting go, leaning and diving, one after the other with time frozen.</summary>
public sealed class releaseColliderController : PumpLessonTrigger, IOverlapping, IOverlapEnded
{
    // The chain's own cards pause the game, so this waits only for the panels.
    protected override bool IsDue =>
        !bikeState.hasCrashed && uiController is { tutorialPanelIsVisible: false, overlayActive: false };

    public void OnOverlapping(Collider other) =>
        shouldDisplay |= IsRiddenInto(other) && !uiController.tutorialPanelIsVisible;

    public void OnOverlapEnded(Collider other)
    {
        if (other.Owner.Name != ObjectNames.FrontWheelCollider) return;
        shouldDisplay = false;
        if (bikeState.isActive) Manager.tutorialDisplayInProgress = false;
    }

    protected override void Fire()
    {
        if (!tutorialOneController.allReleaseMessagesShown) tutorialOneController.DisplayReleaseMessages();
    }
}

/// <summary>Behind a later lip, where the pump should have been let go.</summary>
public sealed class releaseColliderController2 : PumpLessonTrigger, IOverlapBegan
{
    public required bool onlyDisplayIfPumpIsHeld { get; init; }

    protected override bool IsDue => MayInterrupt;

    public void OnOverlapBegan(Collider other)
    {
        if (!IsRiddenInto(other)) return;
        if (onlyDisplayIfPumpIsHeld) shouldDisplay |= inputManager.pumpCtrl;
        else tutorialOneController.DisplayTutorialMessage(TutorialMessage.releasePump);
    }

    protected override void Fire() => tutorialOneController.DisplayTutorialMessage(TutorialMessage.releaseReminder);
}

/// <summary>Over a landing, where the rider should be diving.</summary>
public sealed class diveColliderController : PumpLessonTrigger, IOverlapBegan, IOverlapEnded
{
    protected override bool IsDue => IsFree && bikeState.WheelsInAir;

    public void OnOverlapBegan(Collider other) => shouldDisplay |= IsRiddenInto(other);

    public void OnOverlapEnded(Collider other) => shouldDisplay = false;

    protected override void Fire() => tutorialOneController.DisplayTutorialMessage(TutorialMessage.diveReminder);
}

public sealed class endOfTutorialOneCollider : PumpLessonTrigger, IOverlapBegan
{
    protected override bool IsDue => MayInterrupt && !bikeState.hasFinishedLevel;

    public void OnOverlapBegan(Collider other) => shouldDisplay |= IsRiddenInto(other) && !bikeState.hasFinishedLevel;

    protected override void Fire() => tutorialOneController.DisplayTutorialMessage(TutorialMessage.completeTutorialOne);
}
