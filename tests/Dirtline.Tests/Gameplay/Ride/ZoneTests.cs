/*
 * Checks the zones that act on a passing bike: transfers that shift it to another lane, slow
 * motion and camera zoom. The transfer tests place their own trigger boxes with Gate, while the
 * other two take their zones from the track description. In each test the bike is thrown along a
 * flat track and the result is read once it has passed a given x.
 */
namespace Dirtline.Tests.Gameplay.Ride;

public class ZoneTests
{
    const float Lane = 3;

    /// <summary>
    /// The bike goes at 15, so a minimum of 16 or a maximum of 12 refuses it. A maximum of 0 sets
    /// no upper limit, as the first row shows.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, true, true)]
    [InlineData(10, 20, true, false, true)]
    [InlineData(16, 0, false, false, false)]
    [InlineData(0, 12, false, false, false)]
    [InlineData(0, 0, true, true, false)]
    public void A_transfer_takes_only_a_bike_within_its_limits(int min, int max, bool mustBeOnGround, bool flies, bool isTaken)
    {
        using var track = new TestTrack("flat length=200").Start();
        var gate = Gate(track, 106);
        // The end point is a child of the gate, so its offset counts from there: a gate at 106
        // ends the transfer at 116, before the check at 120.
        var endPoint = gate.AddChild("End", new Vector3(10, 0, Lane));
        gate.Add(new transitionTrigger { endPoint = endPoint, minSpeed = min, maxSpeed = max, mustBeOnGround = mustBeOnGround });

        // A flying bike starts 6 above the ground, so it is still in the air at the gate 6 ahead.
        track.Throw(track.Above(100, flies ? 6 : 0), new Vector2(15, 0)).Game.Until(() => track.Bike.Position.X > 120, 3);

        Assert.Equal(isTaken ? Lane : 0, track.Bike.Position.Z, 0.1f);
    }

    [Fact]
    public void A_second_transfer_takes_over_from_the_first_and_brings_the_bike_to_its_own_lane()
    {
        using var track = new TestTrack("flat length=200").Start();
        // The first transfer would run from 106 to 136. The second gate stands at 116, inside that
        // stretch, and ends at 126.
        foreach (var (x, length, lane) in new[] { (106f, 30f, Lane), (116f, 10f, -Lane) })
        {
            var gate = Gate(track, x);
            gate.Add(new transitionTrigger { endPoint = gate.AddChild("End", new Vector3(length, 0, lane)) });
        }

        track.Throw(track.Above(100), new Vector2(15, 0)).Game.Until(() => track.Bike.Position.X > 140, 3);

        Assert.Equal(-Lane, track.Bike.Position.Z, 0.1f);
        // Both flags must be clear again, or the ended transfer would still mark the ride.
        Assert.False(track.Ride.isTransferring || track.Ride.shouldOverrideTransfer);
    }

    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 0.28f, 0.32f)]
    public void Slow_motion_dips_the_game_only_while_its_option_is_on(bool isOn, float lowest, float highest)
    {
        using var track = new TestTrack("flat slowmo=0.3; flat length=60");
        // The option is set before the track starts.
        track.Game.Prefs.SetFlag(PrefKeys.SlowMoEnabled, isOn);
        var slowest = 1f;
        // The lowest scale of all frames is kept, because the dip is over by the time the wait
        // ends.
        track.Start().Game.AfterFrame += () => slowest = Math.Min(slowest, track.Game.Runtime.Time.Scale);

        track.Throw(track.Above(55), new Vector2(15, 0)).Game.Until(() => track.Bike.Position.X > 140, 10);

        Assert.InRange(slowest, lowest, highest);
        // Time must run at full speed again after the zone, whether or not it was slowed.
        Assert.Equal(1, track.Game.Runtime.Time.Scale);
    }

    /// <summary>
    /// The second row enters the zone from another one with a smaller zoom, so the change between
    /// two zones is covered as well.
    /// </summary>
    [Theory]
    [InlineData("flat length=60")]
    [InlineData("flat length=60 zoom=2")]
    public void A_zoom_zone_pulls_the_camera_back_until_the_bike_has_left_it(string before)
    {
        using var plain = new TestTrack("flat length=60; flat length=60").Start();
        var (inside, behind) = CameraDistances(plain);
        using var zoomed = new TestTrack($"{before}; flat length=60 zoom=8").Start();
        var (zoomedInside, zoomedBehind) = CameraDistances(zoomed);

        // The gain is measured against the same ride without zoom, which cancels the pull-back
        // that speed alone causes.
        Assert.InRange(zoomedInside - inside, 2.6f, 6);
        Assert.Equal(behind, zoomedBehind, 1.5f);

        static (float Inside, float Behind) CameraDistances(TestTrack track)
        {
            track.Throw(track.Above(60), new Vector2(20, 0)).Game.Hold(Key.Space);
            // The elements are evaluated from left to right, so the bike passes 175 before 270.
            // The other way round, the first reading would be taken too late.
            return (At(175), At(270));

            float At(float x)
            {
                track.Game.Until(() => track.Bike.Position.X > x, 20);
                // The camera stands at negative z, so the sign is turned to give a distance.
                return -track.Camera.Owner.Position.Z;
            }
        }
    }

    static SceneObject Gate(TestTrack track, float x)
    {
        var gate = track.Game.Scene.Create("Gate", track.Level.GroundAt(x));
        gate.Layer = Layers.Zones;
        // The box is thin along the track but 40 high and 20 wide, so it also catches a bike in
        // the air or in a side lane.
        gate.Add(new BoxCollider { Size = new Vector3(1, 40, 20), IsTrigger = true });
        return gate;
    }
}
