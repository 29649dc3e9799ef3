/*
 * Checks the details panel, both in the level select and at the end of a ride. In the level
 * select, stored flags or texts are prepared first and the labels and ticks are read afterwards.
 * For the end of a ride, RiddenToTheEndPanel rides a level with known targets until the panel is
 * up, and the tests then follow in time what it saves and reveals.
 */
using Dirtline.Workshop.Riding;

namespace Dirtline.Tests.Gameplay.Frontend;

public sealed class DetailsPanelTests
{
    const string Level = "lvl_1_1";
    /// <summary>
    /// Must fit the levelFileName "1_2" below, since the keys of the finished run are built from
    /// it.
    /// </summary>
    const string Ridden = "lvl_1_2";

    [Fact]
    public void A_tier_line_shows_every_stored_tick_and_clicks_go_round_the_targets_until_all_are_done()
    {
        using var game = TestGame.In(
            SceneNames.LevelSelect, PrefKeys.TrickScore(Level, 1), PrefKeys.TrickScore(Level, 3), PrefKeys.LevelScore(Level, 4));
        var level = GameManager.Instance.currentLevelChallenges!;
        Assert.Equal([1, 3], TicksShown(game, "Trick Score"));
        // Tier 3 is the highest one stored, so target 4 is shown although 2 is still open. The
        // click then goes round to target 1, whose other star colour marks it as reached.
        Assert.Equal($"Trick score ([74C4D4] ★ [-]{level.trickScore4})", game.Find<Label>("5. Trick Score").Text);

        game.Click("5. Trick Score").Click("4. Level Score");
        Assert.Equal($"Trick score ([f18729] ★ [-]{level.trickScore1})", game.Find<Label>("5. Trick Score").Text);
        // With tier 4 stored the line names no target, even though tiers 1 to 3 are not stored.
        Assert.Equal("Level score", game.Find<Label>("4. Level Score").Text);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void Skill_texts_of_any_length_share_the_same_room_and_stay_apart(int repeats)
    {
        var text = string.Join(' ', Enumerable.Repeat("Tailwhip", repeats));
        // Slot 2 keeps a short text, so with nine repeats the labels need very different heights.
        var terms = PrefKeys.Slots.ToDictionary(new LevelChallenge().ChallengeTerm, slot => slot == 2 ? "Short" : text);
        using var game = new TestGame(GameContent.Setup with { Languages = _ => terms });
        game.Open(SceneNames.LevelSelect);

        Label[] labels = [.. detailsController.SlotNames.Select(slot => game.Find<Label>($"3. Skill {slot} Text"))];
        // The heights add up to about 310 however long the texts are.
        Assert.InRange(labels.Sum(label => label.Height), 307, 313);
        Assert.All(labels, label => Assert.InRange(label.PrintedHeight, 30, label.Height + 0.1f));
        // A label hangs down from its position, so its bottom is Y less its height, and the next
        // one must start 35 below that.
        Assert.All(labels.Zip(labels.Skip(1)), pair =>
            Assert.Equal(35, pair.First.Owner.LocalPosition.Y - pair.First.Height - pair.Second.Owner.LocalPosition.Y, 0.01f));
    }

    [Fact]
    public void An_unknown_level_is_reported_keeps_the_texts_and_cannot_be_played()
    {
        using var game = TestGame.In(SceneNames.LevelSelect);
        var name = game.Find<Label>("Level Name").Text;
        game.Find<detailsController>(detailsController.ObjectName).UpdateDisplayedLevel("lvl_9_9", true);
        game.Click("Play Button").Frames(2);
        Assert.Contains(game.LogLines, line => line.Contains("Level name not recognised"));
        // The name stays that of the level shown before, and with no current level the click on
        // Play has nothing to start.
        Assert.Equal((name, null), (game.Find<Label>("Level Name").Text, GameManager.Instance.currentLevelChallenges));
    }

    [Fact]
    public void A_finished_run_is_saved_at_once_and_then_revealed_one_new_thing_at_a_time()
    {
        using var game = RiddenToTheEndPanel(PrefKeys.TrickScore(Ridden, 1));
        var score = game.Find<ScoreController>(ObjectNames.Player).GetLevelScore();
        // Checked before more time passes: the saving must not wait for the reveal.
        Assert.Equal(score, game.Prefs.GetInt(PrefKeys.HighScore(Ridden)));
        Assert.True(game.Prefs.IsSet(PrefKeys.LevelScore(Ridden, 2)));

        var chimes = game.Find<detailsController>(detailsController.ObjectName).updateSoundSources;
        // The first chime marks the first new tick. 0.4 seconds later the score is still counting
        // up, and the second tier and the skill have yet to come.
        game.Until(() => chimes[0].IsPlaying, withinSeconds: 0.6f).Seconds(0.4f);
        Assert.Equal([1], TicksShown(game, "Level Score"));
        Assert.InRange(int.Parse(game.Find<Label>("Top Bar/Level Score").Text), 0.3f * score, 0.6f * score);
        Assert.Equal("circle_empty", game.Find<Sprite>("Skill One Tick").SpriteName);

        game.Seconds(3);
        Assert.Equal([1, 2], TicksShown(game, "Level Score"));
        Assert.Equal("circle_filled", game.Find<Sprite>("Skill One Tick").SpriteName);
        Assert.Equal(
            ($"{score}", $"Best {score}"), (game.Find<Label>("Top Bar/Level Score").Text, game.Find<Label>("High Score").Text));
        Assert.Equal(new UIColors().red, game.Find<Sprite>("High Score Leaderboard Button").Color);
    }

    [Fact]
    public void With_a_mega_option_on_nothing_is_saved_or_revealed()
    {
        using var game = RiddenToTheEndPanel(PrefKeys.MegaSpinEnabled);
        // As long as the whole reveal in the test above, 0.6 + 0.4 + 3 seconds, so a late one
        // would be caught.
        game.Seconds(4);
        Assert.DoesNotContain(game.Prefs.Keys, key => key.StartsWith(Ridden));
        Assert.Equal("", game.Find<Label>("Top Bar/Level Score").Text);
    }

    // Targets of the test's own, so that tuning the level changes nothing here.
    static TestGame RiddenToTheEndPanel(string flag)
    {
        // Keeps tiers 3 and 4 unreached whatever the ride scores, so that the level score ticks
        // end at 1 and 2.
        const int OutOfReach = 999_999;
        var level = new LevelChallenge
        {
            levelNumber = 2,
            levelFileName = "1_2",
            levelScore1 = 1,
            levelScore2 = 2,
            levelScore3 = OutOfReach,
            levelScore4 = OutOfReach,
            skillChallenge1 = new SkillChallenge { skillChallenge = SkillChallengeType.completeLevel },
        };
        var game = new TestGame();
        game.Prefs.SetFlag(flag);
        // Put in before the level is opened, so that the ride is measured against this level's
        // targets.
        game.Scene.Create("GameManager").Add(new GameManager { levelChallenges = [level] });

        // The rider is let go when this method returns, but the game lives on and is the caller's
        // to dispose.
        using var rider = new TestRider(game.Open(level.levelFileName), Plan.Of("jump 2: backflip"));
        game.Until(() => game.CanClick("High Score Leaderboard Button"));
        // Guards the tests themselves: a ride that scored too little would never reach tier 2.
        Assert.True(game.Find<ScoreController>(ObjectNames.Player).GetLevelScore() > level.levelScore2);
        return game;
    }

    static IEnumerable<int> TicksShown(TestGame game, string line) =>
        PrefKeys.Slots.Where(tier => game.Find<Sprite>($"{line} Tick{tier}_on").IsVisible);
}
