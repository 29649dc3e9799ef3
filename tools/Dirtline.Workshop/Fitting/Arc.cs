namespace Dirtline.Workshop.Fitting;

/// <summary>The path of the bike's origin through the air, step by step as the game would fly it.</summary>
sealed record Arc(Vector2 From, Vector2 Velocity, float Drag)
{
    const int LongestFlight = 12 * Clock.StepsPerSecond;

    public Vector2 Top => Points().MaxBy(point => point.Y);

    /// <summary>The flight of a rider who takes off faster by that share, or slower by a negative one.</summary>
    public Arc Faster(float share) => this with { Velocity = Velocity * (1 + share) };

    /// <summary>The x at which the falling bike first sinks to a height that is given for each x.</summary>
    public float ComesDownTo(Func<float, float> heightAt)
    {
        var top = Top;
        return Points().SkipWhile(point => point.X < top.X)
            .FirstOrDefault(point => point.Y <= heightAt(point.X), Points().Last()).X;
    }

    IEnumerable<Vector2> Points()
    {
        var (position, velocity) = (From, Velocity);
        for (var step = 0; step < LongestFlight; step++)
        {
            yield return position;
            velocity = (velocity + PhysicsWorld.Gravity.XY * Clock.StepLength) * (1 - Drag * Clock.StepLength);
            position += velocity * Clock.StepLength;
        }
    }
}
