namespace Dirtline.Gameplay.Ride;

// The pump drives the bike along whatever it is on, and pulls it down in the air.
public sealed partial class bikeController
{
    const float powerTweak = 0.85f;
    const float DiveForce = 35;
    const float MaxDiveSpeed = 22;
    const float HeldPumpDiveDelay = 0.2f;
    const float PipeDrive = 13;
    const float PipeLift = 5;
    const float RailDrive = 3;
    const float RailSlopePush = 6;

    // Whether the pump may dive: not straight off the lip with the key still down.
    bool pumpReleased;
    bool pumpTimerStarted;

    int Facing => bikeState.isFakie ? -1 : 1;

    public void PumpBike()
    {
        bikeState.isPumping = true;
        if (!bikeState.PegsInAir) return;
        if (bikeState.fwInAir) bikeState.justLeftRollerArea = false;

        if (bikeState.WheelsInAir) Dive();
        else if (bikeState.isInFullPipe) rb.AddForce(Owner.Right * PipeDrive + Vector3.Up * PipeLift);
        else if (bikeState.isInRollerArea && !inputManager.pumpDelayTimerActive) PumpRollers();
        else if (bikeState.BothWheelsDown) PumpOnBothWheels();
        else if (bikeState.fwInAir) PumpOnOneWheel(backWheel, drive: 7.5f);
        else PumpOnOneWheel(frontWheel, drive: 6.5f);
    }

    /// <summary>A rail carries the bike on by itself, and makes more of its slope.</summary>
    public void PumpOnRail() => rb.AddForce(new Vector3(RailDrive, rb.Velocity.Y > 0 ? RailSlopePush : -RailSlopePush, 0));

    public void PumpReleaseCheck()
    {
        if (!bikeState.IsAirborne) pumpReleased = false;
        else if (!inputManager.pumpCtrl) pumpReleased = true;

        if (pumpReleased || pumpTimerStarted || !bikeState.WheelsInAir) return;
        if (inputManager.pumpHeldForTime) StartRoutine(nameof(PumpInAirTimer), PumpInAirTimer());
        else pumpReleased = true;
    }

    IEnumerable<Wait> PumpInAirTimer()
    {
        pumpTimerStarted = true;
        yield return Wait.Seconds(HeldPumpDiveDelay);
        (pumpTimerStarted, pumpReleased) = (false, true);
    }

    void Dive()
    {
        if (rb.Velocity.Y > -MaxDiveSpeed) rb.AddForce(Vector3.Down * DiveForce);
    }

    // On the flat the pump presses the bike down; up a ramp it lifts it, the more so the faster it goes.
    void PumpOnBothWheels()
    {
        var rampPush = Math.Clamp(Vector3.Dot(rb.Velocity, Owner.Right) / 9, 0, 5);
        var (drive, lift) = rb.Velocity.Y < 1 ? (3, -7) : (rampPush, rampPush);
        foreach (var wheel in (ReadOnlySpan<SceneObject>)[backWheel, frontWheel])
            rb.AddForceAt(wheel.Forward * (Facing * drive * powerTweak) + Vector3.Up * lift, wheel.Position);
    }

    void PumpOnOneWheel(SceneObject wheel, float drive)
    {
        rb.AddForce(Vector3.Right * (drive * powerTweak));
        if (rb.Velocity.Y >= 0) rb.AddForce(wheel.Up * 1.5f);
        if (!bikeState.isOnManualPad) rb.AddForceAt(Vector3.Right, wheel.Position);
    }

    // Rollers hold the bike down hard. With one wheel up, the lean decides whether it stays up.
    void PumpRollers()
    {
        var climb = rb.Velocity.Y;
        var strength = climb switch { < -5 => 1, < 0 => 1.5f, < 5 => 2, _ => 1 };
        var lean = inputManager.leanCtrl;

        var (front, back) = (bikeState.fwInAir, bikeState.bwInAir) switch
        {
            (false, false) => (25, 27),
            (false, true) when lean < Facing * -0.05f => climb > -9 ? (25, 25) : (0, 0),
            (false, true) => climb > -10 ? (54, 0) : (0, 0),
            _ when lean < Facing * 0.05f => climb > -9 ? (0, 54) : (0, 0),
            _ => climb > -10 ? (25, 25) : (0, 0),
        };
        PushDown(frontWheel, front * strength);
        PushDown(backWheel, back * strength);
        rb.AddForce(Owner.Right * (Math.Clamp(climb + 7.5f, -2, 16) * powerTweak));
    }
}
