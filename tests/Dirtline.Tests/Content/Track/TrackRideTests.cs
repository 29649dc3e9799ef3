/*
 * Lets a TestRider ride short tracks and checks the bike's lane, its turns, the areas it passes
 * and its crashes. A test first calls Start, which sets the level and the game that the other
 * members read, then moves on with RideTo or the game's own waits. X runs along the track, Y up
 * and Z across it, so a lane is a value of Z.
 */
using Dirtline.Content.Track;
using Dirtline.Workshop.Riding;

namespace Dirtline.Tests.Content.Track;

public sealed class TrackRideTests : IDisposable
{
    Level level = null!;
    GameDriver game = null!;

    bikeState Ride => game.Ride;
    Body Bike => game.Bike;
    /// <summary>
    /// Signed, so that slight turns to either side lie around zero and fit a range such as -1.5 to
    /// 1.5.
    /// </summary>
    float RiderYaw => Angle.Signed(game.Find("riderAndBike").Euler.Y);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_plain_rider_gets_through_every_feature_of_the_proving_ground_in_its_lane()
    {
        Start(TestLevels.ProvingGround);
        // Pairs what the ride reports with the kind of feature under the bike, so an area counts
        // only when it is entered on the right feature. Other pairs may turn up as well, since the
        // check below asks for a superset.
        HashSet<(FeatureKind, string)> seen = [];
        game.AfterFrame += () =>
        {
            var feature = level.FeatureAt(Bike.Position.X);
            if (Ride.isInRollerArea) seen.Add((feature.Kind, "rollers"));
            if (Ride.isInManualArea) seen.Add((feature.Kind, "manual"));
            if (Ride.isOnManualPad) seen.Add((feature.Kind, "pad"));
            if (Ride.isPegging) seen.Add((feature.Kind, "grind"));
            // A loop leads the bike from one lane to another, so the lane is not checked there.
            if (feature.Loop is null) Assert.InRange(Bike.Position.Z - level.LaneAt(Bike.Position.X), -0.6f, 0.6f);
        };

        game.Until(() => Ride.hasFinishedLevel || Ride.hasCrashed, 200);
        Assert.False(Ride.hasCrashed);
        Assert.Superset(
            new HashSet<(FeatureKind, string)>
            {
                (FeatureKind.Rollers, "rollers"), (FeatureKind.Manual, "manual"),
                (FeatureKind.Pad, "pad"), (FeatureKind.Rail, "grind"),
            },
            seen);
        // A flag still set here would mean that an area was entered and never left.
        Assert.False(Ride.isInRollerArea || Ride.isInManualArea || Ride.isInFullPipe);
    }

    /// <summary>
    /// The side is the sign of the expected yaw: a positive shift turns the rider to negative yaw.
    /// A yaw of -12 times -1 is 12, so one range serves both cases.
    /// </summary>
    [Theory]
    [InlineData("hip shift=6", -1)]
    [InlineData("turn shift=-5", 1)]
    public void A_bend_turns_the_rider_and_back_and_a_restart_inside_it_leaves_no_trace(string bend, int side)
    {
        Start(TestLevels.Fitted($"rollin; {bend}; runout length=60"));
        var (from, to, _) = level.Features[1].Bend!;
        RideTo(from + 3);
        Assert.InRange(RiderYaw * side, 8, 20);

        // Restarts while the rider is still turned, then expects the yaw and the lane of the
        // start. The ride to the finish afterwards shows that the bend still works.
        game.Tap(Key.Q).Until(() => Bike.Position.X < 1).Frames(5);
        Assert.Equal(0, RiderYaw, 0.01f);
        Assert.Equal(0, Bike.Position.Z, 0.01f);

        RideTo(level.FinishX);
        Assert.InRange(RiderYaw, -1.5f, 1.5f);
        Assert.Equal(level.LaneAt(to), Bike.Position.Z, 0.05f);
    }

    [Theory]
    [InlineData("near")]
    [InlineData("far")]
    public void A_full_pipe_is_ridden_all_the_way_round_and_left_in_the_next_lane(string exit)
    {
        Start(TestLevels.Text($"rollin drop=12; flat; pipe exit={exit}; runout").Parse());
        var loop = level.Features[2].Loop!;
        // The bike enters at the bottom towards greater X, climbs the far side and comes back over
        // the top. Above the center and behind it therefore means just past the top, where the
        // bike is upside down and its up vector points down.
        game.Until(() => Ride.isInFullPipe).Until(() => Bike.Position.Y > loop.Center.Y && Bike.Position.X < loop.Center.X);
        Assert.True(Ride.isInFullPipe && !Ride.WheelsInAir);
        Assert.True(Bike.Owner.Up.Y < -0.9f);

        RideTo(level.FinishX);
        Assert.Equal(loop.ExitLane, Bike.Position.Z, 0.05f);
    }

    [Fact]
    public void A_pause_holds_a_slow_motion_dip_still_and_the_dip_goes_on_afterwards()
    {
        Start(TestLevels.Text("rollin; flat slowmo=0.3; runout length=80").Parse(), PrefKeys.SlowMoEnabled);
        var time = game.Runtime.Time;
        // Pauses while the dip is under way, before normal speed has returned.
        game.Until(() => time.Scale < 0.7f).Tap(Key.Escape);
        var pausedAt = Bike.Position;
        game.Seconds(2);
        Assert.Equal(pausedAt, Bike.Position);

        // The lower bound keeps a scale of zero from passing for the bottom of the dip. The scale
        // must first come near 0.3 and only then return to exactly 1.
        game.Tap(Key.Escape).Until(() => time.Scale is > 0 and < 0.35f, 3).Until(() => time.Scale == 1, 3);
    }

    [Theory]
    [InlineData("water")]
    [InlineData("gap")]
    public void Coming_up_short_over_a_pit_crashes_in_it(string jump)
    {
        Start(TestLevels.Text($"rollin; {jump} fit-gap=60; runout").Parse());
        var pit = level.Pits.Single();
        game.Until(() => Ride.hasCrashed);
        // The crash has to happen down in the pit, at most 2 above its level, and not on the edge
        // before or behind it.
        Assert.InRange(Bike.Position.Y - pit.Level, 0, 2);
        Assert.InRange(Bike.Position.X, pit.FromX, pit.ToX);
    }

    /// <summary>
    /// The bike is set 6 above the ground's height at x. The cases throw it back from before the
    /// start, along the track but 12 to the side, and onwards beyond the end.
    /// </summary>
    [Theory]
    [InlineData(-15, 0, -12)]
    [InlineData(40, -12, 10)]
    [InlineData(186, 0, 20)]
    public void Leaving_the_track_backwards_sideways_or_past_the_finish_ends_in_a_crash(float x, float z, float speed)
    {
        Start(TestLevels.Text("rollin; runout length=40").Parse());
        RideTo(10);
        (Bike.Position, Bike.Velocity) = (new Vector3(x, level.HeightAt(x) + 6, z), new Vector3(speed, 0, 0));
        game.Until(() => Ride.hasCrashed, 4).Seconds(3);
        // Looked at three seconds after the crash, so that a ragdoll which falls on without
        // finding ground is noticed.
        Assert.InRange(game.Find(ObjectNames.RagdollHip).Position.Y, level.LowestGround - 25, level.HighestGround + 5);
    }

    [Fact]
    public void A_sharp_transfer_over_a_short_gap_keeps_the_rider_on_the_track()
    {
        Start(TestLevels.Fitted("rollin drop=3; transfer shift=8; rail; runout"));
        game.Until(() => Ride.isPegging);
        Assert.Equal(8, Bike.Position.Z, 0.05f);
    }

    /// <summary>
    /// Has to come before any other member is used, as the fields are null until then. The rider
    /// steers through the game it is given, so no reference to it is kept.
    /// </summary>
    void Start(Level chosen, params string[] flags)
    {
        (level, game) = (chosen, GameDriver.On(chosen, flags));
        _ = new TestRider(game, level);
    }

    /// <summary>
    /// Waits for a crash as well, so that a failed ride ends here at once instead of waiting for a
    /// place that the bike will not reach.
    /// </summary>
    void RideTo(float x)
    {
        game.Until(() => Bike.Position.X > x || Ride.hasCrashed);
        Assert.False(Ride.hasCrashed);
    }
}
