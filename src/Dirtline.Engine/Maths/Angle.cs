namespace Dirtline.Engine.Maths;

/// <summary>Arithmetic on degrees.</summary>
public static class Angle
{
    // Rounding must not turn a straight 0 into 359.9999.
    const float Snap = 1e-3f;

    /// <summary>The same angle, from 0 up to 360.</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped > 360 - Snap ? 0 : wrapped;
    }

    /// <summary>The same angle, above −180 and up to 180.</summary>
    public static float Signed(float degrees) => Wrap(degrees) is var wrapped && wrapped > 180 ? wrapped - 360 : wrapped;
}
