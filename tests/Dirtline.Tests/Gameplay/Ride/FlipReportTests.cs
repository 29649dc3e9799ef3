/*
 * Checks which flip is reported when the rider rides backwards, and how far a back flip has to
 * turn before it counts. The first test rides whole plans and reads the banked lines; the second
 * steers by keys and measures the turn itself.
 */
namespace Dirtline.Tests.Gameplay.Ride;

public class FlipReportTests
{
    /// <summary>
    /// A 180 or 540 is an odd number of half turns and lands backwards, which swaps the next flip's
    /// name; a 360 lands forwards and leaves it.
    /// </summary>
    [Theory]
    [InlineData("jump 1: 180; jump 2: backflip", "180", "frontflip")]
    [InlineData("jump 1: 180; jump 2: frontflip", "180", "backflip")]
    [InlineData("jump 1: 540; jump 2: frontflip", "540", "backflip")]
    [InlineData("jump 1: 360; jump 2: backflip", "360", "backflip")]
    public void Riding_backwards_the_same_rotation_is_the_other_flip(string plan, params string[] lines)
    {
        using var trial = new Trial(Trial.SmallJumps, flags: PrefKeys.OneEightiesEnabled);

        var run = trial.Run(plan);

        Assert.True(run.HasFinished, run.ToString());
        Assert.Equal(lines, run.Lines.Select(line => line.Tricks));
    }

    [Theory]
    [InlineData(90, 180, false, false)]
    [InlineData(95, 192, false, false)]
    [InlineData(95, 192, true, false)]
    [InlineData(105, 206, false, true)]
    [InlineData(115, 219, false, true)]
    public void A_back_flip_turned_back_before_it_is_past_200_degrees_is_no_flip(
        float leanForwardAt, float turnsBackNear, bool leansBackAgain, bool isFlip)
    {
        using var trial = new Trial(Trial.BigAir).TakeOff();
        var pitch = trial.View.Pitch;
        // Each frame adds only the signed change, so the sum keeps growing where the raw angle
        // wraps round: from 179 to -179 adds 2 and gives 181.
        trial.Game.AfterFrame += () => pitch += Angle.Signed(trial.View.Pitch - pitch);

        trial.Game.Hold(Key.Left).Until(() => pitch >= leanForwardAt, 2).Release(Key.Left).Hold(Key.Right);
        // The rate turns negative at the highest pitch, so the value read next is how far the flip
        // got: 192 is no flip, 206 is one.
        trial.Game.Until(() => trial.View.PitchRate < 0, 2).Release(Key.Right);
        var turnedBackAt = pitch;
        // In this row the bike turns back near 192 and then passes 240, and still no flip may be
        // counted.
        if (leansBackAgain) trial.Game.Hold(Key.Left).Until(() => pitch > 240, 2).Release(Key.Left);
        trial.Game.Seconds(0.5f);

        Assert.InRange(turnedBackAt, turnsBackNear - 5, turnsBackNear + 5);
        Assert.True(trial.Ride.IsAirborne);
        Assert.Equal((isFlip ? 1 : 0, 0), (Done(TrickID.backflip), Done(TrickID.frontflip)));

        int Done(TrickID flip) => trial.View.Score.GetNumTimesTrickDone(flip);
    }
}
