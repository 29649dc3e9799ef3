/*
 * Turns the rider's lean into torque. RotateBike first updates rotateMultiplier through SpunUp,
 * then LeanTorque uses the new value and picks a strength by what touches the ground, and Pitch
 * applies the result. EndOfLevelForces goes straight to Pitch and ignores the lean.
 */
namespace Dirtline.Gameplay.Ride;

// The torques about the flip axis. Leaning right is positive and puts the nose down.
public sealed partial class bikeController
{
    const float MaxSpinUp = 1.45f;
    const float SpinUpDecay = 1.04f;
    const float LeanBias = 0.02f;
    const float LeanThatWindsUp = 0.3f;
    const float HardLean = 0.4f;
    const float ManualTorque = 100;
    const float NoseManualBias = 0.1f;
    const float GrindTorque = 55;
    const float AirTorque = 65;
    const float LevellingTorque = 50;
    const float maxManualRotationSpeed = 1.8f;
    const float MaxManualClimb = 10;

    // Grows while the rider keeps leaning one way in the air, so that a flip winds up.
    float rotateMultiplier;

    public void RotateBike()
    {
        var lean = inputManager.leanCtrl;
        if (!bikeState.IsAirborne) rotateMultiplier = 0;
        rotateMultiplier = Math.Clamp(SpunUp(lean), -MaxSpinUp, MaxSpinUp);
        // The bias pushes a lean away from zero, 0.5 to 0.52 and -0.5 to -0.52, and leaves zero
        // alone.
        Pitch(-LeanTorque(lean + LeanBias * MathF.Sign(lean)));
    }

    /// <summary>After the finish, brings a lifted wheel back down.</summary>
    public void EndOfLevelForces()
    {
        // A lifted front wheel gets the sign of a lean to the right, nose down; Facing turns it
        // round when riding fakie.
        if (bikeState.fwInAir != bikeState.bwInAir) Pitch((bikeState.fwInAir ? -LevellingTorque : LevellingTorque) * Facing);
    }

    float SpunUp(float lean)
    {
        // Decays per call, not by time: 1.45 falls to about 1.39 after one call.
        if (!bikeState.WheelsInAir || MathF.Abs(lean) <= LeanThatWindsUp) return rotateMultiplier / SpinUpDecay;

        var isTurningBack = lean * rotateMultiplier < 0;
        // Turning back is tested first, so it has one rate however hard the lean. From zero, a
        // hard lean needs about two seconds to reach the limit.
        var rate = MathF.Abs(lean) switch
        {
            _ when isTurningBack => 0.5f,
            > HardLean => 0.7f,
            _ => 0.3f,
        };
        return rotateMultiplier + Time.Delta * rate * MathF.Sign(lean);
    }

    float LeanTorque(float lean)
    {
        // With only the back wheel up, a centred stick still gives 0.1 * 100 = 10, nose down.
        if (CanBalanceOnOneWheel()) return (bikeState.fwInAir ? lean : lean + NoseManualBias) * ManualTorque;
        if (bikeState.fpInAir != bikeState.bpInAir && !bikeState.IsInAdvancedGrind) return lean * GrindTorque;
        // At a lean of 1.02 and a full wind-up of 1.45 this gives about 161, or about 255 with
        // mega flips.
        return bikeState.IsAirborne ? (lean + (megaFlipEnabled ? 2 : 1) * rotateMultiplier) * AirTorque : 0;
    }

    /// <summary>
    /// The limits on climb and spin cut this strong torque off before a manual turns into a flip.
    /// </summary>
    bool CanBalanceOnOneWheel() =>
        bikeState.fwInAir != bikeState.bwInAir
        && bikeState is { PegsInAir: true, isActive: true, isPedalling: false, isInFullPipe: false, velocity.Y: < MaxManualClimb }
        && MathF.Abs(rb.AngularVelocity.Z) < maxManualRotationSpeed;

    void Pitch(float torque) => rb.AddTorque(Owner.Forward * torque);
}
