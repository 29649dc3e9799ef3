namespace Dirtline.Gameplay.Ride;

/// <summary>Hears that a crash collider somewhere below has hit something.</summary>
public interface ICrashReceiver
{
    void PlayerCrashed();
}

/// <summary>The one record of a ride, which every other component reads and writes. It also runs its own detection.</summary>
public sealed partial class bikeState : Component, ICrashReceiver
{
    // The stage of the run.
    public bool isActive { get; set; }
    public bool hasCrashed { get; set; }
    public bool hasBailed { get; set; }
    public bool isRagdoll { get; set; }
    public bool hasFinishedLevel { get; set; }
    public bool forcedLevelFinish { get; set; }
    public bool endOfLevelAnimationPlayed { get; set; }

    // Driving.
    public bool isPumping { get; set; }
    public bool isPedalling { get; set; }
    public bool hasPedalled { get; set; }
    public bool hasBoosted { get; set; }

    // Tricks and spins.
    public bool canTrick { get; set; }
    public bool isTricking { get; set; }
    public bool shouldCrashTrick { get; set; }
    public bool isSpinning { get; set; }
    public bool hasSpun { get; set; }
    public bool shouldCrashSpin { get; set; }
    public bool oppoSpinEnabled { get; set; }
    public bool isFakie { get; set; }
    public int spinDirection { get; set; }
    public float spinSpeed { get; set; }

    /// <summary>How far the rig has turned in the current spin, 0 to 360 degrees.</summary>
    public float yRotation { get; set; }

    public float rotationDelta { get; set; }
    public float totalRotationThisRun { get; set; }

    // Contact: front and back wheel, front and back peg.
    public bool fwInAir { get; set; }
    public bool bwInAir { get; set; }
    public bool fpInAir { get; set; }
    public bool bpInAir { get; set; }

    // Jumps and landings.
    public bool isGoingUp { get; set; }
    public bool isLanding { get; set; }
    public bool isNearGround { get; set; }
    public bool onGroundForTime { get; set; }
    public bool _hasTakenOff { get; set; }
    public int numJumpsThisRun { get; set; }
    public float angleAtTakeOff { get; set; }
    public float upcomingDropDistance { get; set; }
    public float startTimeFwInAir { get; set; }
    public float startTimeBwInAir { get; set; }
    public float timeFwInAir { get; set; }
    public float timeBwInAir { get; set; }

    // Manuals.
    public bool isManualling { get; set; }
    public bool isNoseManualling { get; set; }
    public bool manualPaused { get; set; }
    public bool isOnManualPad { get; set; }
    public bool bothWheelsTouchedOnManualPad { get; set; }

    // Grinds.
    public bool isIcepicking { get; set; }
    public bool isNosepicking { get; set; }
    public bool isPegging { get; set; }
    public bool isFeebling { get; set; }
    public bool isSmithing { get; set; }
    public bool grindingPaused { get; set; }

    // The level's zones.
    public bool isInManualArea { get; set; }
    public bool isInFullPipe { get; set; }
    public bool isInRollerArea { get; set; }
    public bool rollerStateActive { get; set; }
    public bool justLeftRollerArea { get; set; }
    public bool isTransferring { get; set; }
    public bool shouldOverrideTransfer { get; set; }

    // The photographer and the challenges.
    public bool inPhotographerZone { get; set; }
    public bool canBePhotographed { get; set; }
    public bool hasBeenPhotographed { get; set; }
    public bool photoShouldBeProcessed { get; set; }
    public bool challengesCheckedThisFrame { get; set; }
    public bool hasCompletedAnyChallengeOrBeatenHighScore { get; set; }

    // The crash.
    public CrashType crashType { get; set; }
    public CrashSurface crashSurface { get; set; }
    public Vector3 crashParticlesPosition { get; set; }

    /// <summary>Crashes since the level was loaded; a restart keeps it.</summary>
    public int numSlamsThisRun { get; set; }

    // Where the ride starts.
    public Vector3 startPosition { get; set; }
    public Quaternion startRotation { get; set; }
    public Vector3 startRiderPosition { get; set; }

    // Samples of every fourth physics step. For the live velocity, ask the body.
    public float speed { get; set; }
    public Vector3 velocity { get; set; }
    public Vector3 velocityLastFrame { get; set; }

    public bool WheelsInAir => fwInAir && bwInAir;
    public bool BothWheelsDown => !fwInAir && !bwInAir;
    public bool PegsInAir => fpInAir && bpInAir;

    /// <summary>Neither a wheel nor a peg touches anything.</summary>
    public bool IsAirborne => WheelsInAir && PegsInAir;

    public bool IsInAnyManual => isManualling || isNoseManualling;
    public bool IsInPegGrind => isPegging || isIcepicking || isNosepicking;
    public bool IsInAdvancedGrind => isFeebling || isSmithing;

    public void PlayerCrashed()
    {
        hasCrashed = true;
        spinSpeed = 0;
    }
}
