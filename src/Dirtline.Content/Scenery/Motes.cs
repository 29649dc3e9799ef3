/*
 * Defines particle looks as variations on Drifting: what a variant does not set, such as its three
 * seconds and its scatter, it takes from there.
 */
namespace Dirtline.Content.Scenery;

/// <summary>The ways in which small things move in a world's air.</summary>
static class Motes
{
    /// <summary>
    /// Must stay above the others, because static fields are set in the order of the text.
    /// </summary>
    public static readonly ParticleLook Drifting = new()
    {
        Seconds = 3,
        Radius = 0.055f,
        Velocity = new(-0.8f, 0.2f, 0),
        Scatter = new(0.7f),
        FadeIn = 0.25f,
    };

    public static readonly ParticleLook Falling =
        Drifting with { Shape = ParticleShape.Flake, Radius = 0.15f, Velocity = new(-1, -1.4f, 0) };

    public static readonly ParticleLook Blown =
        Drifting with { Shape = ParticleShape.Streak, Radius = 0.03f, Velocity = new(-9, 0, 0) };

    public static readonly ParticleLook Fireflies =
        Drifting with { Shape = ParticleShape.Glow, Radius = 0.16f, Velocity = default };
}
