/*
 * Turns the wheel and peg sensors into the air flags that the jump, manual and grind checks read.
 * CheckPegs has to run before CheckWheels: it raises a wheel's flag while the peg on that side is
 * down, and CheckWheels tests the flag before overwriting it from the wheel's own sensor. A start
 * time is stamped when the flag still reads down but the sensor reads up, and TimeFwInAir and
 * TimeBwInAir count from that stamp.
 */
namespace Dirtline.Gameplay.Ride;

// Reading the four sensors into the air flags.
public sealed partial class bikeState
{
    WheelCollision fwCollision = null!;
    WheelCollision bwCollision = null!;
    PegCollision fpCollision = null!;
    PegCollision bpCollision = null!;
    bool _fwOverGrind;
    bool _bwOverGrind;

    /// <summary>Seconds since the front wheel left the ground; −1 while it is down.</summary>
    public float TimeFwInAir() => fwInAir ? (float)Time.Now - startTimeFwInAir : -1;

    public float TimeBwInAir() => bwInAir ? (float)Time.Now - startTimeBwInAir : -1;

    public void ResetHasSpun() => oppoSpinEnabled = hasSpun = false;

    public IEnumerable<Wait> DisableOppoSpinWithDelay()
    {
        yield return Wait.Seconds(0.2f);
        oppoSpinEnabled = false;
    }

    void CheckPegs()
    {
        bpInAir = !bpCollision.onGround;
        fpInAir = !fpCollision.onGround;
        // This check leaves the surface alone after a crash, so it still tells whether a peg was
        // down when the bike crashed.
        if (!hasCrashed) crashSurface = PegsInAir ? CrashSurface.general : CrashSurface.grind;
        if (PegsInAir) return;

        // A wheel whose peg is down counts as in the air already, so it gets no take-off stamp.
        bwInAir |= !bpInAir;
        fwInAir |= !fpInAir;
        if (!IsInPegGrind) canBePhotographed = false;
        if (hasSpun) ResetHasSpun();
    }

    void CheckWheels()
    {
        if (!bwInAir && !bwCollision.onGround) startTimeBwInAir = (float)Time.Now;
        if (!fwInAir && !fwCollision.onGround) (startTimeFwInAir, angleAtTakeOff) = ((float)Time.Now, Owner.Euler.Z);

        // While the run is not active both wheels read as down, whatever the sensors say.
        bwInAir = isActive && !bwCollision.onGround;
        fwInAir = isActive && !fwCollision.onGround;
        _bwOverGrind = bwCollision.isOverRail;
        _fwOverGrind = fwCollision.isOverRail;
        isOnManualPad = bwCollision.isOnManualPad || fwCollision.isOnManualPad;
        // Latched: once both wheels have been on a pad together it holds until both are in the
        // air, and RideOnOneWheel then withholds the short manual delay.
        bothWheelsTouchedOnManualPad |= bwCollision.isOnManualPad && fwCollision.isOnManualPad;

        if (WheelsInAir)
        {
            bothWheelsTouchedOnManualPad = false;
            return;
        }
        if (!IsInAnyManual) canBePhotographed = false;
        if (hasSpun) ResetHasSpun();
    }

    void ResetContact()
    {
        fwInAir = bwInAir = false;
        fpInAir = bpInAir = true;
        startTimeFwInAir = startTimeBwInAir = timeFwInAir = timeBwInAir = 0;
        isOnManualPad = bothWheelsTouchedOnManualPad = _fwOverGrind = _bwOverGrind = false;
        bwCollision.ForgetSurface();
        fwCollision.ForgetSurface();
    }
}
