/*
 * Applies the ride's forces once a step: first those for the finish and the start, then rotation,
 * boost, pump and rail, chosen from the contact flags in bikeState and the wishes in inputManager.
 * Each frame it also takes up a pending restart and updates the boost and photo flags, and the
 * crash and stall checks follow in AfterFrame. OnStart must find the partners before anything
 * else, since the other methods work through those fields. canBoost carries the wheel contact of
 * one step into the next.
 */
namespace Dirtline.Gameplay.Ride;

/// <summary>Drives the bike's one body with forces, and turns danger into a crash and a restart into a clean bike.</summary>
public sealed partial class bikeController : Component
{
    const float MaxAngularVelocity = 7;
    const float MegaFlipMaxAngularVelocity = 10;

    Body rb = null!;
    inputManager inputManager = null!;
    bikeState bikeState = null!;
    Q3RagdollController ragdollController = null!;
    AnimationController animController = null!;
    ScoreController scoreController = null!;
    trickController trickController = null!;
    AudioController audioController = null!;
    challengeController challengeController = null!;
    particleManager particleManager = null!;
    UIController uiController = null!;
    CameraControllerMK3 mainCameraScript = null!;
    cowBellTrigger? cowBellTrigger;
    SceneObject frontWheel = null!;
    SceneObject backWheel = null!;
    SceneObject riderAndBike = null!;
    SceneObject riderAndBikeWrapper = null!;
    SceneObject transferWrapper = null!;
    bool megaFlipEnabled;

    /// <summary>Softer crash rules on rails and manual pads.</summary>
    public bool glitchModeEnabled { get; init; }

    protected override void OnStart()
    {
        FindPartners();
        bikeState.numSlamsThisRun = 0;
        AnimationController.PlayIdle(riderAndBike.Get<ClipPlayer>());

        if (Prefs.IsSet(PrefKeys.MegaBoostEnabled)) UseMegaBoost();
        megaFlipEnabled = Prefs.IsSet(PrefKeys.MegaFlipEnabled);
        // Forces can't turn the body faster than this cap: 10 with the mega flip set, 7 otherwise.
        rb.MaxAngularVelocity = megaFlipEnabled ? MegaFlipMaxAngularVelocity : MaxAngularVelocity;
    }

    protected override void OnStep()
    {
        if (bikeState.hasFinishedLevel) EndOfLevelForces();
        CheckStartTrigger();
        ApplyStartForces();
        // Only the rotation waits on the crash and finish flags here; the boost, pump and rail
        // calls below are reached in those states too.
        if (!bikeState.hasCrashed && !bikeState.hasFinishedLevel) RotateBike();

        // This leaves one step for a boost: the first with both wheels in the air.
        if (canBoost) BoostAndRacer();
        // Stored after the test above, so the next step sees this step's contact. Wheels down in
        // step 1 and up in steps 2 and 3 give a boost call in step 2 but none in step 3.
        canBoost = !bikeState.WheelsInAir;

        // In the air a pump needs pumpReleased; on the ground it only needs the bike to be off a
        // manual pad.
        var mayPump = bikeState.WheelsInAir ? pumpReleased : !bikeState.isOnManualPad;
        if (inputManager.pumpCtrl && mayPump && bikeState.PegsInAir) PumpBike();
        else bikeState.isPumping = false;

        if (!bikeState.PegsInAir) PumpOnRail();
    }

    protected override void OnFrame()
    {
        if (inputManager.restartCtrl && bikeState.isActive)
        {
            // Cleared before the reset, so one request gives one restart. A request made while the
            // bike is inactive stays set until it is active.
            inputManager.restartCtrl = false;
            ResetState();
        }

        if (bikeState.BothWheelsDown) bikeState.hasBoosted = false;
        if (bikeState.inPhotographerZone && (bikeState.IsInAnyManual || bikeState.IsInPegGrind))
            bikeState.canBePhotographed = true;
        PumpReleaseCheck();
    }

    protected override void AfterFrame()
    {
        CheckCrash();
        CheckStall();
    }

    void FindPartners()
    {
        rb = Get<Body>();
        inputManager = Get<inputManager>();
        bikeState = Get<bikeState>();
        ragdollController = Get<Q3RagdollController>();
        animController = Get<AnimationController>();
        scoreController = Get<ScoreController>();
        trickController = Get<trickController>();
        audioController = Get<AudioController>();
        challengeController = Get<challengeController>();
        particleManager = Get<particleManager>();
        uiController = Find<UIController>(ObjectNames.UiRoot);
        mainCameraScript = Find<CameraControllerMK3>(ObjectNames.InGameCamera);
        // The cowbell is optional: without the object or its component this stays null, so test it
        // before use.
        cowBellTrigger = Scene.Find(cowBellTrigger.ObjectName)?.TryGet<cowBellTrigger>();
        frontWheel = Find("bike_mdl_q2_FrontWheelControl");
        backWheel = Find("bike_mdl_q2_RearWheelControl");
        riderAndBike = Find(ObjectNames.Rig);
        riderAndBikeWrapper = Find(ObjectNames.RigWrapper);
        transferWrapper = Find(ObjectNames.TransferWrapper);
    }

    /// <summary>
    /// The force acts at the wheel and not at the centre of mass, so it also pitches the bike
    /// towards that wheel.
    /// </summary>
    void PushDown(SceneObject wheel, float force) => rb.AddForceAt(Vector3.Down * force, wheel.Position);
}
