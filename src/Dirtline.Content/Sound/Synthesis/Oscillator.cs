namespace Dirtline.Content.Sound;

/// <summary>A tone whose pitch may change with every sample. Ask it for one wave a sample.</summary>
sealed class Oscillator(float phase = 0)
{
    float step;

    public float Sine(float hertz) => Signal.Sine(Advance(hertz));

    /// <summary>A sawtooth at hollowness 0; at 1 its even overtones are gone, which leaves a square wave.</summary>
    public float Saw(float hertz, float hollowness = 0)
    {
        var now = Advance(hertz);
        return Ramp(now) - hollowness * Ramp(now < 0.5f ? now + 0.5f : now - 0.5f);
    }

    float Advance(float hertz)
    {
        step = hertz * Signal.SampleLength;
        phase += step;
        phase -= MathF.Floor(phase);
        return phase;
    }

    // The jump is rounded over a sample on each side; left sharp, it would add tones that are out of tune.
    float Ramp(float at)
    {
        var (after, before) = (MathF.Max(0, 1 - at / step), MathF.Max(0, 1 - (1 - at) / step));
        return 2 * at - 1 + after * after - before * before;
    }
}
