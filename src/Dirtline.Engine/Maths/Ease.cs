/*
 * Supplies the curves that shape a Tween's progress. They don't clamp their input, so callers keep
 * it within 0 to 1.
 */
namespace Dirtline.Engine.Maths;

/// <summary>Maps progress from 0 to 1 onto how far a motion has come.</summary>
public delegate float Easing(float t);

public static class Ease
{
    /// <summary>
    /// Makes OutBack peak at about 1.07, near t = 0.61.
    /// </summary>
    const float Overshoot = 1.4f;

    public static float Linear(float t) => t;
    public static float Smooth(float t) => t * t * (3 - 2 * t);
    public static float InQuad(float t) => t * t;
    public static float OutQuad(float t) => t * (2 - t);
    public static float InOutQuad(float t) => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);
    public static float OutCubic(float t) => 1 - (1 - t) * (1 - t) * (1 - t);
    /// <summary>
    /// Without the test, 0 would give 2^-10, a small jump at the start.
    /// </summary>
    public static float InExponential(float t) => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1));

    /// <summary>Goes a little past the end and settles back.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot);

    public static float InOutElastic(float t)
    {
        if (t is <= 0 or >= 1) return t;
        // At t = 0.5 swing is -0.5, so both halves meet at 0.5.
        var swing = MathF.Pow(2, -MathF.Abs(20 * t - 10)) * float.SinPi((20 * t - 11.125f) / 2.25f) / 2;
        return t < 0.5f ? -swing : 1 + swing;
    }
}
