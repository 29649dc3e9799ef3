/*
 * Turns the state of the ride into sound. OnFrame runs the continuous noises and the end-of-level
 * check, while crashes, knocks and trick whooshes sound when a caller asks. The flags remember
 * what has already sounded in a run, and Reset must be called between runs to clear them. The
 * sound option is read once, in OnStart: on mute the component disables itself, and while it is
 * disabled Crash and PlayTrickWhoosh return without a sound.
 */
namespace Dirtline.Gameplay.World;

/// <summary>The sounds of the ride.</summary>
public sealed partial class AudioController : Component
{
    const float crashVolume = 0.1f;
    const float grindVolume = 0.035f;
    const float endOfLevelVolume = 0.1f;
    const float bikeHitVolume = 0.2f;
    const float FirstCrashVolume = 0.2f;
    const float LaterCrashPitch = 0.5f;
    const float WhooshDelay = 0.2f;

    bikeState bikeState = null!;
    Body body = null!;
    /// <summary>
    /// EndOfLevelSound sets this when it plays, which stops it from starting the sound again on the
    /// next frame.
    /// </summary>
    bool skidSoundPlayed;
    bool crashSoundPlayed;

    public required SoundSource crashSound { get; init; }
    public required SoundSource wheelNoise { get; init; }
    public required SoundSource grindSound { get; init; }
    public required SoundSource freewheelNoise { get; init; }
    public required SoundSource endOfLevelSound { get; init; }
    public required SoundSource bikeHitNoise { get; init; }
    public required SoundSource trickWhoosh { get; init; }

    protected override void OnStart()
    {
        bikeState = Get<bikeState>();
        body = Get<Body>();
        SetupVolumes();
        if (Prefs.SoundOption == SoundOption.Mute) Enabled = false;
    }

    protected override void OnFrame()
    {
        WheelNoise();
        GrindNoise();
        FreewheelNoise();
        EndOfLevelSound();
    }

    public void SetupVolumes()
    {
        crashSound.Volume = crashVolume;
        grindSound.Volume = grindVolume;
        endOfLevelSound.Volume = endOfLevelVolume;
        bikeHitNoise.Volume = bikeHitVolume;
    }

    public void PlayTrickWhoosh(TrickSoundType s)
    {
        if (s != TrickSoundType.none && Enabled) StartRoutine(nameof(PlayTrickNoiseAfterDelay), PlayTrickNoiseAfterDelay(s));
    }

    /// <summary>After a run's first crash, further ones sound lower and quieter.</summary>
    public void Crash()
    {
        if (!Enabled) return;
        (crashSound.Pitch, crashSound.Volume) = crashSoundPlayed ? (LaterCrashPitch, crashVolume) : (1, FirstCrashVolume);
        // Set after the choice above, so the first crash gets pitch 1 and volume 0.2, and later
        // ones pitch 0.5 and volume 0.1 until Reset.
        crashSoundPlayed = true;
        crashSound.Play();
    }

    public void PlayHitNoiseAtVolume(float vol)
    {
        // Replaces the 0.2 that SetupVolumes gave.
        bikeHitNoise.Volume = vol;
        bikeHitNoise.Play();
    }

    public void Reset() => skidSoundPlayed = crashSoundPlayed = false;

    IEnumerable<Wait> PlayTrickNoiseAfterDelay(TrickSoundType s)
    {
        yield return Wait.Seconds(WhooshDelay);
        // Chosen after the wait, right before playing. Another value keeps the pitch of the last
        // whoosh.
        trickWhoosh.Pitch = s switch
        {
            TrickSoundType.slow => 0.9f,
            TrickSoundType.medium => 0.95f,
            TrickSoundType.fast => 1.05f,
            _ => trickWhoosh.Pitch,
        };
        trickWhoosh.Play();
    }

    void EndOfLevelSound()
    {
        if (!bikeState.hasFinishedLevel || skidSoundPlayed || !bikeState.hasCompletedAnyChallengeOrBeatenHighScore) return;
        endOfLevelSound.Play();
        skidSoundPlayed = true;
    }
}
