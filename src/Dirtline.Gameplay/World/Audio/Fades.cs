namespace Dirtline.Gameplay.World;

/// <summary>The fades that both music players share. They run in game time.</summary>
static class Fades
{
    /// <summary>A level's music waits this long, so that its first moments belong to the place and the bike.</summary>
    public const float MusicDelay = 5;

    public const float MusicRisePerSecond = 1f / 70;
    public const float AmbienceRisePerSecond = 0.5f;

    const float FallPerSecond = 2;

    /// <summary>Plays from silence. The last step may overshoot the target a little.</summary>
    public static IEnumerable<Wait> In(SoundSource source, float target, float risePerSecond)
    {
        source.Volume = 0;
        source.Play();
        for (var volume = 0f; volume < target;)
        {
            volume += source.Runtime.Time.Delta * risePerSecond;
            source.Volume = volume;
            yield return Wait.Frame;
        }
    }

    /// <summary>Takes both sources to silence, and leaves them playing.</summary>
    public static IEnumerable<Wait> Out(SoundSource music, SoundSource ambience)
    {
        var (musicFrom, ambienceFrom) = (music.Volume, ambience.Volume);
        for (var left = 1f; left > 0;)
        {
            left -= music.Runtime.Time.Delta * FallPerSecond;
            (music.Volume, ambience.Volume) = (musicFrom * left, ambienceFrom * left);
            yield return Wait.Frame;
        }
    }
}
