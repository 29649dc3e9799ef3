namespace Dirtline.Content.Sound;

/// <summary>An instrument made by filtering a bright wave. Times are in seconds.</summary>
sealed record Synth
{
    const int RetuneInterval = 32;
    const float VibratoHertz = 5.5f;
    const float VibratoOnset = 0.35f;
    const float ScoopSeconds = 0.03f;

    /// <summary>0 is a sawtooth, 1 a square wave.</summary>
    public float Hollowness { get; init; }

    /// <summary>How far two fainter copies lie above and below the pitch, as a fraction of it.</summary>
    public float Detune { get; init; }

    public float Vibrato { get; init; }

    /// <summary>How far below its pitch a note begins, as a fraction of it.</summary>
    public float Scoop { get; init; }

    public float Breath { get; init; }

    /// <summary>The filter's cut-off, as a multiple of the pitch.</summary>
    public float Brightness { get; init; } = 4;

    /// <summary>Extra brightness at the start of a note, which fades within <see cref="Decay"/>.</summary>
    public float Bite { get; init; }

    public float Resonance { get; init; } = 0.8f;
    public float Attack { get; init; } = 0.004f;
    public float Decay { get; init; } = 0.15f;
    public float Sustain { get; init; } = 0.7f;
    public float Release { get; init; } = 0.05f;

    public float[] Play(float hertz, float seconds)
    {
        var sound = new float[Signal.Frames(seconds + Release)];
        Oscillator centre = new(0.5f), above = new(0.13f), below = new(0.71f);
        var (filter, air) = (new Filter(hertz, Resonance), new RandomSource(1));
        var (pitch, freshness, fading) = (hertz, 1.0, Signal.Decay(Signal.SampleLength, Decay));
        for (var i = 0; i < sound.Length; i++, freshness *= fading)
        {
            if (i % RetuneInterval == 0)
            {
                var time = i * Signal.SampleLength;
                var wobble = Vibrato * Blend.ToFraction(time / VibratoOnset) * Signal.Sine(time * VibratoHertz);
                pitch = hertz * (1 + wobble - Scoop * Signal.Decay(time, ScoopSeconds));
                filter.Tune(hertz * (Brightness + Bite * (float)freshness));
            }
            var wave = centre.Saw(pitch, Hollowness);
            if (Detune > 0)
                wave += 0.6f * (above.Saw(pitch * (1 + Detune), Hollowness) + below.Saw(pitch * (1 - Detune), Hollowness));
            if (Breath > 0) wave += Breath * air.Noise();
            sound[i] = filter.Low(wave) * float.Lerp(Sustain, 1, (float)freshness);
        }
        return sound.Tapered(Attack, Release);
    }
}
