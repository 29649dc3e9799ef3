/*
 * Winds up, turns and stops the rider's spin, and counts its turns for scoring. DoSpins is the way
 * in for each frame: PressSpin gathers speed on the ground and starts or drives the spin in the
 * air, Coast keeps it turning without input, and StopSpin ends it near a landing angle. The
 * DoSpins call after that finds no spin and lets Straighten set the rig exactly to 0 or 180.
 * TurnRider adds up anglePlayerhasSpun, which LogSpins uses up turn by turn.
 */
namespace Dirtline.Gameplay.Ride;

// A spin turns only the rig; the body flies on unturned. Speeds are in 78ths of a degree per 60 Hz frame.
public sealed partial class trickController
{
    const int maxSpinSpeed = 700;
    const float spinAcceleration = 8;
    const float forceTouchspinAcceleration = 5;
    const float SpinKick = 200;
    const float SpeedPerDegree = 78;
    const float MegaSpinFactor = 1.2f;
    const float ShortestSpinSeconds = 0.3f;

    // A turn is counted once the rider is this far into the next.
    const float CountOvershoot = 20;

    // Degrees off the landing: within the first a released spin stops, and beyond the others a landing crashes.
    const float StopsWithin = 10;
    const float LandsWithin = 30;
    const float LandsFakieWithin = 10;

    const float HopImpulse = 7;

    static readonly Vector3 SpinLean = new(-25, 0, -10);
    static readonly Vector3 FakieShift = Vector3.Forward * 0.4f;

    float anglePlayerhasSpun;
    bool rotateJustBeenTapped;
    bool playerIsOffAxis;
    /// <summary>
    /// False from StartSpin until Straighten has run, so that the rig is straightened once per
    /// spin.
    /// </summary>
    bool spinHasBeenReset;
    bool shouldLandFakie;

    float Yaw => bike.LocalEuler.Y;
    /// <summary>
    /// This is 1 at 60 frames per second and 2 at 30. It scales both the gain in speed and the
    /// turn, so the mega factor of 1.2 counts in each.
    /// </summary>
    float FrameFactor => Time.Delta * Clock.FramesPerSecond * (megaSpinEnabled ? MegaSpinFactor : 1);
    bool WantsHopRevert => bikeState is { isFakie: true, IsAirborne: false, hasCrashed: false } && inputManager.spinDoubleTapped;

    /// <summary>Degrees between the way the rig faces and the way it must face to land.</summary>
    float OffLanding => MathF.Abs(Angle.Signed(Yaw - (shouldLandFakie ? 180 : 0)));

    /// <summary>
    /// Null while no direction has been chosen, and then nothing is reported.
    /// </summary>
    Trick? SpinRecord => bikeState.spinDirection switch
    {
        1 => tricks[_180sEnabled ? TrickID.oneeighty : TrickID.threesixty],
        -1 => tricks[_180sEnabled ? TrickID.oppooneeighty : TrickID.oppothreesixty],
        _ => null,
    };

    public void DoSpins()
    {
        var input = inputManager.spinCtrl;
        if (bikeState.isSpinning && !bikeState.isTricking && Yaw is > 120 and < 240) bikeState.canBePhotographed = true;
        // A double tap is remembered until Straighten or ResetSpin, as the landing may come many
        // frames later.
        shouldLandFakie |= inputManager.spinDoubleTapped && _180sEnabled;
        // The direction is fixed while a spin lasts; pressing the other way does not reverse it.
        if (input != 0 && !bikeState.isSpinning) bikeState.spinDirection = MathF.Sign(input);

        // With the back wheel down, the first 175 of speed builds faster, on top of what PressSpin
        // adds. Letting go before the spin starts loses it all.
        if (input != 0 && !bikeState.bwInAir && bikeState.spinSpeed < maxSpinSpeed / 4f) bikeState.spinSpeed += 3 * FrameFactor;
        else if (input == 0 && !bikeState.isSpinning) bikeState.spinSpeed = 0;

        if (bikeState.isSpinning) bikeState.shouldCrashSpin = OffLanding > (shouldLandFakie ? LandsFakieWithin : LandsWithin);
        else if (!spinHasBeenReset) Straighten();
        if (!bikeState.isSpinning && input == 0) return;

        // The cast drops the fraction, so an input of 0.6 counts as released here. A spin begins
        // right at a landing angle, and without rotateJustBeenTapped a short tap would stop it at
        // once.
        if (bikeState.isSpinning && (int)input == 0 && !rotateJustBeenTapped && OffLanding < StopsWithin) StopSpin();
        else if (input is > 0 or < -0.5f) PressSpin();
        else if (bikeState.isSpinning) Coast();

        if (playerIsOffAxis && input == 0) LeanBack();
    }

    public void LogSpins()
    {
        var turn = _180sEnabled ? 180 : 360;
        // For full turns the first is counted past 380 degrees; taking off 360 leaves just over
        // 20, so the next comes past 740 in all.
        if (anglePlayerhasSpun <= turn + CountOvershoot) return;
        anglePlayerhasSpun -= turn;
        AddSpinToScoring();
    }

    public void StartSpinScoring()
    {
        if (SpinRecord is { } spin) scoreController.StartSpin(spin);
    }

    public void AddSpinToScoring()
    {
        if (SpinRecord is { } spin) scoreController.AddToSpin(spin);
    }

    public void HopRevert()
    {
        if (WantsHopRevert) DoHopRevert();
    }

    /// <summary>Hops a fakie bike round to face forward again.</summary>
    public void DoHopRevert()
    {
        // Clearing these first makes WantsHopRevert false, so the hop is not started again on the
        // next frame.
        inputManager.spinDoubleTapped = bikeState.isFakie = bikeState.isSpinning = false;

        // The turn takes the shortest way from 180, so a degree to either side chooses its direction.
        var yaw = inputManager.spinCtrl > 0 || bikeState.hasFinishedLevel ? -1 : 1;
        Tweens.RotateLocal(bike, new Vector3(0, yaw, 0), 0.6f);
        ShiftRider(Vector3.Zero, 0.4f);
        if (bikeState.velocity.Y < 2) Get<Body>().AddImpulse(Vector3.Up * HopImpulse);
    }

    void PressSpin()
    {
        // Pegs that touch something count as ground, except in glitch mode.
        var isGrounded = !bikeState.WheelsInAir || (!bikeState.PegsInAir && !glitchModeEnabled);
        if (!bikeState.isSpinning && isGrounded)
        {
            if (bikeState.spinSpeed <= maxSpinSpeed / 2f) bikeState.spinSpeed += FrameFactor;
            return;
        }

        if (!bikeState.isSpinning) StartSpin();
        var pressure = inputManager.touchForceEnabled ? forceTouchspinAcceleration + inputManager.spinForce : (float?)null;
        // Without touch force the gain is 8 up to a speed of 350, then 8 / 1.5, about 5.3, up to
        // 700, then nothing. With a force of 2 it is 5 + 2 = 7, then (7 + 8) / 1.5 = 10.
        bikeState.spinSpeed += FrameFactor * bikeState.spinSpeed switch
        {
            <= maxSpinSpeed / 2f => pressure ?? spinAcceleration,
            <= maxSpinSpeed => ((pressure ?? 0) + spinAcceleration) / 1.5f,
            _ => 0,
        };
        TurnRider();
    }

    void Coast()
    {
        if (inputManager.pumpCtrl && bikeState.spinSpeed < maxSpinSpeed) bikeState.spinSpeed += 4;
        TurnRider();
    }

    void StartSpin()
    {
        StartRoutine(nameof(RotateJustTappedTimer), RotateJustTappedTimer());
        anglePlayerhasSpun = 0;
        bikeState.hasSpun = bikeState.isSpinning = playerIsOffAxis = true;
        // The kick comes on top of the speed wound up on the ground, so a charged spin starts
        // faster.
        bikeState.spinSpeed += SpinKick;
        spinHasBeenReset = false;
        Tweens.RotateLocal(spinLeanGO, SpinLean * bikeState.spinDirection, 3);
        ShiftRider(Vector3.Zero, 0.3f);
        StartSpinScoring();
    }

    void TurnRider()
    {
        // At 60 frames per second and without mega spin, a speed of 390 turns the rig 390 / 78 = 5
        // degrees a frame, and the top speed of 700 about 9.
        var degrees = bikeState.spinSpeed * FrameFactor / SpeedPerDegree;
        anglePlayerhasSpun += degrees;
        bike.TurnLocal(Vector3.Up, degrees * bikeState.spinDirection);
    }

    void StopSpin()
    {
        (bikeState.spinSpeed, bikeState.isSpinning, anglePlayerhasSpun) = (0, false, 0);
        scoreController.EndSpin();
    }

    void Straighten()
    {
        // The tween and isFakie both need shouldLandFakie, so it is cleared only after them.
        Tweens.RotateLocal(bike, new Vector3(0, shouldLandFakie ? 180 : 0, 0), 0.1f);
        (spinHasBeenReset, bikeState.isFakie) = (true, shouldLandFakie);
        inputManager.spinDoubleTapped = shouldLandFakie = bikeState.shouldCrashSpin = false;
    }

    // The rider comes upright as the last turn nears its end, the sooner the faster the spin.
    void LeanBack()
    {
        var isComingRound = bikeState.spinDirection == 1 ? Yaw is > 260 or < 5 : Yaw is < 70 or > 355;
        var isTimedBySpin = shouldLandFakie || isComingRound;
        if (!isTimedBySpin && bikeState.isSpinning) return;

        Tweens.Cancel(spinLeanGO);
        // A speed of 700 gives about 0.32 s and 450 or less gives 0.5 s. If StopSpin has just set
        // the speed to 0, the division gives infinity, which the clamp also brings to 0.5 s.
        Tweens.RotateLocal(spinLeanGO, Vector3.Zero, isTimedBySpin ? Math.Clamp(225 / bikeState.spinSpeed, 0.1f, 0.5f) : 0.3f);
        if (shouldLandFakie) ShiftRider(FakieShift, 0.3f);
        playerIsOffAxis = false;
    }

    void ShiftRider(Vector3 offset, float seconds)
    {
        StopTransfer();
        Tweens.MoveLocal(transferGO, offset, seconds);
    }

    IEnumerable<Wait> RotateJustTappedTimer()
    {
        rotateJustBeenTapped = true;
        yield return Wait.Seconds(ShortestSpinSeconds);
        rotateJustBeenTapped = false;
    }

    void ResetSpin()
    {
        StopRoutine(nameof(RotateJustTappedTimer));
        // The tweens go first, or they would carry on turning the rig and the lean after the
        // reset.
        Tweens.Cancel(bike);
        Tweens.Cancel(spinLeanGO);
        shouldLandFakie = rotateJustBeenTapped = bikeState.isFakie = false;
        (anglePlayerhasSpun, spinHasBeenReset) = (0, true);
        spinLeanGO.LocalRotation = Quaternion.Identity;
        transferGO.LocalPosition = Vector3.Zero;
    }
}
