/*
 * Checks that a finished run survives closing and reopening the game. Each test points two games
 * at the same temporary folder: the first rides to the end and is disposed, which closes it, and
 * only then does the second start and read what was saved. Runs with a mega option on are counted,
 * but their scores and challenges are not kept.
 */
using Dirtline.Workshop.Riding;

namespace Dirtline.Tests.Gameplay.Game;

public class ProgressTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(PrefKeys.MegaSpinEnabled)]
    public void A_finished_run_is_there_after_a_relaunch_unless_a_mega_option_was_on(string? option)
    {
        using var folder = new TempFolder();
        var setup = GameContent.Setup with { DataFolder = folder.Root };
        int score;
        // The block closes the first game before the second starts on the same folder. The score
        // is declared outside it because it is compared after the relaunch.
        using (var game = new TestGame(setup))
        {
            if (option is not null) game.Prefs.SetFlag(option);
            using var rider = new TestRider(
                game.Open("1_2"), Plan.Of("jump 1: tailwhip", "jump 3: table", "jump 5: backflip barspin"));
            Assert.True(rider.RideToEnd());
            score = rider.View.Score.GetLevelScore();
            game.SeeEndPanel().Seconds(3);
            Assert.Equal(option is null, game.Find<Label>("High Score").Text.Contains($"{score}"));
        }

        using var relaunched = new TestGame(setup);
        relaunched.Open("1_2");
        // GetInt gives 0 for the run with the option on, since no high score was stored for it.
        Assert.Equal(option is null ? score : 0, relaunched.Prefs.GetInt("lvl_1_2_highScore"));
        Assert.Equal(option is null, GameManager.Instance.CalculateNoCompletedChallenges() >= 2);
        Assert.Equal(1, relaunched.Prefs.GetInt(PrefKeys.RunsCompleted));
    }

    // Closed at the finish, two frames on, before the unlock and under its message; and once with a mega option on.
    [Theory]
    [InlineData(0, false, null)]
    [InlineData(2, false, null)]
    [InlineData(30, true, null)]
    [InlineData(120, true, null)]
    [InlineData(30, false, PrefKeys.MegaSpinEnabled)]
    public void A_run_finished_just_before_the_game_closes_is_kept_as_the_end_panel_would_have_kept_it(
        int framesAfterTheFinish, bool unlocksAWorld, string? option)
    {
        // The unlock message is up only after this many frames, so closing at 30 falls before it
        // and closing at 120 falls under it.
        const int FramesToTheUnlock = 50;
        using var folder = new TempFolder();
        var setup = GameContent.Setup with { DataFolder = folder.Root };
        int score;
        using (var game = new TestGame(setup))
        {
            if (option is not null) game.Prefs.SetFlag(option);
            // Levels 3 to 6 bring 48 completions, past the 40 that world 2 needs, but the flags
            // alone do not open it. The finish has to. Level 2, the one ridden, stays untouched.
            if (unlocksAWorld) game.Prefs.SetFlags(Enumerable.Range(3, 4).SelectMany(level => PrefKeys.Completions($"lvl_1_{level}")));
            using var rider = new TestRider(game.Open("1_2"), Plan.Of("jump 1: tailwhip", "jump 5: backflip barspin"));
            Assert.True(rider.RideToEnd());
            game.Frames(framesAfterTheFinish);

            Assert.Equal(unlocksAWorld && framesAfterTheFinish > FramesToTheUnlock, game.CanClick("Unlock Okay Button"));
            // Nothing has been stored for the level yet, so a score found after the relaunch must
            // have been saved by the closing itself.
            Assert.False(game.Prefs.IsSet("lvl_1_2_highScore"));
            score = rider.View.Score.GetLevelScore();
            // Without this a score of 0 would equal the value of a missing key and the comparison
            // below would prove nothing.
            Assert.True(score > 0);
        }

        using var relaunched = new TestGame(setup);
        var saved = option is null;
        Assert.Equal(saved ? score : 0, relaunched.Prefs.GetInt("lvl_1_2_highScore"));
        Assert.Equal(saved, PrefKeys.Completions("lvl_1_2").Count(relaunched.Prefs.IsSet) >= 2);
        Assert.Equal(unlocksAWorld, relaunched.Prefs.IsSet(PrefKeys.World(2)));
        Assert.Equal(1, relaunched.Prefs.GetInt(PrefKeys.RunsCompleted));
    }

    [Fact]
    public void A_manual_ridden_through_the_finish_is_banked_though_the_game_closes_at_once()
    {
        using var folder = new TempFolder();
        var setup = GameContent.Setup with { DataFolder = folder.Root };
        using (var trial = new Trial(setup, "rollin drop=6; flat length=8; table lip=36; runout length=14"))
        {
            using var rider = trial.Rider("jump 1: tailwhip > manual");
            Assert.True(rider.RideToEnd());
            // The manual is still going on, so the line is open and not yet banked when the game
            // closes.
            Assert.True(trial.Ride.isManualling);
        }

        using var relaunched = new TestGame(setup);
        // The tailwhip alone is worth 2100, or 2520 with the multiplier for two tricks, so a score
        // of 4000 or more must include the manual's points.
        Assert.InRange(relaunched.Prefs.GetInt("lvl_1_2_highScore"), 4000, 6000);
    }
}
