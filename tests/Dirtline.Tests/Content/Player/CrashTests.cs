/*
 * Stages crashes on small test tracks and checks what follows: how the ragdolls move and settle,
 * which cause is recorded, and whether a restart gives back a working bike. Most tests put the
 * bike just short of trouble with Throw, run the game until a flag on Ride is set, then compare
 * positions, velocities or scene objects. Suffer holds the four standard mishaps and returns
 * control once its wait for the ragdoll is over.
 */
namespace Dirtline.Tests.Content.Player;

public class CrashTests
{
    /// <summary>
    /// The order matters to the restart test, which casts the numbers 0 to 3 to this type.
    /// </summary>
    public enum Mishap { OnTheHead, IntoAWall, IntoAGap, Stall }

    [Theory]
    [InlineData(Mishap.OnTheHead)]
    [InlineData(Mishap.IntoAWall)]
    [InlineData(Mishap.IntoAGap)]
    [InlineData(Mishap.Stall)]
    public void After_a_crash_rider_and_bike_tumble_in_one_piece_above_the_ground_and_come_to_rest(Mishap mishap)
    {
        using var track = new TestTrack("gap");
        var parts = track.Ragdoll(Q3RagdollController.RiderRagdollName)
            .Concat(track.Ragdoll(Q3RagdollController.BikeRagdollName)).ToList();
        // For each part that is jointed to another, this keeps where it sits in its parent's own
        // space. It is measured before the ride starts, so later distances from that socket show
        // how far the joint has been pulled apart.
        var joints = (from part in parts
                      let parent = part.Owner.TryGet<Joint>()?.Connected
                      where parent is not null
                      select (Part: part, Parent: parent, Socket: parent.Owner.ToLocal(part.Position))).ToList();
        Suffer(track.Start(), mishap);
        Assert.Null(track.Game.Frames(2).Scene.Find(ObjectNames.Rig));

        // Frames(10) runs before the handler is attached, so the first frames after the crash go
        // unchecked. From then on the checks run after every frame of the seven seconds below.
        track.Game.Frames(10).AfterFrame += () =>
        {
            foreach (var (part, parent, socket) in joints)
                Assert.True(
                    Vector3.Distance(part.Owner.Position, parent.Owner.ToWorld(socket)) < 0.15f, $"{part.Owner} came loose");
            // A centre of mass may dip 0.05 below the ground line before it counts as sunk.
            var sunk = parts.Where(part => part.WorldCenterOfMass.Y < track.Level.HeightAt(part.WorldCenterOfMass.X) - 0.05f);
            foreach (var part in sunk)
                Assert.Fail($"{part.Owner} sank into the ground at {part.WorldCenterOfMass}");
        };
        track.Game.Seconds(7);

        foreach (var part in parts)
        {
            // After the seven seconds, slow is not enough: a part caught high up would also be
            // slow, so its height above the ground is limited too.
            Assert.True(part.Velocity.Length() < 0.3f, $"{part.Owner} still moves at {part.Velocity}");
            Assert.True(part.WorldCenterOfMass.Y < track.Level.HeightAt(part.WorldCenterOfMass.X) + 2.5f,
                $"{part.Owner} hangs in the air");
        }
    }

    [Theory]
    [InlineData(180, CrashType.head)]
    [InlineData(-80, CrashType.frontwheel)]
    [InlineData(80, CrashType.backwheel)]
    public void A_crash_records_the_part_that_hit(float pitch, CrashType part)
    {
        using var track = new TestTrack().Start();
        track.Throw(track.Above(20, height: 3), new Vector2(8, -8), pitch).Game.Until(() => track.Ride.hasCrashed, 1);
        Assert.Equal((part, CrashSurface.general), (track.Ride.crashType, track.Ride.crashSurface));
        Assert.Equal(track.Level.HeightAt(20), track.Ride.crashParticlesPosition.Y, 0.6f);
    }

    [Theory]
    [InlineData(false, CrashSurface.grind)]
    [InlineData(true, CrashSurface.general)]
    public void The_rider_crashes_on_a_rail_unless_in_glitch_mode(bool glitchMode, CrashSurface surface)
    {
        using var track = new TestTrack("rail length=40");
        track.Game.Prefs.SetInt(PrefKeys.GlitchModeEnabled, glitchMode ? 1 : 0);
        // At a pitch of 180 the bike comes down on the rail upside down, 5 past the knuckle and
        // from 3 above it.
        track.Start().Throw(track.Flight.Knuckle + new Vector2(5, 3), new Vector2(8, -4), pitch: 180);
        track.Bike.Position += Vector3.Back * 0.2f;
        track.Game.Until(() => track.Ride.hasCrashed, 1);
        Assert.Equal(surface, track.Ride.crashSurface);
    }

    [Fact]
    public void A_hundred_restarts_at_any_moment_of_any_crash_each_give_a_bike_that_rides_like_new()
    {
        using var track = new TestTrack("gap");
        var start = track.Bike.Position;
        // The speed straight after the first start is the yardstick for each later start.
        var freshSpeed = track.Start().Bike.Velocity.X;
        for (var restart = 0; restart < 100; restart++)
        {
            Suffer(track, (Mishap)(restart % 4));
            // The wait grows by a frame each round while the mishaps take turns. Round 7, for
            // example, is a Stall (7 % 4 = 3) that is restarted 7 frames after Suffer returns.
            track.Game.Frames(restart);
            track.Restart();

            Assert.Equal((start, Quaternion.Identity, true), (track.Bike.Position, track.Bike.Rotation, track.Bike.IsKinematic));
            Assert.NotNull(track.Game.Scene.Find(ObjectNames.Rig));
            Assert.Null(track.Game.Scene.Find(ObjectNames.RagdollHip));
            // This Start both checks the launch speed and sets the bike going for the next round's
            // mishap.
            Assert.Equal(freshSpeed, track.Start().Bike.Velocity.X, 0.15f);
            Assert.True(track.Ride is { hasCrashed: false, isRagdoll: false, BothWheelsDown: true });
        }
    }

    [Fact]
    public void A_restart_in_the_very_step_of_a_crash_leaves_the_rider_in_view()
    {
        using var track = new TestTrack().Start();
        var ragdolls = track.Bike.Owner.Get<Q3RagdollController>();
        // No frame runs between the two calls, so the ragdoll is switched off in the same step
        // that switched it on. The rig must still be found two frames later.
        ragdolls.EnableRagdoll();
        ragdolls.DisableRagdoll();
        Assert.NotNull(track.Game.Frames(2).Scene.Find(ObjectNames.Rig));
    }

    [Fact]
    public void A_big_head_is_a_bigger_target_and_stays_big_on_the_ragdoll()
    {
        using var track = new TestTrack("gap");
        GameManager.Instance.bigHeadModeEnabled = true;
        Assert.Equal(1.7f, track.Start().Game.Find(ObjectNames.HeadCollider).Scale.X, 1e-3f);
        Suffer(track, Mishap.OnTheHead);
        var head = track.Game.Seconds(5).Find("Head_");
        Assert.Equal(1.85f, head.Scale.X, 1e-3f);
        // The lowest point of the enlarged head's collider has to rest on the ground, so the
        // collider must have grown with the head.
        Assert.Equal(track.Level.HeightAt(head.Position.X), head.FindAll<Collider>()[0].Bounds.Min.Y, 0.1f);
    }

    /// <summary>
    /// Expects a started track with a flight on it, since two of the throws are placed from its
    /// knuckle and lip. A stall begins at rest and gets 3 seconds to end in a ragdoll, the others
    /// 0.8.
    /// </summary>
    internal static void Suffer(TestTrack track, Mishap mishap)
    {
        var knuckle = track.Flight.Knuckle;
        _ = mishap switch
        {
            Mishap.OnTheHead => track.Throw(track.Above(5, height: 5), new Vector2(22, -20), pitch: 170),
            Mishap.IntoAWall => track.Throw(knuckle + new Vector2(-5, -0.4f), new Vector2(22, -2)),
            Mishap.IntoAGap => track.Throw((track.Flight.Lip + knuckle) / 2, new Vector2(2, -12)),
            _ => track.Throw(track.Above(20), Vector2.Zero),
        };
        track.Game.Until(() => track.Ride.isRagdoll, mishap == Mishap.Stall ? 3 : 0.8f);
    }
}
