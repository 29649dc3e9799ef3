/*
 * Finds the parts of the bike, drives the detection and puts the ride back for a restart. OnStep
 * reads contact on every step and hands every other step to RunNextGroup, which alternates between
 * the ground and manual checks and the landing and grind checks. OnFrame runs what has to follow
 * each frame: trick permission, flips, advanced grinds and the spin angle. OnStart has to come
 * first, since the checks use the body and sensors that it looks up.
 */
namespace Dirtline.Gameplay.Ride;

// Starting, the detection schedule, and the reset.
public sealed partial class bikeState
{
    readonly List<string> _currentTricks = [];
    Body rb = null!;
    SceneObject backWheel = null!;
    SceneObject rider_rotation = null!;
    trickController trickController = null!;
    bool advancedGrindsEnabled;

    // The two groups of checks take turns with a rest step between, so each runs on every fourth step.
    bool alternateFrame = true;
    /// <summary>
    /// Over four active steps the order is first group, rest, second group, rest.
    /// </summary>
    bool isSkipFrame;

    public void addTrickToCurrentTricks(string name) => _currentTricks.Add(name);
    public void clearCurrentTricks() => _currentTricks.Clear();
    /// <summary>
    /// Hands out the list itself, not a copy, so clearCurrentTricks also empties what a caller
    /// still holds.
    /// </summary>
    public List<string> currentTricks() => _currentTricks;

    protected override void OnStart()
    {
        rb = Get<Body>();
        trickController = Get<trickController>();
        backWheel = Find(ObjectNames.RearWheelCollider);
        rider_rotation = Find(ObjectNames.RigWrapper);
        fwCollision = Find<WheelCollision>("front_wheel_inAir_trigger");
        bwCollision = Find<WheelCollision>("back_wheel_inAir_trigger");
        fpCollision = Find<PegCollision>("front_peg_inAir_trigger");
        bpCollision = Find<PegCollision>("back_peg_inAir_trigger");
        (startPosition, startRotation) = (Owner.Position, Owner.Rotation);
        startRiderPosition = Find(ObjectNames.Hip).Position;
        // Read once here, so a later unlock has no effect until the component starts again.
        advancedGrindsEnabled = GameManager.Instance.advancedGrindsUnlocked || Prefs.IsSet(PrefKeys.AdvancedGrindsEnabled);
        SetupLayermask();
    }

    protected override void OnStep()
    {
        // Contact is read even when the run is inactive or crashed; only the groups below depend
        // on those flags.
        CheckPegs();
        CheckWheels();

        if (isSkipFrame)
        {
            isSkipFrame = false;
        }
        else if (isActive && !hasCrashed)
        {
            isSkipFrame = true;
            RunNextGroup();
        }
    }

    protected override void OnFrame()
    {
        if (hasCrashed) return;
        CheckCanTrick();
        LogFlips();
        if (advancedGrindsEnabled)
        {
            CheckSmith();
            CheckFeeble();
        }
        if (isSpinning) yRotation = rider_rotation.LocalEuler.Y;
    }

    /// <summary>The schedule for a slow device: no rest steps, and one kind of contact a call.</summary>
    public void Update30fps()
    {
        if (hasCrashed || isSkipFrame) return;
        // Each group gets the contact it leans on: wheels before ground time, manuals and
        // take-off, pegs before grinds. RunNextGroup then flips alternateFrame, so the next call
        // takes the other pair.
        if (alternateFrame) CheckWheels();
        else CheckPegs();
        RunNextGroup();
    }

    /// <summary>Back to before the run. The slam count, the motion samples and the start pose are kept.</summary>
    public void ResetState()
    {
        isActive = hasCrashed = hasBailed = isRagdoll = hasFinishedLevel = forcedLevelFinish = endOfLevelAnimationPlayed = false;
        isPumping = isPedalling = hasPedalled = hasBoosted = false;
        (crashType, crashSurface) = (CrashType.none, CrashSurface.general);

        isTricking = shouldCrashTrick = isSpinning = hasSpun = shouldCrashSpin = oppoSpinEnabled = false;
        // hasBackflipped and hasFrontflipped are left to LogFlips, which clears them on a frame
        // when the bike is not airborne and no flip is under way.
        backflipStarted = frontflipStarted = false;
        (spinDirection, spinSpeed) = (0, 0);

        isInManualArea = isInFullPipe = isInRollerArea = rollerStateActive = justLeftRollerArea = false;
        isTransferring = shouldOverrideTransfer = false;
        inPhotographerZone = canBePhotographed = hasBeenPhotographed = photoShouldBeProcessed = false;
        challengesCheckedThisFrame = hasCompletedAnyChallengeOrBeatenHighScore = false;

        ResetContact();
        ResetFlight();
        // ClearManual and not ResetManual, so a restart in the middle of a manual scores nothing.
        ClearManual();
        ResetGrindBools();
        ResetAdvancedGrinds();
        isFeebling = isSmithing = false;
    }

    void RunNextGroup()
    {
        if (alternateFrame)
        {
            CheckGroundTime();
            CheckManuals();
            // The order matters: the old sample is saved, the new one taken, and CheckTakeOff then
            // reads the new one to tell a jump from a drop.
            SetVelocityLastFrame();
            velocity = rb.Velocity;
            CheckTakeOff();
        }
        else
        {
            CheckAboutToLand();
            CheckNearGround();
            // A vertical speed of exactly 0 keeps the last direction.
            if (rb.Velocity.Y != 0) isGoingUp = rb.Velocity.Y > 0;
            speed = rb.Velocity.Length();
            MeasureDropAhead();
            CheckGrinds();
        }
        alternateFrame = !alternateFrame;
    }
}
