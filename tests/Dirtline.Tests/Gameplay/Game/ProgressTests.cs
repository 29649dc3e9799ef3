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
        Assert.Equal(option is null ? score : 0, relaunched.Prefs.GetInt("lvl_1_2_highScore"));
        Assert.Equal(option is null, GameManager.Instance.CalculateNoCompletedChallenges() >= 2);
        Assert.Equal(1, relaunched.Prefs.GetInt(PrefKeys.RunsCompleted));
    }
}
