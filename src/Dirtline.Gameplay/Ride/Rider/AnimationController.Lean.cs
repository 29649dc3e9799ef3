/*
 * Poses the leaning rider and turns the head. PoseLean, called from OnFrame, picks a clip and a
 * frame, and Scrub eases towards it. TurnNeck, called from AfterFrame, adds the head's turn on top
 * of that pose. The two head angles carry over from frame to frame until Reset clears them.
 */
namespace Dirtline.Gameplay.Ride;

// The two riding clips are not played but scrubbed, to a frame chosen from the bike's pitch.
public sealed partial class AnimationController
{
    const string Leaning = "leaning";
    const string Rollers = "rollers";
    const float LastFrame = 62;
    const float LevelFrame = 31;
    const float TuckFrame = 15;
    const float DegreesPerFrame = 1.935f;

    float spinHeadRot;
    float flipHeadRot;

    void PoseLean()
    {
        // The limits differ by direction: -4 counts as a flip, 4 does not.
        var isFlipping = rb.AngularVelocity.Z is <= -3.5f or >= 5;
        if (isFlipping)
        {
            Scrub(Leaning, TuckFrame, rate: 2.2f, fade: 0.4f);
            return;
        }
        if (bikeState.isPedalling) return;

        var pitch = bikeWrapper.Euler.Z;
        if (bikeState.isManualling && !bikeState.bwInAir)
        {
            // In a manual, a pitch of 15 gives frame 10, 60 gives 22 and 200 gives 2.
            Scrub(Leaning, pitch switch { <= 20 => 10, <= 90 => pitch / 3 + 2, <= 270 => 2, _ => 1 }, rate: 5, fade: 0.35f);
            return;
        }

        // Pumping in the air takes ten frames off; the clamp then keeps the result within the
        // clip.
        var frame = Math.Clamp(FrameFor(pitch) - (bikeState.WheelsInAir && bikeState.isPumping ? 10 : 0), 0, LastFrame);
        if ((bikeState.WheelsInAir && bikeState.velocity.Y < 2) || bikeState.isInRollerArea || bikeState.isInFullPipe)
            Scrub(Rollers, frame / 2.3f + 3 * rb.Velocity.Y, rate: 3, fade: 0.3f);
        else
            Scrub(Leaning, frame, rate: 5, fade: 0.3f);
    }

    /// <summary>
    /// Expects 0 to 360 degrees and has no jumps: 0 gives frame 31, 60 about 62, 180 again 31, 300
    /// about 0, and 360 is back at 31.
    /// </summary>
    static float FrameFor(float pitch) => pitch switch
    {
        <= 60 => LevelFrame + pitch / DegreesPerFrame,
        <= 300 => LevelFrame - (pitch - 180) / (2 * DegreesPerFrame),
        _ => (pitch - 300) / DegreesPerFrame,
    };

    void Scrub(string name, float frame, float rate, float fade)
    {
        var clip = bikeAnimation[name];
        // Covers a share of the remaining gap: at rate 5, a frame of 0.02 seconds closes a tenth
        // of it.
        clip.Progress = Blend.Linear(clip.Progress, frame / LastFrame, Time.Delta * rate);
        bikeAnimation.CrossFade(name, fade);
    }

    // The head leads a spin and looks back for the landing in a flip.
    void TurnNeck()
    {
        var direction = bikeState.spinDirection;
        // A yRotation of 270 counts as 90 degrees spun when the direction is not 1.
        var spun = direction == 1 ? bikeState.yRotation : 360 - bikeState.yRotation;
        spinHeadRot += direction * Time.Delta * SpinTurnRate(spinHeadRot * direction, spun);

        var isUpsideDown = Owner.Euler.Z is > 150 and < 280;
        // Reaches about -30 degrees in 0.2 seconds and takes 0.3 to return.
        if (isUpsideDown && flipHeadRot > -30) flipHeadRot -= 150 * Time.Delta;
        else if (!isUpsideDown && flipHeadRot < 0) flipHeadRot += 100 * Time.Delta;

        // Subtracts from the neck's present angles, so it relies on the clip having posed the neck
        // afresh; otherwise the turn would pile up.
        neckJoint.LocalEuler -= new Vector3(1, 1, direction) * (spinHeadRot / 2) + Vector3.UnitZ * flipHeadRot;
    }

    // Both angles are measured in the direction of the spin.
    float SpinTurnRate(float headTurn, float spun)
    {
        // Tested first, so that the head comes back for the last 60 degrees even while the spin
        // goes on.
        if (spun > 300 && headTurn > 0) return -150;
        if (bikeState.isSpinning) return headTurn < 60 && bikeState.IsAirborne && spun < 180 ? 140 : 0;
        return headTurn > 0 ? -300 : 0;
    }
}
