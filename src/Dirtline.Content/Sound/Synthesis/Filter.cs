namespace Dirtline.Content.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while it is retuned. Ask it for one output a sample.</summary>
sealed class Filter
{
    readonly float damping;
    float slope, scale, bandState, lowState;

    /// <param name="resonance">0.7 is flat; the higher, the more it rings.</param>
    public Filter(float hertz, float resonance = 0.7f)
    {
        damping = 1 / resonance;
        Tune(hertz);
    }

    public Filter Tune(float hertz)
    {
        slope = MathF.Tan(MathF.PI * Math.Clamp(hertz * Signal.SampleLength, 0.0002f, 0.45f));
        scale = 1 / (1 + slope * (slope + damping));
        return this;
    }

    public float Low(float input) => Step(input).Low;

    public float Band(float input) => Step(input).Band * damping;

    public float High(float input)
    {
        var (low, band) = Step(input);
        return input - damping * band - low;
    }

    (float Low, float Band) Step(float input)
    {
        var band = (bandState + slope * (input - lowState)) * scale;
        var low = lowState + slope * band;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        return (low, band);
    }
}
