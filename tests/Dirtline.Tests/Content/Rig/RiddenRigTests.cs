/*
 * Rides the bike on a long flat track and checks how the rig moves with it: tyres, tailwhip and
 * head. Launch gives the two trick tests a bike that is already in the air, while the tyre test
 * stays on the ground.
 */
using Dirtline.Content.Rig;

namespace Dirtline.Tests.Content.Rig;

/// <summary>The rig's axes and timings, as the ride drives them.</summary>
public sealed class RiddenRigTests : IDisposable
{
    readonly TestTrack track = new TestTrack("flat length=200").Start();

    public void Dispose() => track.Dispose();

    [Theory]
    [InlineData(BikeShape.FrontTyre)]
    [InlineData(BikeShape.RearTyre)]
    public void The_top_of_each_tyre_rolls_forwards(string name)
    {
        var tyre = track.Throw(track.Above(60), new Vector2(12, 0)).Game.Frames(10).Find(name);
        // Marks a point above the tyre's centre in the tyre's own space, so that it turns with the
        // tyre.
        var top = tyre.ToLocal(tyre.Position + Vector3.Up);
        track.Game.Frames(2);
        // Taking off the tyre's new position removes the travel and leaves only the turning.
        var moved = tyre.ToWorld(top) - tyre.Position;
        Assert.InRange(moved.X, 0.1f, 0.9f);
        Assert.Equal(0, moved.Z, 0.01f);
    }

    [Fact]
    public void A_held_tailwhip_keeps_its_pace_from_one_loop_to_the_next()
    {
        var game = Launch().Hold(Key.L).Seconds(0.4f);
        var frame = game.Find(BikeShape.TrickPivot);
        for (var i = 0; i < 90; i++)
        {
            var before = frame.LocalRotation * Vector3.Right;
            game.Frames(1);
            // Ninety frames of at least 11 degrees make 990, so the check passes over the joint
            // between loops.
            Assert.InRange(before.AngleTo(frame.LocalRotation * Vector3.Right), 11, 18);
        }
    }

    [Fact]
    public void The_head_leads_a_spin()
    {
        var game = Launch().Hold(Key.Up).Until(() => track.Ride.isSpinning, 1).Seconds(0.25f);
        var face = game.Find(ObjectNames.Rig).ToLocal(game.Find(RiderShape.Head).ToWorld(Vector3.Forward));
        // Multiplying by the spin's direction makes a head that leads come out positive whichever
        // way the bike spins.
        Assert.InRange(face.X * track.Ride.spinDirection, 0.15f, 1);
    }

    GameDriver Launch() => track.Throw(track.Above(60, 2), new Vector2(10, 18)).Game.Seconds(0.4f);
}
