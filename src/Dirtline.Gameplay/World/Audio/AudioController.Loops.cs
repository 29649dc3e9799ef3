/*
 * Works the wheel, grind and freewheel sounds from the ride record, one method for each. Each
 * method starts its sound when it is not playing and the game is not paused, and pauses it while
 * the game is, if it can be heard. Otherwise it sets the volume from speed or contact, or fades it
 * a step per call.
 */
namespace Dirtline.Gameplay.World;

// The three noises that keep playing once started, and are then worked by their volumes. Fades are per frame.
public sealed partial class AudioController
{
    const float LoudestRolling = 0.03f;
    const float WheelVolumePerSpeed = 1f / 400;
    const float WheelPitchPerClimb = 1f / 150;
    const float FreewheelVolumePerSpeed = 1f / 500;
    const float SlowFade = 0.001f;
    const float TakeOffFade = 0.007f;
    const float TakeOffPitchDrift = 0.01f;
    const float WheelVolumeInAir = 0.002f;
    const float FreewheelVolumeInAir = 0.015f;

    static bool IsPaused => GameManager.Instance.isPaused;

    void WheelNoise()
    {
        var (inAir, crashed, finished) = (bikeState.WheelsInAir, bikeState.hasCrashed, bikeState.hasFinishedLevel);
        var rolling = !inAir && !crashed && !finished;

        if (rolling && !wheelNoise.IsPlaying && bikeState.isActive && !IsPaused) wheelNoise.Play();
        else if (wheelNoise.Volume != 0 && IsPaused) wheelNoise.Pause();
        else if (finished && wheelNoise.Volume > 0) wheelNoise.Volume -= SlowFade;
        else if (inAir && !crashed && wheelNoise.Volume > WheelVolumeInAir)
        {
            // From the loudest 0.03, about four frames bring the volume down to its level in the
            // air.
            wheelNoise.Volume -= TakeOffFade;
            if (wheelNoise.Pitch > 1) wheelNoise.Pitch -= TakeOffPitchDrift;
        }
        else if (crashed) wheelNoise.Volume = 0;

        if (!rolling) return;
        wheelNoise.Volume = VolumeAtSpeed(WheelVolumePerSpeed);
        // Climbing at 15 raises the pitch to 1.1, and descending at 15 lowers it to 0.9.
        wheelNoise.Pitch = 1 + bikeState.velocity.Y * WheelPitchPerClimb;
    }

    void GrindNoise()
    {
        var grinding = !bikeState.PegsInAir && bikeState.isActive;
        if (grindSound.Volume != 0 && IsPaused) grindSound.Pause();

        // Starting and setting the volume are separate branches, so the volume follows one call
        // after the start.
        if (grinding && !grindSound.IsPlaying && !IsPaused) grindSound.Play();
        else if (grinding && !bikeState.hasCrashed) grindSound.Volume = grindVolume;
        else if (bikeState.PegsInAir || bikeState.hasCrashed) grindSound.Volume = 0;
    }

    void FreewheelNoise()
    {
        if (!freewheelNoise.IsPlaying && !IsPaused)
        {
            freewheelNoise.Play();
            freewheelNoise.Volume = 0;
        }
        else if (freewheelNoise.Volume != 0 && IsPaused) freewheelNoise.Pause();

        if (bikeState.hasCrashed) freewheelNoise.Volume = 0;
        else if (!bikeState.bwInAir && !bikeState.hasFinishedLevel)
            freewheelNoise.Volume = VolumeAtSpeed(FreewheelVolumePerSpeed);
        else if (bikeState.hasFinishedLevel || freewheelNoise.Volume > FreewheelVolumeInAir) freewheelNoise.Volume -= SlowFade;
    }

    /// <summary>
    /// The cap of 0.03 is reached at a speed of 12 for the wheels and 15 for the freewheel.
    /// </summary>
    float VolumeAtSpeed(float volumePerSpeed) => MathF.Min(body.Velocity.Length() * volumePerSpeed, LoudestRolling);
}
