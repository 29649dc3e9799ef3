/*
 * Keeps particles in an array of fixed size, with the live ones in its first count entries.
 * Subclasses add some with Emit, and Advance ages, moves and removes them on each animation call.
 * Removal moves the last particle into the gap, so their order is not stable.
 */
namespace Dirtline.Engine.Rendering;

/// <summary>A cloud of particles that live in game time. When it is full, new ones are dropped.</summary>
public abstract class ParticleSource(int capacity) : Component
{
    const float Variation = 0.35f;

    readonly Particle[] particles = new Particle[capacity];
    int count;

    public required ParticleLook Look { get; init; }
    public Color StartColor { get; set; } = Color.White;
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    // Apart from the game's own numbers, so that changing an effect never changes a run.
    protected RandomSource Dice { get; } = new(capacity);

    public virtual void Clear() => count = 0;

    protected internal override void OnAnimate() => Advance(Time.Delta);

    protected virtual void Advance(float seconds)
    {
        // Stops at zero, so that strong drag halts a particle and doesn't turn it round: a drag of
        // 50 over 0.03 seconds would give -0.5.
        var kept = MathF.Max(0, 1 - Look.Drag * seconds);
        var fall = Vector3.Down * (Look.Gravity * seconds);
        // Runs backwards, so that the particle moved into a gap has already been advanced in this
        // call.
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + fall;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age >= particle.Life) particle = particles[--count];
        }
    }

    protected void Emit(Vector3 position)
    {
        if (count == particles.Length) return;
        particles[count++] = new Particle
        {
            Position = position,
            Velocity = Look.Velocity + Look.Scatter * PointInBall(),
            Life = Varied(Look.Seconds),
            Radius = Varied(Look.Radius),
            Quirk = Dice.Range(0f, 1f),
        };
    }

    /// <summary>
    /// Draws points in a cube until one lies in the ball, which spreads them evenly. About half of
    /// the draws succeed.
    /// </summary>
    protected Vector3 PointInBall()
    {
        while (true)
        {
            var point = new Vector3(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
            if (point.LengthSquared() <= 1) return point;
        }
    }

    /// <summary>
    /// A value of 2 comes out between 1.3 and 2.7.
    /// </summary>
    float Varied(float value) => value * Dice.Range(1 - Variation, 1 + Variation);
}
