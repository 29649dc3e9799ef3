/*
 * Checks when a slow or backward-rolling bike counts as crashed, by throwing it onto a long flat
 * track at a chosen speed and waiting. xUnit makes a new instance for each case, so every case
 * begins on its own started track.
 */
namespace Dirtline.Tests.Gameplay.Ride;

public sealed class CrashRuleTests : IDisposable
{
    readonly TestTrack track = new TestTrack("flat length=200").Start();

    // The pump lingers for a moment after the push-off.
    public CrashRuleTests() => track.Game.Seconds(0.3f);

    public void Dispose() => track.Dispose();

    [Fact]
    public void A_stalled_bike_crashes_after_two_and_a_half_seconds_and_a_restart_keeps_the_count_of_slams()
    {
        Assert.False(RollAt(4).Reaches(() => track.Ride.hasCrashed, 2.45f));
        // No crash by 2.45 seconds and one within the next 0.2 put the limit between 2.45 and 2.65
        // seconds.
        Assert.True(track.Game.Reaches(() => track.Ride.hasCrashed, 0.2f));

        track.Restart();

        Assert.Equal((1, 1), (track.Ride.numSlamsThisRun, track.Game.Prefs.GetInt(PrefKeys.Slams)));
    }

    [Fact]
    public void Regaining_speed_calls_the_stall_off()
    {
        // Two seconds use up most of the stall time, so the next three would bring the crash if
        // the speed did not cancel it.
        RollAt(4).Seconds(2);

        Assert.False(RollAt(9).Reaches(() => track.Ride.hasCrashed, 3));
    }

    [Fact]
    public void A_bike_that_creeps_over_the_finish_does_not_stall_behind_it()
    {
        RollAt(4).Seconds(2).Find<EndOfLevelController>(ObjectNames.Player).EndOfLevel();

        Assert.False(track.Game.Reaches(() => track.Ride.hasCrashed, 3));
    }

    /// <summary>
    /// The limit for rolling backwards lies between 9 and 11.
    /// </summary>
    [Theory]
    [InlineData(-9, false)]
    [InlineData(-11, true)]
    public void Rolling_backwards_crashes_only_at_speed(float speed, bool crashes) =>
        Assert.Equal(crashes, RollAt(speed).Reaches(() => track.Ride.hasCrashed, 1));

    /// <summary>
    /// The middle of the 200 long track leaves room to roll either way.
    /// </summary>
    GameDriver RollAt(float speed) => track.Throw(track.Above(100), new Vector2(speed, 0)).Game;
}
