namespace Dirtline.Engine.Maths;

/// <summary>
/// Critically damped smoothing, after Game Programming Gems 4: eases in and out towards a target that may keep moving.
/// </summary>
public static class Damper
{
    const float ShortestTime = 0.0001f;

    /// <param name="velocity">The filter's own state, kept by the caller from frame to frame.</param>
    /// <param name="smoothTime">Roughly how long the target takes to reach.</param>
    public static Vector3 Smooth(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float seconds)
    {
        var omega = 2 / MathF.Max(smoothTime, ShortestTime);
        var x = omega * seconds;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var pull = (velocity + omega * change) * seconds;
        var remaining = (change + pull) * decay;

        var overshoots = Vector3.Dot(remaining, change) < 0;
        velocity = overshoots ? Vector3.Zero : (velocity - omega * pull) * decay;
        return overshoots ? target : target + remaining;
    }

    /// <inheritdoc cref="Smooth(Vector3, Vector3, ref Vector3, float, float)"/>
    public static float Smooth(float current, float target, ref float velocity, float smoothTime, float seconds)
    {
        var state = Vector3.UnitX * velocity;
        var smoothed = Smooth(Vector3.UnitX * current, Vector3.UnitX * target, ref state, smoothTime, seconds);
        velocity = state.X;
        return smoothed.X;
    }
}
