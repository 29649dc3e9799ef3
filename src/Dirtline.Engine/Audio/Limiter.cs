namespace Dirtline.Engine.Audio;

public static class Limiter
{
    const float Knee = 0.7f;
    const float Ceiling = 0.97f;

    /// <summary>Leaves a quiet sample alone and bends a loud one, so that it never reaches full scale.</summary>
    public static float Soften(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        if (excess <= 0) return sample;

        const float Room = Ceiling - Knee;
        return MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
    }
}
