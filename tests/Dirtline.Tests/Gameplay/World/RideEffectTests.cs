/*
 * Checks the particles, shadows and cowbell that go with a ride, on a test track with the real
 * game running. The tests throw the bike to a place at a given speed, or crash it through Crash,
 * and then count live particles by effect name. Dust is counted in whole bursts, and BurstsOnBlow
 * stages a blow to the rider's head to see whether another burst follows. Several tests depend on
 * the time between the crash and the blow.
 */
using Dirtline.Content.Scenery;

namespace Dirtline.Tests.Gameplay.World;

public class RideEffectTests
{
    /// <summary>
    /// Particles in one burst of crash dust, by which counts are turned into numbers of bursts.
    /// </summary>
    const int OneBurstOfDust = 22;

    [Fact]
    public void Pumping_leaves_a_trail_on_the_ground_or_in_the_air_and_a_landing_raises_puffs()
    {
        using var track = new TestTrack().Start();
        bool Shows(string effect) => Count(track, effect) > 0;
        // Rolls for a second without pumping, as the control: the trail must come from the key and
        // not from speed.
        track.Throw(track.Above(20), new Vector2(12, 0)).Game.Seconds(1);
        Assert.False(Shows(EffectNames.GroundTrail));

        // Space stays held from here through the landing, so the same pumping shows first as an
        // air trail and then as a ground trail.
        track.Throw(track.Above(30, height: 12), new Vector2(12, 0)).Game.Seconds(0.2f).Hold(Key.Space).Seconds(0.7f);
        Assert.Equal((true, false, false),
            (Shows(EffectNames.AirTrail), Shows(EffectNames.GroundTrail), Shows(EffectNames.BackTirePuff)));

        track.Game.Until(() => Shows(EffectNames.BackTirePuff) && Shows(EffectNames.FrontTirePuff), 2).Seconds(1);
        Assert.Equal((false, true), (Shows(EffectNames.AirTrail), Shows(EffectNames.GroundTrail)));

        track.Game.Release(Key.Space).Tap(Key.Q).Until(() => !track.Ride.isActive, 1);
        Assert.False(Shows(EffectNames.GroundTrail));
    }

    /// <summary>
    /// The described position is at height 20. A crash on the head shows its effect 0.25 below
    /// that, while the other types stay near the bike's height and ignore it, the frame 0.5 higher
    /// than the rest.
    /// </summary>
    [Theory]
    [InlineData(CrashType.general, CrashSurface.general, EffectNames.CrashDust, 8.55f)]
    [InlineData(CrashType.none, CrashSurface.grind, EffectNames.CrashSparks, 8.55f)]
    [InlineData(CrashType.frame, CrashSurface.grind, EffectNames.CrashSparks, 9.05f)]
    [InlineData(CrashType.head, CrashSurface.general, EffectNames.CrashDust, 19.75f)]
    public void A_crash_shows_one_effect_where_its_description_says(CrashType type,
        CrashSurface surface, string effect, float height)
    {
        using var track = new TestTrack();
        var particles = track.Game.Frames(1).Find<particleManager>(ObjectNames.Player);
        // Called before any crash is described, this must show nothing, or the dust counted below
        // would exceed one burst.
        particles.CrashBike();

        (track.Ride.crashType, track.Ride.crashSurface, track.Ride.crashParticlesPosition) = (type, surface, Vector3.Up * 20);
        particles.CrashBike();

        Assert.Equal(height, track.Game.Find<ParticleBurst>(effect).Particles[0].Position.Y, 0.05f);
        Assert.Equal(effect == EffectNames.CrashDust ? OneBurstOfDust : 0, Count(track, EffectNames.CrashDust));
    }

    /// <summary>
    /// The number of bursts is the sum over two blows in a row, so 1 means that the second blow
    /// added none.
    /// </summary>
    [Theory]
    [InlineData(1f, 20, 1)]
    [InlineData(1f, 4, 0)]
    [InlineData(0.1f, 20, 0)]
    public void Only_a_late_and_hard_blow_to_the_head_bursts_again_and_only_once(float after, float speed, int bursts)
    {
        using var track = new TestTrack().Start();
        Crash(track).Seconds(after);
        Assert.Equal(bursts, BurstsOnBlow(track, speed) + BurstsOnBlow(track, speed));
    }

    [Fact]
    public void A_restart_cancels_the_burst_that_was_about_to_be_armed()
    {
        using var track = new TestTrack().Start();
        // At 0.4 seconds the burst is not armed yet. An arming left over from this crash could
        // come due during the next one and let its early blow through.
        Crash(track).Seconds(0.4f).Find<ButtonsController>(ObjectNames.UiRoot).BottomRestartButtonPressed();
        track.Game.Until(() => !track.Ride.hasCrashed, 0.2f);

        Crash(track.Start()).Seconds(0.1f);
        Assert.Equal(0, BurstsOnBlow(track, speed: 20));

        // The early blow must not have used up the burst: once the delay has passed, a hard blow
        // still gets one.
        track.Game.Seconds(1);
        Assert.Equal(1, BurstsOnBlow(track, speed: 20));
    }

    [Fact]
    public void The_shadows_stay_with_the_ragdolls_after_a_crash_and_the_air_starts_full()
    {
        using var track = new TestTrack();
        Assert.True(track.Game.Frames(1).Find<EllipsoidEmitter>("Motes").Particles.Length > 50);

        Crash(track.Start()).Seconds(1);
        var hip = track.Game.Find(ObjectNames.RagdollHip).Position;
        // The rider has to be well away from the bike, or the next check could not tell which of
        // them the shadow follows.
        Assert.True(hip.X > track.Bike.Position.X + 1);
        Assert.Equal(hip.X, track.Game.Find("Shadow of the rider").Position.X);
    }

    [Fact]
    public void The_cowbell_rings_once_in_a_run_and_hangs_still_again_after_a_restart()
    {
        using var track = new TestTrack();
        SceneObject bell = null!;
        track.Game.Scene.Build(scene => bell = Cowbell.Add(scene.Create("props"), new Vector3(track.Above(40, height: 2), 0)));
        var trigger = track.Game.Find<cowBellTrigger>(cowBellTrigger.ObjectName);
        var sound = trigger.Owner.Get<SoundSource>();
        // From 35 at speed 15, half a second covers up to 7.5 units, enough to pass the bell at
        // 40.
        void RidePast() => track.Throw(track.Above(35), new Vector2(15, 0)).Game.Seconds(0.5f);

        track.Start();
        RidePast();
        Assert.True(sound.IsPlaying && track.Bike.Owner.Get<challengeController>().cowBellRung);
        Assert.InRange(bell.Euler.Z, 20, 100);

        // Silenced by hand, so that a second ring in the same run would show as playing again.
        sound.Stop();
        RidePast();
        Assert.False(sound.IsPlaying);

        track.Restart();
        Assert.Equal(0, Angle.Signed(bell.Euler.Z), 0.5f);
        track.Start();
        RidePast();
        Assert.True(sound.IsPlaying);
    }

    static int Count(TestTrack track, string effect) => track.Game.Find<ParticleSource>(effect).Particles.Length;

    /// <summary>
    /// Comes down upside down from a low height, which brings on a crash within two seconds.
    /// </summary>
    static GameDriver Crash(TestTrack track) =>
        track.Throw(track.Above(30, height: 2), new Vector2(6, -3), pitch: 180).Game.Until(() => track.Ride.hasCrashed, 2);

    /// <summary>
    /// Clears the dust first, so the crash's own burst is not counted. The speed is given to the
    /// hip although the head is what gets the impact. No frame runs in between, so whatever is
    /// counted comes from this blow.
    /// </summary>
    static int BurstsOnBlow(TestTrack track, float speed)
    {
        track.Game.Find<ParticleBurst>(EffectNames.CrashDust).Clear();
        track.Game.Find<Body>(ObjectNames.RagdollHip).Velocity = Vector3.Down * speed;
        var ground = track.Game.Scene.FindAll<MeshCollider>().First(collider => collider.Layer == Layers.Ground);
        track.Game.Find("Head_/Head").Send<IImpact>(head => head.OnImpact(ground));
        return Count(track, EffectNames.CrashDust) / OneBurstOfDust;
    }
}
