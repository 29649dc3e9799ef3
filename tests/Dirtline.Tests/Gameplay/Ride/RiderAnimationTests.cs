/*
 * Checks which animation clip the rider shows while waiting, starting, flying and finishing, and
 * that an idle trick holds up the start. The tests drive a Trial or a bare TestTrack by keys or
 * throws, then read the name and progress of the current clip.
 */
namespace Dirtline.Tests.Gameplay.Ride;

public class RiderAnimationTests
{
    [Fact]
    public void The_rider_idles_pushes_off_rides_and_idles_again_after_a_restart()
    {
        using var trial = new Trial(Trial.SmallJumps);
        var clips = new List<string>();
        // The clip is noted after every frame, so even one that shows for a single frame is
        // caught.
        trial.Game.AfterFrame += () => clips.Add(trial.View.Clips.Current!.Clip.Name);

        trial.Game.Seconds(0.5f).Hold(Key.Space).Until(() => trial.Ride.hasPedalled)
            .Frames(2).Release(Key.Space).Tap(Key.Q).Seconds(0.5f);

        // Only frames whose clip differs from the one before are kept, so idle, idle, pushoff
        // becomes idle, pushoff.
        Assert.Equal(
            ["idle", "pushoff", "leaning", "idle"], clips.Where((clip, frame) => frame == 0 || clip != clips[frame - 1]));
    }

    [Theory]
    [InlineData(0, 31)]
    [InlineData(58, 61)]
    [InlineData(180, 31)]
    [InlineData(-58, 1)]
    public void A_rising_rider_leans_with_the_pitch_of_the_bike_and_a_falling_one_reaches_for_the_ground(float pitch, float frame)
    {
        using var track = new TestTrack("flat length=200").Start();
        var clips = track.Game.Find<ClipPlayer>(ObjectNames.Rig);

        track.Throw(track.Above(60, 10), new Vector2(10, 20), pitch).Game.Seconds(1.2f);
        Assert.Equal("leaning", clips.Current!.Clip.Name);
        // Progress is a fraction of the clip, and 62 turns it into a frame: level flight sits at
        // 31, the middle, and so does a bike turned over by 180 degrees.
        Assert.Equal(frame, clips.Current.Progress * 62, 0.5f);

        track.Game.Until(() => track.Bike.Velocity.Y < 0);
        Assert.Equal("rollers", clips.Current.Clip.Name);
    }

    [Theory]
    [InlineData("line barspin", "endOfLevel", "endOfLevel_3")]
    [InlineData("line backflip", "endOfLevel_no_celebration", "endOfLevel_2")]
    public void The_rider_celebrates_only_a_run_that_earned_something(string challenge, params string[] clips)
    {
        // The score targets start at 9000, out of reach of one barspin, so the line challenge
        // alone decides: barspin meets it, backflip does not.
        using var trial = new Trial(
            Trial.SmallJumps, $"{challenge}; trick-score 9000 9100 9200 9300; level-score 9000 9100 9200 9300");

        trial.Run("jump 1: barspin");
        trial.Game.Until(() => trial.Ride.endOfLevelAnimationPlayed, 1);

        Assert.Contains(trial.View.Clips.Current!.Clip.Name, clips);
    }

    [Fact]
    public void The_run_waits_for_an_idle_trick_to_end()
    {
        using var trial = new Trial(Trial.SmallJumps);
        var animation = trial.Game.Seconds(0.5f).Find<AnimationController>(ObjectNames.Player);

        animation.PlayRandomIdleTrick();
        // The wait ends at whichever comes first. Had the run started during the trick, the next
        // check would find the trick still playing and fail.
        trial.Game.Hold(Key.Space).Until(() => trial.Ride.isActive || !animation.IdleTrickPlaying(), 5);

        Assert.False(animation.IdleTrickPlaying());
        Assert.True(trial.Game.Reaches(() => trial.Ride.isActive, 0.1f));
    }
}
