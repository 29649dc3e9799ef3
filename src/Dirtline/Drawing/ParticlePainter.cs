/*
 * Turns the visible particles of a scene into one triangle list and hands it to the surface
 * painter with a single translucent material. Draw steps each particle back to the moment being
 * shown, Add derives its size, colour and turn from its age, and AddOval appends the triangles.
 * The list and the camera's rotation are fields refilled by each Draw, so Add and Across depend on
 * it having set them.
 */
using System.Runtime.InteropServices;

namespace Dirtline.Desktop.Drawing;

/// <summary>Draws every particle as a small flat shape that faces the camera, all in one go.</summary>
sealed class ParticlePainter : IEffectPainter
{
    const int PuffCorners = 7;
    const float StreakSeconds = 0.035f;
    const float FlakeTurnsPerSecond = 0.5f;

    /// <summary>
    /// Two-sided, because a flake's height turns negative as it tumbles, which reverses its
    /// winding.
    /// </summary>
    static readonly Material Paint = new() { IsLit = false, IsTranslucent = true, IsTwoSided = true };

    readonly List<ParticleSource> sources = [];
    readonly List<Vertex> triangles = [];
    Quaternion facing;

    public void Draw(in CameraView view, SurfacePainter surfaces)
    {
        triangles.Clear();
        facing = view.Rotation;
        view.Scene.Collect(sources);
        // At fraction 0.25 with a delta of 0.02 s, particles are drawn 0.015 s behind their latest
        // position.
        var secondsBack = (1 - view.Poses.Fraction) * view.Scene.Runtime.Time.Delta;
        foreach (var source in sources)
        {
            if (!view.Sees(source)) continue;
            foreach (var particle in source.Particles) Add(source, particle, particle.Position - particle.Velocity * secondsBack);
        }
        surfaces.Draw(CollectionsMarshal.AsSpan(triangles), Paint);
    }

    void Add(ParticleSource source, in Particle particle, Vector3 at)
    {
        var (look, age) = (source.Look, particle.Age / particle.Life);
        var radius = particle.Radius * float.Lerp(1, look.Growth, Ease.OutQuad(age));
        var presence = (1 - age * age) * (look.FadeIn > 0 ? Blend.ToFraction(age / look.FadeIn) : 1);
        var color = source.StartColor.Shaded(0.9f + 0.14f * particle.Quirk) with { A = source.StartColor.A * presence };
        // Quirk sets the starting angle, the direction and the speed: 1 gives half a turn per
        // second, 0.5 stands still and 0 turns backwards.
        var turn = 360 * (particle.Quirk + particle.Age * FlakeTurnsPerSecond * (particle.Quirk - 0.5f) * 2);

        switch (look.Shape)
        {
            case ParticleShape.Puff:
                AddOval(at, Across(turn) * radius, Across(turn + 90) * radius, PuffCorners, color, color);
                break;
            case ParticleShape.Flake:
                // The sine takes turn / 20 as radians, so one full tumble needs about 126 degrees
                // of turn.
                AddOval(at, Across(turn) * radius, Across(turn + 90) * (radius * 0.6f * MathF.Sin(turn / 20)), 4, color, color);
                break;
            case ParticleShape.Streak:
                AddOval(at, particle.Velocity * (StreakSeconds * look.Stretch),
                    Across(particle.Velocity.XY.Heading + 90) * radius, 4, color, color);
                break;
            case ParticleShape.Glow:
                AddOval(at, Across(0) * radius, Across(90) * radius, PuffCorners, color, color with { A = 0 });
                AddOval(at, Across(0) * (radius / 3), Across(90) * (radius / 3), 4, color, color);
                break;
        }
    }

    Vector3 Across(float degrees) => facing * new Vector3(Vector2.FromHeading(degrees), 0);

    /// <summary>
    /// Builds a fan of triangles about a hub; along and across are half-axes, so 4 corners make a
    /// diamond.
    /// </summary>
    void AddOval(Vector3 at, Vector3 along, Vector3 across, int corners, Color middle, Color rim)
    {
        var (hub, edge) = (new Vertex(at, middle.ToColor8()), rim.ToColor8());
        var previous = new Vertex(at + along, edge);
        for (var i = 1; i <= corners; i++)
        {
            var way = Vector2.FromHeading(360f * i / corners);
            var corner = new Vertex(at + along * way.X + across * way.Y, edge);
            triangles.AddRange([hub, previous, corner]);
            previous = corner;
        }
    }
}
