/*
 * Throws the bike into the air over a flat track and follows the flags of bikeState from take-off
 * through the fall to the time after landing. Each case has its own track, and Ride and Now read
 * its current state.
 */
namespace Dirtline.Tests.Gameplay.Ride;

public sealed class FlightTests : IDisposable
{
    readonly TestTrack track = new TestTrack("flat length=200").Start();

    public void Dispose() => track.Dispose();

    bikeState Ride => track.Ride;
    double Now => track.Game.Runtime.Time.Now;

    [Theory]
    [InlineData(4, 1)]
    [InlineData(-1, 0)]
    public void Only_a_rising_take_off_counts_as_a_jump(float climb, int jumps)
    {
        // Jumps are compared with the count before the throw, since the start of the track may
        // have added some.
        var before = Ride.numJumpsThisRun;
        track.Throw(track.Above(100, 3), new Vector2(12, climb)).Game.Until(() => Ride.IsAirborne, 1).Seconds(0.2f);

        Assert.Equal(jumps, Ride.numJumpsThisRun - before);
    }

    [Fact]
    public void A_long_drop_loses_the_ground_sees_it_come_and_settles_after_landing()
    {
        Assert.True(Ride.onGroundForTime);
        track.Throw(track.Above(100, 25), new Vector2(12, 0)).Game.Seconds(0.7f);
        Assert.True(Ride is { _hasTakenOff: true, isNearGround: false, isLanding: false, onGroundForTime: false });

        track.Game.Until(() => Ride.isNearGround, 3).Until(() => Ride.isLanding, 3);
        // The wheels are still in the air here, so isLanding announces the touch before it
        // happens.
        Assert.True(Ride.WheelsInAir);

        track.Game.Until(() => !Ride.WheelsInAir, 1);
        var landedAt = Now;
        track.Game.Until(() => !Ride.isLanding, 1);
        // After the touch isLanding lasts about 0.3 seconds, and onGroundForTime comes later, at
        // about half a second.
        Assert.InRange(Now - landedAt, 0.28, 0.4);
        track.Game.Until(() => Ride.onGroundForTime, 1);
        Assert.InRange(Now - landedAt, 0.45, 0.6);
        Assert.InRange(Ride.upcomingDropDistance, 0.3f, 3);
    }
}
