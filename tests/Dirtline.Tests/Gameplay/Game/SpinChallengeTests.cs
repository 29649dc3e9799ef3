/*
 * Rides spins through a trial level and reads from the saved flag whether the skill challenge was
 * earned. Each row gives the challenge, whether the half-turn flag is set, and how far each spin
 * turns before it is let go. All spins of a row must fall in one line, because the question is how
 * turns add up inside a line.
 */
namespace Dirtline.Tests.Gameplay.Game;

public class SpinChallengeTests
{
    [Theory]
    [InlineData("line 360", true, false, new float[] { 361 }, true)]
    [InlineData("line 360", true, false, new float[] { 186 }, false)]
    [InlineData("repeat 360 count=2", true, false, new float[] { 721 }, true)]
    [InlineData("repeat 360 count=2", true, false, new float[] { 541 }, false)]
    [InlineData("combo count=2", true, false, new float[] { 721 }, false)]
    [InlineData("combo count=2", true, true, new float[] { 186 }, true)]
    [InlineData("combo count=3", true, true, new float[] { 721 }, false)]
    [InlineData("combo count=2", false, false, new float[] { 361, 726 }, false)]
    [InlineData("combo count=3", false, true, new float[] { 361, 726 }, false)]
    public void Half_turns_count_in_pairs_and_a_spin_once_in_its_line_however_far_it_turns(
        string challenge, bool halfTurns, bool barspinFirst, float[] spinsLetGoPast, bool isEarned)
    {
        string[] flags = halfTurns ? [PrefKeys.OneEightiesEnabled] : [];
        using var trial = new Trial(Trial.BigAir, challenge, flags);
        using var spinner = new Spinner(trial);

        if (barspinFirst) spinner.Barspin();
        foreach (var letGoPast in spinsLetGoPast)
        {
            // The remainder decides which way round the rider comes out: 186 leaves 186 and 541
            // leaves 181, both fakie, while 361, 721 and 726 leave 1, 1 and 6 and count as facing
            // forwards.
            spinner.Spin(letGoPast, fakie: letGoPast % 360 is > 90 and < 270);
            // The next spin may start only once this one has stopped, otherwise the two would run
            // together.
            trial.Game.Until(() => !trial.Ride.isSpinning, 3).Seconds(0.2f);
        }
        spinner.Land();
        trial.Game.Until(() => trial.Ride.hasFinishedLevel, 30).SeeEndPanel();

        Assert.Single(spinner.Lines);
        Assert.Equal(isEarned, trial.Saved("skillChallenge1"));
    }
}
