namespace Dirtline.Engine.Audio;

public static class Limiter
{
    const float Knee = 0.7f;
    const float Ceiling = 0.97f;

    /// <summary>Leaves a quiet sample alone and bends a loud one, so that it never reaches full scale.</summary>
    public static float Soften(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
    }
}
