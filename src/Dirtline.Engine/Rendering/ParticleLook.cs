namespace Dirtline.Engine.Rendering;

public enum ParticleShape { Puff, Streak, Flake, Glow }

/// <summary>
/// How the particles of one effect are thrown, move and fade. Sizes, speeds and lives vary around the values here.
/// </summary>
public sealed record ParticleLook
{
    public ParticleShape Shape { get; init; }
    public float Seconds { get; init; } = 1;
    public float Radius { get; init; } = 0.2f;

    /// <summary>The radius at the end of a particle's life, as a multiple of its first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Lengthens a streak beyond what its speed gives it.</summary>
    public float Stretch { get; init; } = 1;

    public Vector3 Velocity { get; init; }

    /// <summary>The most that is added to the velocity at random, along each axis.</summary>
    public Vector3 Scatter { get; init; }

    public float Gravity { get; init; }
    public float Drag { get; init; }

    /// <summary>The share of its life that a particle takes to appear.</summary>
    public float FadeIn { get; init; }
}

/// <summary>One particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;
    public float Radius;

    /// <summary>From 0 to 1, drawn once: what makes this particle's tint and turn differ from its neighbours'.</summary>
    public float Quirk;
}
