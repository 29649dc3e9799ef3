/*
 * Checks three older camera followers against a bike that is only a body with flags, with no track
 * or riding physics. Watch builds the scene around one follower and fills the shared fields, so
 * each test has to call it first. The tests then set speed, position or ride flags by hand, let
 * time pass and read where the camera stands.
 */
namespace Dirtline.Tests.Gameplay.World;

public sealed class LegacyCameraTests : IDisposable
{
    /// <summary>
    /// These are empty until Watch has run, and Dispose relies on it too.
    /// </summary>
    TestGame game = null!;
    Camera camera = null!;
    Body bike = null!;
    bikeState ride = null!;

    Vector3 InPicture => camera.ToViewport(bike.Position);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_camera_pulls_back_with_speed_and_follows_in_height_only_once_the_rider_has_pedalled()
    {
        var follow = Watch(_ => new CameraFollow());
        var home = camera.Owner.Position;
        Assert.Equal(0.5f, InPicture.Y, 0.01f);

        bike.Velocity = Vector3.Right * 11.5f;
        game.Seconds(8);
        Assert.Equal(-25, camera.Owner.Position.Z, 0.1f);
        // Before the rider has pedalled only the distance follows the bike, so the height is still
        // that of the start.
        Assert.Equal(home.Y, camera.Owner.Position.Y, 0.01f);

        ride.hasPedalled = true;
        game.Seconds(3);
        Assert.Equal(0.775f, InPicture.Y, 0.01f);

        ride.hasCrashed = true;
        game.Seconds(15);
        Assert.Equal(-35, camera.Owner.Position.Z, 0.2f);
        follow.ResetCameraLocation();
        // The reset takes effect at once, without a frame in between.
        Assert.InRange(Vector3.Distance(home, camera.Owner.Position), 0, 1e-3f);
    }

    /// <summary>
    /// A climb puts the bike at the upper edge of the band, 0.7, and a drop at the lower one, 0.4.
    /// </summary>
    [Theory]
    [InlineData(8, 0.7f)]
    [InlineData(-8, 0.4f)]
    public void The_shoulder_camera_keeps_its_distance_and_the_bike_within_its_band(float climb, float heightInPicture)
    {
        Watch(followed => new CameraFollow_OverShoulder { bike = followed });
        bike.Position += new Vector3(30, climb, 0);
        game.Seconds(2);
        Assert.Equal(heightInPicture, InPicture.Y, 0.01f);
        // The camera starts at x -2 and z -15, so a bike moved by 30 brings it to 28 while the
        // depth stays.
        Assert.Equal((28, -15), (camera.Owner.Position.X, camera.Owner.Position.Z));
    }

    [Fact]
    public void The_third_camera_counts_high_speed_threefold_stands_still_in_a_pause_and_turns_at_the_finish_and_at_a_crash_after_it()
    {
        var follow = Watch(_ => new CameraFollowQ3());
        var home = camera.Owner.Position;
        bike.Velocity = Vector3.Right * 20.1f;
        follow.EnableZoomBoost(5);
        game.Seconds(4);
        // This comes to -27.5, of which 5 is the zoom boost asked for above.
        Assert.Equal(-7.5f - 5 - 30 / 2f, camera.Owner.Position.Z, 0.01f);
        Assert.InRange(InPicture.X, 0.3f, 0.4f);

        var paused = camera.Owner.Position;
        GameManager.Instance.isPaused = true;
        // The bike still has its speed, so only the pause can hold the camera still.
        Assert.Equal(paused, game.Frames(5).Find(Camera.MainTag).Position);

        (GameManager.Instance.isPaused, ride.hasFinishedLevel) = (false, true);
        game.Seconds(3.1f);
        // The camera rests at a yaw of 19, and the finish turns it by -40 to -21. The crash then
        // adds -15, which makes -36.
        Assert.Equal(19 - 40, Angle.Signed(camera.Owner.Euler.Y), 0.01f);

        ride.hasCrashed = true;
        game.Seconds(3.1f);
        Assert.Equal(19 - 40 - 15, Angle.Signed(camera.Owner.Euler.Y), 0.01f);

        ride.isActive = false;
        // The reset is a routine spread over frames, so a few must pass before the camera is
        // compared with its home.
        follow.StartRoutine(follow.ResetCameraLocationNextFrame());
        game.Frames(4);
        Assert.Equal(home, camera.Owner.Position);
        Assert.Equal(19, camera.Owner.Euler.Y, 0.01f);
    }

    T Watch<T>(Func<SceneObject, T> makeFollower) where T : Component
    {
        game = TestGame.With(scene =>
        {
            var player = scene.Create(ObjectNames.Player);
            // Without gravity the bike keeps the velocity a test gives it.
            bike = player.Add(new Body { HasGravity = false });
            // The state is disabled so that it only holds the flags the tests set.
            ride = player.Add(new bikeState { Enabled = false });
            player.AddChild(ObjectNames.Hip);
            player.AddChild(ObjectNames.RagdollHip);
            scene.Create(ObjectNames.FadeOutSprite).Add<Sprite>();

            var eye = scene.Create(Camera.MainTag, new Vector3(-2, 3, -15));
            eye.Tag = Camera.MainTag;
            camera = eye.Add<Camera>();
            eye.Add(new Body { IsKinematic = true });
            eye.Add(makeFollower(player));
        });
        game.Frames(1);
        // The ride becomes active only after the first frame, so the follower has started with the
        // bike at rest.
        ride.isActive = true;
        return camera.Owner.Get<T>();
    }
}
