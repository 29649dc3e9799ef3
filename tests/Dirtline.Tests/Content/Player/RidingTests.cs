/*
 * Checks plain riding: pumping up to a lip, landing on the wheels, dropping onto a jump's landing,
 * and getting the same result from the same ride. Each test throws the bike into a known state on
 * a test track, lets the game run and reads contact, crash and speed from Ride and Bike. The last
 * test runs whole games in parallel and compares their recorded paths.
 */
namespace Dirtline.Tests.Content.Player;

public class RidingTests
{
    [Theory]
    [InlineData(12, 35)]
    [InlineData(20, 50)]
    [InlineData(30, 35)]
    [InlineData(30, 60)]
    public void Pumping_over_the_flat_and_through_a_ramp_the_wheels_never_lose_contact_or_speed(float speed, int lip)
    {
        using var track = new TestTrack($"double lip={lip}").Start();
        track.Game.Hold(Key.Space);
        // Two frames pass before the first check, so the wheels can settle after the throw.
        track.Throw(track.Above(30), new Vector2(speed, 0)).Game.Frames(2);

        var lastSpeed = speed;
        while (track.Bike.Position.X < track.Flight.Lip.X - 1.5f)
        {
            var where = $"at x = {track.Bike.Position.X}";
            Assert.True(track.Ride is { BothWheelsDown: true, hasCrashed: false }, $"lost contact {where}");
            // The limit is per frame, since lastSpeed follows the bike: at 20 the next frame may
            // not fall to 19.7 or below, yet a slow loss over many frames is allowed.
            Assert.True(track.Bike.Velocity.Length() > lastSpeed * 0.985f, $"snagged {where}");
            lastSpeed = track.Bike.Velocity.Length();
            track.Game.Frames(1);
        }

        // Just before the lip the bike must travel at the ramp's angle, to within 4 degrees.
        Assert.Equal(lip, track.Bike.Velocity.XY.Heading, 4f);
        track.Game.Until(() => track.Ride.IsAirborne, 1);
        Assert.False(track.Ride.hasCrashed);
    }

    [Theory]
    [InlineData(15, -8, 0)]
    [InlineData(15, -12, 45)]
    [InlineData(15, -12, -40)]
    [InlineData(30, -30, 20)]
    [InlineData(30, -30, -20)]
    [InlineData(10, -60, 0)]
    public void A_landing_on_the_wheels_is_ridden_away_however_hard(float along, float up, float pitch)
    {
        using var track = new TestTrack().Start();
        track.Throw(track.Above(20, height: 4), new Vector2(along, up), pitch).Game.Seconds(2);
        Assert.False(track.Ride.hasCrashed, $"crashed on the {track.Ride.crashType}");
        Assert.True(track.Ride.BothWheelsDown);
        // Above(0) gives the height at which the bike's origin rides on the flat, so the bike must
        // have settled by then.
        Assert.Equal(track.Above(0).Y, track.Bike.Position.Y, 0.03f);
    }

    [Fact]
    public void No_place_on_a_jumps_knuckle_or_landing_crashes_a_level_bike()
    {
        using var track = new TestTrack("double lip=50 landing=30");
        // Tries twelve places from 1.2 to 8.9 past the knuckle. Each round ends in a restart so
        // that the next drop begins afresh.
        for (var past = 1.2f; past < 9; past += 0.7f)
        {
            track.Start().Throw(track.Above(track.Flight.Knuckle.X + past, height: 0.6f), new Vector2(12, -14), pitch: -5);
            track.Game.Seconds(0.6f);
            Assert.False(track.Ride.hasCrashed, $"crashed on the {track.Ride.crashType}, {past} past the knuckle");
            track.Restart();
        }
    }

    [Fact]
    public void Games_that_run_side_by_side_repeat_each_other_to_the_last_bit()
    {
        // Each run builds its own track and, being static, captures nothing from the test, so runs
        // could affect each other only through state shared by the game code.
        static List<Vector3> Run(int _)
        {
            using var track = new TestTrack("rollin drop=9; double lip=45");
            var hips = track.Ragdoll(Q3RagdollController.RiderRagdollName)[0];
            List<Vector3> path = [];
            track.Game.AfterFrame += () => path.AddRange(track.Bike.Position, hips.Position, track.Camera.Owner.Position);
            track.Start().Game.Hold(Key.Space).Until(() => track.Bike.Position.X > track.Flight.Lip.X);
            // Turns the bike almost upside down above the lip, so that the recorded path also
            // covers a crash and three seconds of ragdoll.
            track.Throw(track.Bike.Position.XY + Vector2.UnitY * 3, new Vector2(12, -5), pitch: 170);
            track.Game.Until(() => track.Ride.hasCrashed).Seconds(3);
            return path;
        }

        var runs = Enumerable.Range(0, 4).OnAllCores(Run);
        // Positions are compared without a tolerance, so the smallest difference in rounding fails
        // the test.
        Assert.All(runs, run => Assert.Equal(runs[0], run));
    }
}
