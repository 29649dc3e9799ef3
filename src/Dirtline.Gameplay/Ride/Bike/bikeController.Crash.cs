/*
 * Decides when a ride fails, and puts it back to its start. CheckCrash looks for falls and
 * CheckStall runs a timer for a bike that has nearly stopped; both end in Crash, which hands over
 * to the ragdoll and switches the riding components off. ResetState starts a routine that calls
 * resetBike twice, a physics step apart, to undo all this. The flag crashTimerStarted must match
 * the timer routine, so the two are started and cleared together.
 */
namespace Dirtline.Gameplay.Ride;

// Crashing, stalling and restarting.
public sealed partial class bikeController
{
    const float MaxBackwardSpeed = 10;
    const float MaxBackwardPitch = 75;
    const float StallSpeed = 5;
    const float StallSeconds = 2.5f;

    bool crashTimerStarted;

    public void Crash(bool withParticles)
    {
        UpdateAchievements();
        ragdollController.EnableRagdoll();
        // CheckCrash takes this as the sign that the fall has been carried out. Without it, a
        // crashed ride would crash again at the next check and count another slam.
        bikeState.isRagdoll = true;
        SwitchRide(on: false);
        bikeState.PlayerCrashed();
        inputManager.DisableButtonsWithAlphaTween();
        if (withParticles) particleManager.CrashBike();
        if (!bikeState.hasFinishedLevel) uiController.ClearMessageQueue();
    }

    public void UpdateAchievements()
    {
        bikeState.numSlamsThisRun++;
        Prefs.Add(PrefKeys.Slams, 1);
    }

    /// <summary>Restarts the ride in place.</summary>
    public void ResetState()
    {
        StartRoutine(nameof(ResetBikeAfterOneFixedUpdate), ResetBikeAfterOneFixedUpdate());
        challengeController.Reset();
        inputManager.ResetInputs();
    }

    public void resetBike()
    {
        particleManager.Reset();
        StopRoutine(nameof(CrashTimer));
        StopRoutine(nameof(ApplyStartForce));
        StopRoutine(nameof(ApplyStartDownForce));
        // A stopped routine never reaches the line that clears its own flag, so the flags are
        // cleared here by hand.
        crashTimerStarted = shouldApplyStartForce = shouldApplyStartDownForce = canBoost = false;
        (pumpReleased, numTimesRacerLoggedThisRun, rotateMultiplier) = (true, 0, 0);

        SwitchRide(on: true);
        DoubleResetBikePos();
        ragdollController.DisableRagdoll();
        cowBellTrigger?.Reset();
        bikeState.ResetState();
        scoreController.Reset();
        trickController.Reset();
        audioController.Reset();
        // Holds the bike still at the start; CheckStartTrigger accepts a press only while the body
        // is kinematic.
        rb.IsKinematic = true;
        mainCameraScript.ResetCamera();
        animController.Reset();
    }

    public void DoubleResetBikePos()
    {
        (Owner.Position, Owner.Rotation) = (bikeState.startPosition, bikeState.startRotation);
        riderAndBikeWrapper.LocalRotation = Quaternion.Identity;
        riderAndBike.LocalEuler = new Vector3(0, 90, 0);
        trickController.StopTransfer();
        (transferWrapper.LocalPosition, transferWrapper.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public IEnumerable<Wait> SetKinematicAfterOneFrame()
    {
        yield return Wait.Step;
        rb.IsKinematic = true;
    }

    // The second pass undoes whatever the triggers made of the bike leaving them.
    IEnumerable<Wait> ResetBikeAfterOneFixedUpdate()
    {
        resetBike();
        yield return Wait.Step;
        resetBike();
        yield return Wait.Step;
        // A last placing, without another full reset, for whatever moved the bike during the
        // second step.
        DoubleResetBikePos();
    }

    void SwitchRide(bool on) => trickController.Enabled = animController.Enabled = bikeState.Enabled = on;

    void CheckCrash()
    {
        if (!bikeState.isActive) return;

        // A crash flagged elsewhere still needs its fall, so it goes through until the ragdoll is
        // on. Otherwise only a rider who isn't pedalling can fall.
        var mustFall = bikeState.hasCrashed
            ? !bikeState.isRagdoll
            : !bikeState.isPedalling && (RollsBackwards() || LandsMidTrick());
        if (mustFall) Crash(withParticles: true);
        // Asked at each check and not just at the fall, so the panel still comes if another
        // overlay was open at that moment.
        if (bikeState is { hasCrashed: true, forcedLevelFinish: false } && !uiController.overlayActive)
            uiController.CrashTweenIn();
    }

    /// <summary>
    /// Speed is measured along the bike's own right: -12 is a fall, -9 isn't. A pitch of 75 degrees
    /// or more is exempt.
    /// </summary>
    bool RollsBackwards() =>
        Vector3.Dot(rb.Velocity, Owner.Right) < -MaxBackwardSpeed && !bikeState.WheelsInAir && Owner.Euler.Z < MaxBackwardPitch;

    bool LandsMidTrick()
    {
        // Normally whatever ends IsAirborne counts as a landing. Glitch mode looks at the wheels
        // alone and forgives a manual pad.
        var touches = glitchModeEnabled ? !bikeState.WheelsInAir && !bikeState.isOnManualPad : !bikeState.IsAirborne;
        return touches && (bikeState.shouldCrashSpin || bikeState.shouldCrashTrick);
    }

    void CheckStall()
    {
        if (bikeState.hasFinishedLevel || bikeState.hasCrashed || GameManager.Instance.isPaused) return;

        var isSlow = bikeState.velocity.Length() < StallSpeed;
        if (isSlow && !crashTimerStarted && bikeState.isActive && bikeState.BothWheelsDown)
        {
            // Set before the routine starts, so that the next check doesn't start a second timer.
            crashTimerStarted = true;
            StartRoutine(nameof(CrashTimer), CrashTimer());
        }
        else if (!isSlow && crashTimerStarted)
        {
            crashTimerStarted = false;
            StopRoutine(nameof(CrashTimer));
        }
    }

    // Only regaining speed cancels this; lifting a wheel doesn't.
    IEnumerable<Wait> CrashTimer()
    {
        yield return Wait.Seconds(StallSeconds);
        // The ride may have crashed or finished during the wait, so both are checked again.
        if (!bikeState.hasCrashed && !bikeState.hasFinishedLevel) Crash(withParticles: false);
        crashTimerStarted = false;
    }
}
