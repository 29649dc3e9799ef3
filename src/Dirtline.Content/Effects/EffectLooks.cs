/*
 * Defines how the particles of a ride move, grow and fade out of use, as settings that RideEffects
 * gives to its trails and bursts. Colour, trail spacing and burst size are set there instead, so
 * the same look serves worlds with different dust.
 */
namespace Dirtline.Content.Effects;

static class EffectLooks
{
    public static readonly ParticleLook GroundTrail = new()
    {
        Seconds = 0.55f,
        Radius = 0.11f,
        Growth = 3.6f,
        Velocity = new(0, 1.1f, 0),
        Scatter = new(1.1f, 0.9f, 0.8f),
        Drag = 1.5f,
    };

    /// <summary>
    /// Sets no velocity of its own, only an equal scatter on all three axes.
    /// </summary>
    public static readonly ParticleLook AirTrail = new() { Seconds = 0.4f, Radius = 0.2f, Growth = 0.1f, Scatter = new(0.25f) };

    public static readonly ParticleLook TirePuff = new()
    {
        Seconds = 0.6f,
        Radius = 0.17f,
        Growth = 3.2f,
        Velocity = new(3, 1.5f, 0),
        Scatter = new(6, 1.5f, 3),
        Drag = 4,
    };

    /// <summary>
    /// Like Sparks, this sets gravity and no drag, whereas TirePuff and Smoke do the reverse.
    /// </summary>
    public static readonly ParticleLook Clods = new()
    {
        Shape = ParticleShape.Flake,
        Seconds = 0.9f,
        Radius = 0.17f,
        Velocity = new(3, 6, 0),
        Scatter = new(7, 4, 3),
        Gravity = 16,
    };

    public static readonly ParticleLook Smoke = new()
    {
        Seconds = 1.2f,
        Radius = 0.36f,
        Growth = 2.8f,
        Velocity = new(2, 2.4f, 0),
        Scatter = new(7, 3, 3),
        Drag = 3,
    };

    public static readonly ParticleLook Sparks = new()
    {
        Shape = ParticleShape.Streak,
        Seconds = 0.6f,
        Radius = 0.06f,
        Velocity = new(5, 5, 0),
        Scatter = new(10, 7, 4),
        Gravity = 16,
    };
}
