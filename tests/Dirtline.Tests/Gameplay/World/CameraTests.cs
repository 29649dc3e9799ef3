/*
 * Checks what the player sees by projecting the bike, the rider and the ground into the picture,
 * where x and y run from 0 to 1. The tests cover steady riding, a big jump, a crash with restart
 * and the finish. Tolerances are wide where only the framing matters, and exact where a restart
 * must bring the camera home.
 */
using Dirtline.Tests.Content.Player;

namespace Dirtline.Tests.Gameplay.World;

public class CameraTests
{
    const float RiderHeight = 3;

    /// <summary>
    /// The last two numbers bound the rider's share of the picture height, about a fifth at rest
    /// and an eighth at 24.
    /// </summary>
    [Theory]
    [InlineData(0, 0.19f, 0.22f)]
    [InlineData(24, 0.12f, 0.14f)]
    public void The_rider_stays_left_of_centre_and_shrinks_with_speed(float speed, float least, float most)
    {
        using var track = new TestTrack("flat length=300");
        // The speed is set again before each frame, so friction cannot lower it. At 0 the ride is
        // not even started.
        if (speed > 0) track.Start().Game.BeforeFrame += () => track.Bike.Velocity = Vector3.Right * speed;
        track.Game.Seconds(7);

        var feet = track.Bike.Position + Vector3.Down;
        Assert.InRange(track.Camera.ToViewport(feet + Vector3.Up * RiderHeight).Y - track.Camera.ToViewport(feet).Y, least, most);
        Assert.InRange(InPicture(track).X, 0.25f, 0.35f);
        Assert.InRange(InPicture(track).Y, 0.4f, 0.62f);
    }

    [Fact]
    public void In_a_big_jump_the_rider_rises_in_the_picture_and_the_landing_shows_before_it_is_reached()
    {
        using var track = new TestTrack().Start();
        // Only X is held, which leaves the jump's rise and fall to gravity.
        track.Game.BeforeFrame += () => track.Bike.Velocity = track.Bike.Velocity with { X = 16 };
        // The check is attached after the four seconds of run-up, so it judges the frames of the
        // jump alone.
        track.Game.Seconds(4).AfterFrame += () => Assert.InRange(InPicture(track).Y, 0.25f, 0.88f);
        track.Bike.Velocity += Vector3.Up * 14;

        track.Game.Seconds(0.2f).Until(() => track.Bike.Velocity.Y < 0);
        Assert.True(InPicture(track).Y > 0.7f);
        var landing = track.Camera.ToViewport(track.Level.GroundAt(track.Bike.Position.X + 20));
        // The ground 20 ahead must be inside the right and lower edges at the top of the jump.
        Assert.True(landing is { X: < 1, Y: > 0 });
        // These frames have no check of their own below, but the one attached above still runs on
        // each.
        track.Game.Seconds(2.5f);
    }

    [Fact]
    public void The_camera_follows_the_tumbling_rider_and_a_restart_puts_it_back_behind_a_fade()
    {
        using var track = new TestTrack("gap");
        // The resting place is noted before the start, as the restart is compared with it.
        var home = track.Game.Frames(1).Find(Camera.MainTag).WorldMatrix;
        var fade = track.Game.Find<Sprite>(ObjectNames.FadeOutSprite);
        CrashTests.Suffer(track.Start(), CrashTests.Mishap.OnTheHead);
        track.Game.Seconds(8);
        Assert.InRange(track.Camera.ToViewport(track.Game.Find(ObjectNames.RagdollHip).Position).X, 0.25f, 0.4f);
        Assert.False(fade.Enabled);

        // Without a wait the fade is caught at full strength. Half a second later it has gone and
        // the camera is exactly at home.
        track.Restart(thenWait: 0);
        Assert.Equal((true, 1), (fade.Enabled, fade.Alpha));
        track.Game.Seconds(0.5f);
        Assert.Equal((false, home), (fade.Enabled, track.Camera.Owner.WorldMatrix));
    }

    [Fact]
    public void At_the_finish_the_camera_swings_round_the_rider_until_a_restart()
    {
        using var track = new TestTrack().Start();
        // The yaw before the finish is the base for the swing of -30 degrees and for the return.
        var yaw = track.Camera.Owner.Euler.Y;
        track.Throw(track.Above(track.Level.FinishX - 4), new Vector2(15, 0));
        track.Game.Until(() => track.Ride.hasFinishedLevel, 1).Seconds(3);
        Assert.Equal(-30, Angle.Signed(track.Camera.Owner.Euler.Y - yaw), 0.1f);
        Assert.InRange(InPicture(track).X, 0.2f, 0.5f);

        track.Bike.Owner.Get<bikeController>().ResetState();
        track.Game.Seconds(1);
        Assert.Equal(yaw, track.Camera.Owner.Euler.Y, 0.01f);
    }

    static Vector3 InPicture(TestTrack track) => track.Camera.ToViewport(track.Bike.Owner.Position);
}
