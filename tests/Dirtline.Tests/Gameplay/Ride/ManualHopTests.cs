/*
 * Rides a jump into a manual, then over a slope or hump, and counts how long the bike stays
 * airborne past the start of that bump. The longest flight must match the row, and the banked line
 * shows whether the manual went on or had to be begun again.
 */
namespace Dirtline.Tests.Gameplay.Ride;

public class ManualHopTests
{
    const string Landing = "rollin drop=6; flat length=8; table lip=30; manual length=20";

    [Theory]
    [InlineData("slope rise=-1 length=4", 24, "manual")]
    [InlineData("slope rise=-2 length=4", 37, "manual")]
    [InlineData("hump height=0.6 length=8", 43, "manual")]
    [InlineData("hump height=0.8 length=8", 51, "manual manual")]
    [InlineData("hump height=0.8 length=10", 52, "manual manual")]
    public void A_manual_that_leaves_the_ground_goes_on_if_its_wheel_is_back_down_within_three_quarters_of_a_second(
        string bump, int framesInTheAir, string line)
    {
        using var trial = new Trial($"{Landing}; {bump}; manual length=30; runout");
        var (frames, mostFrames) = (0, 0);
        trial.Game.AfterFrame += () =>
        {
            // Landing supplies four pieces, so index 4 is the bump and the flight over the table
            // is not counted.
            var isOverBump = trial.View.Position.X > trial.Level.Features[4].Start.X;
            // Any frame with a wheel down resets the count, so mostFrames holds the longest single
            // flight, not a sum: 43 frames keep one manual, 51 give two.
            frames = isOverBump && trial.Ride.WheelsInAir ? frames + 1 : 0;
            mostFrames = Math.Max(mostFrames, frames);
        };

        var run = trial.Run("jump 1: > manual");

        // Three quarters of a second are 45 frames.
        Assert.InRange(mostFrames, framesInTheAir - 2, framesInTheAir + 2);
        Assert.True(run.HasFinished, run.ToString());
        Assert.Equal([line], run.Lines.Select(banked => banked.Tricks));
    }
}
