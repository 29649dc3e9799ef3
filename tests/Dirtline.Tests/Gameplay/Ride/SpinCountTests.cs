/*
 * Holds the spin key through several turns and notes the angle at which each further turn is added
 * to the score. Spinner supplies the angle turned so far, and the score supplies the count, read
 * before and after every frame.
 */
namespace Dirtline.Tests.Gameplay.Ride;

public class SpinCountTests
{
    [Theory]
    [InlineData(false, new float[] { 380, 740, 1100 })]
    [InlineData(true, new float[] { 200, 380, 560, 740, 920, 1100 })]
    public void A_held_spin_counts_each_further_turn_once_the_rider_is_twenty_degrees_into_the_next(
        bool halfTurns, float[] countedPast)
    {
        using var trial = halfTurns ? new Trial(Trial.BigAir, flags: PrefKeys.OneEightiesEnabled) : new Trial(Trial.BigAir);
        using var spinner = new Spinner(trial);
        var turns = halfTurns ? TrickID.oneeighty : TrickID.threesixty;
        var counted = new List<float>();

        trial.Game.Hold(Key.Up).Frames(1);
        // The first turn is counted as soon as the key is down, so the list below holds only the
        // later ones.
        Assert.Equal(1, trial.View.Score.GetNumTimesTrickDone(turns));
        // Going 30 degrees past the last threshold gives a surplus count the chance to show.
        while (spinner.Turned < countedPast[^1] + 30)
        {
            var (turnedBefore, countBefore) = (spinner.Turned, trial.View.Score.GetNumTimesTrickDone(turns));
            trial.Game.Frames(1);
            if (trial.View.Score.GetNumTimesTrickDone(turns) > countBefore) counted.Add(turnedBefore);
        }

        // A frame turns the rider by up to nine degrees, and a turn is counted on the frame after it is reached.
        Assert.Equal(countedPast.Length, counted.Count);
        Assert.All(countedPast.Zip(counted), pair => Assert.InRange(pair.Second, pair.First, pair.First + 10));
    }
}
