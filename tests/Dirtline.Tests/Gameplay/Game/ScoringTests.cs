/*
 * Checks line scores against sums worked out by hand. Single tricks have fixed values, while
 * spins, manuals and grinds earn by time, so those tests count frames after each simulated frame
 * and turn them into seconds at 60 a second.
 */
namespace Dirtline.Tests.Gameplay.Game;

public class ScoringTests
{
    /// <summary>
    /// Each trick after the first adds 0.2 to the multiplier, and a repeat is divided by 1.1. The
    /// last row is (4000 + 2000 + 1818) × 1.4, about 10945. A triplebarspin is one trick, so its
    /// three parts are added with no multiplier.
    /// </summary>
    [Theory]
    [InlineData("jump 1: backflip", 2500)]
    [InlineData("jump 1: barspin tailwhip", (2000 + 2100) * 1.2f)]
    [InlineData("jump 1: triplebarspin", 2000 + 1500 + 1000)]
    [InlineData("jump 1: frontflip barspin barspin", (4000 + 2000 + 2000 / 1.1f) * 1.4f)]
    public void A_line_scores_its_tricks_less_their_repeats_times_its_multiplier(string plan, float score)
    {
        using var trial = new Trial(Trial.BigAir);

        Assert.Equal(score, trial.Run(plan).Score, 1f);
    }

    [Fact]
    public void A_line_of_jump_manual_jump_and_grind_scores_what_it_does_by_hand()
    {
        using var trial = new Trial("rollin drop=7; flat length=8; pad; rail; runout");
        var (manualFrames, grindFrames) = (0, 0);
        // Subscribed before the run so that no frame of the manual or the grind is missed.
        trial.Game.AfterFrame += () =>
        {
            // A loopable trick out of a manual leaves the manual's clock running until the trick starts to end.
            var isWhipStarting = trial.View.Clips.Current?.Clip.Name == "tailwhip_start";
            if (trial.Ride is { isManualling: true, manualPaused: false } || isWhipStarting) manualFrames++;
            if (trial.Ride is { isPegging: true, grindingPaused: false }) grindFrames++;
        };

        var run = trial.Run("pad 1: barspin > manual:9; rail 1: tailwhip > pegger");

        // Manuals earn 1500 and grinds 2000 a second, each with a head start of 0.1 second. Four
        // tricks in the line make the multiplier 1 + 3 × 0.2 = 1.6.
        var (manual, grind) = (1500 * (0.1f + manualFrames / 60f), 2000 * (0.1f + grindFrames / 60f));
        // The frame counts may differ slightly from the game's own clocks, so two frames of each
        // are allowed, about 187 points.
        var twoFramesOfEach = 1.6f * 2 * (1500 + 2000) / 60;
        Assert.Equal("barspin > manual > tailwhip > pegger", Assert.Single(run.Lines).Tricks);
        Assert.Equal((2000 + manual + 2100 + grind) * 1.6f, run.Score, tolerance: twoFramesOfEach);
    }

    [Theory]
    [InlineData("360", 3300)]
    [InlineData("oppo360", 4000)]
    public void A_spin_scores_by_the_second(string spin, int perSecond)
    {
        using var trial = new Trial(Trial.BigAir);
        var frames = 0;
        trial.Game.AfterFrame += () => frames += trial.Ride.isSpinning ? 1 : 0;

        Assert.Equal(trial.Run($"jump 1: {spin}").Score, perSecond * frames / 60f, 2f);
    }

    [Fact]
    public void A_loop_that_outlasts_its_line_does_not_throw()
    {
        using var trial = new Trial(Trial.BigAir);

        // Called before any trick is done, so there is no line for the loop to belong to.
        // Finishing the run shows that the later frames cope with it too.
        trial.View.Score.ReplaceLoopableTrick(TrickTable.All.First(trick => trick.id == TrickID.doublebarspin));

        Assert.True(trial.Run().HasFinished);
    }
}
