/*
 * Attaches the particle effects, blob shadows and drifting motes to a scene that has already been
 * filled. Add is the way in: it looks up the world's theme, hangs trails and tire puffs on the
 * player, and gathers crash bursts and shadows under a new Effects object. Objects that the ride
 * cannot do without are fetched through Need, which throws when one is missing. Colours come
 * mostly from the theme, and the particles' behaviour from EffectLooks.
 */
using Dirtline.Content.Scenery;

namespace Dirtline.Content.Effects;

/// <summary>Gives a level's player and camera, which must already stand, their particles and shadows.</summary>
public static class RideEffects
{
    const float DustOpacity = 0.7f;
    const float TrailOpacity = 0.42f;
    /// <summary>
    /// One bit for each layer that a shadow may fall on; the shifts bind tighter than the bars, so
    /// no brackets are needed.
    /// </summary>
    const int ShadowLayers = 1 << Layers.Ground | 1 << Layers.ManualPad | 1 << Layers.CrashGeometry;

    static readonly Vector3 BackTire = new(-0.85f, -0.85f, 0);
    static readonly Vector3 FrontTire = new(0.85f, -0.85f, 0);
    static readonly Color SparkColor = Color.Hex(0xFFE27A);

    public static void Add(Scene scene, int world)
    {
        var theme = Themes.For(world);
        var player = Need(scene, ObjectNames.Player);
        var effects = scene.Create("Effects");
        player.Add<particleManager>();
        AddTrailsAndPuffs(player, DustOf(theme));
        AddCrashBursts(effects, theme);
        AddShadow(effects, ShadowTarget.bike, new Vector2(1.65f, 0.8f), 0.58f);
        AddShadow(effects, ShadowTarget.rider, new Vector2(0.85f, 0.85f), 0.3f);
        // Unlike the player, a main camera is optional: without one the motes are left out and
        // nothing is thrown.
        if (Camera.Main(scene) is { } camera) AddMotes(camera.Owner, theme);
    }

    static SceneObject Need(Scene scene, string name) =>
        scene.Find(name)
        ?? throw new SceneException($"The ride's effects need \"{name}\", which the scene \"{scene.Name}\" lacks.");

    static Color DustOf(Theme theme) => theme.Dust with { A = DustOpacity };

    static void AddTrailsAndPuffs(SceneObject player, Color dust)
    {
        player.AddChild(EffectNames.GroundTrail, BackTire)
            .Add(new SmokeTrail { Look = EffectLooks.GroundTrail, StartColor = dust with { A = TrailOpacity }, Spacing = 0.17f });
        // Half of BackTire lies midway between the player's origin and the back tire.
        player.AddChild(EffectNames.AirTrail, BackTire / 2)
            .Add(new SmokeTrail
            {
                Look = EffectLooks.AirTrail,
                StartColor = Color.White with { A = DustOpacity },
                Spacing = 0.14f,
            });

        // Each tire pairs a puff, created here under the player, with a landing trigger that must
        // already be in the scene.
        foreach (var (puff, trigger, place) in new[]
        {
            (EffectNames.BackTirePuff, EffectNames.BackLandingTrigger, BackTire),
            (EffectNames.FrontTirePuff, EffectNames.FrontLandingTrigger, FrontTire),
        })
        {
            player.AddChild(puff, place).Add(new ParticleBurst(7) { Look = EffectLooks.TirePuff, StartColor = dust });
            Need(player.Runtime.Scene, trigger).Add<LandingParticleController>();
        }
    }

    static void AddCrashBursts(SceneObject effects, Theme theme)
    {
        var dust = effects.AddChild(EffectNames.CrashDust);
        dust.Add(new ParticleBurst(22) { Look = EffectLooks.Clods, StartColor = theme.Track.CutFace });
        dust.AddChild(EffectNames.SmokePuff).Add(new ParticleBurst(16) { Look = EffectLooks.Smoke, StartColor = DustOf(theme) });
        // Holds a pair for each theme, in the order of Themes.All: the clods' colour, then the
        // smoke's. They are derived just as the start colours of the two bursts above, so change
        // both together.
        dust.Add(new ParticleColorSet { worldColors = [.. Themes.All.Select(each => (each.Track.CutFace, DustOf(each)))] });
        effects.AddChild(EffectNames.CrashSparks)
            .Add(new ParticleBurst(36) { Look = EffectLooks.Sparks, StartColor = SparkColor });

        // The search is for a part inside its copy, named as the part plus the suffix, so the
        // ragdoll copies must exist before Add runs.
        foreach (var part in new[] { EffectNames.Head, EffectNames.UpperSpine })
            Need(effects.Runtime.Scene, $"{part}{Q3RagdollController.CopySuffix}/{part}").Add<ExtraCrashParticlesController>();
    }

    static void AddShadow(SceneObject effects, ShadowTarget target, Vector2 radii, float strength)
    {
        // The shadow sits under the effects object and not under the bike or rider; its controller
        // is told which of them to use as target.
        var shadow = effects.AddChild($"Shadow of the {target}");
        shadow.Add(new BlobShadow { Radii = radii, Strength = strength, Mask = ShadowLayers });
        shadow.Add(new shadowController { targetType = target, shadowHeight = 1.5f });
    }

    // Ahead of the camera, since that is the air which it is about to pass through.
    static void AddMotes(SceneObject camera, Theme theme)
    {
        // With a radius of 14 along z, a centre at 34 spreads the motes from 20 to 48 in front of
        // the camera.
        var air = camera.AddChild("Motes", new Vector3(12, 2, 34));
        air.Add(new EllipsoidEmitter
        {
            Look = theme.Motes.Look,
            StartColor = theme.Motes.Color,
            Radii = new(42, 11, 14),
            PerSecond = 36,
        });
        air.Add<preWarmEllipsoidEmitter>();
    }
}
