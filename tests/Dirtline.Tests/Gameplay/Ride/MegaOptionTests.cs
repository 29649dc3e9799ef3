/*
 * Measures what a mega option changes by playing the same big-air ride twice, once without the
 * flag and once with it. WithAndWithout runs the measurement each test hands it, and the test
 * compares the two numbers.
 */
namespace Dirtline.Tests.Gameplay.Ride;

public class MegaOptionTests
{
    [Fact]
    public void Mega_boost_lifts_a_boost_with_16_in_place_of_4_for_a_quarter_second()
    {
        var (plain, mega) = WithAndWithout(PrefKeys.MegaBoostEnabled, trial =>
        {
            using var rider = trial.Rider("jump 1: boost");
            // The extra 0.05 seconds put the reading after the quarter-second boost has ended.
            trial.Game.Until(() => trial.Ride.hasBoosted).Seconds(0.3f);
            return trial.View.Velocity.Y;
        });

        // A gain of 12 that fades evenly to nothing over 0.25 seconds adds half of 12 * 0.25, so
        // 1.5 to the upward speed.
        Assert.Equal((16 - 4) * 0.25f / 2, mega - plain, 0.15f);
    }

    [Theory]
    [InlineData(PrefKeys.MegaFlipEnabled, Key.Left, TrickID.backflip, 2)]
    [InlineData(PrefKeys.MegaSpinEnabled, Key.Up, TrickID.threesixty, 3)]
    public void A_mega_option_brings_the_turns_round_sooner(string option, Key key, TrickID trick, int turns)
    {
        var (plain, mega) = WithAndWithout(option, trial =>
        {
            var start = trial.TakeOff().Game.Runtime.Time.Now;
            trial.Game.Hold(key).Until(() => trial.View.Score.GetNumTimesTrickDone(trick) == turns, 3);
            return (float)(trial.Game.Runtime.Time.Now - start);
        });

        Assert.InRange(mega / plain, 0.7f, 0.9f);
    }

    static (float Plain, float Mega) WithAndWithout(string option, Func<Trial, float> measure)
    {
        // Each measurement gets its own trial, disposed before the next begins.
        float Measured(params string[] flags)
        {
            using var trial = new Trial(Trial.BigAir, flags: flags);
            return measure(trial);
        }

        return (Measured(), Measured(option));
    }
}
