namespace Dirtline.Engine.Maths;

/// <summary>Moving from one value to another. Every fraction is clamped to 0..1.</summary>
public static class Blend
{
    public static float ToFraction(float value) => Math.Clamp(value, 0, 1);

    public static float Linear(float from, float to, float fraction) => float.Lerp(from, to, ToFraction(fraction));

    public static Vector3 Linear(Vector3 from, Vector3 to, float fraction) => Vector3.Lerp(from, to, ToFraction(fraction));

    public static Quaternion Spherical(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, ToFraction(fraction)));

    /// <summary>An S-shaped blend that starts and ends level.</summary>
    public static float Smooth(float from, float to, float fraction) => float.Lerp(from, to, Ease.Smooth(ToFraction(fraction)));

    /// <summary>How far <paramref name="value"/> lies between the two ends.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : ToFraction((value - from) / (to - from));

    public static float Towards(float current, float target, float maxChange) =>
        MathF.Abs(target - current) <= maxChange ? target : current + MathF.CopySign(maxChange, target - current);
}
