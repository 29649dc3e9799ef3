/*
 * Checks how GameManager counts challenges, guards its single instance and applies stored options.
 * The tests start from an empty scene or a real level and compare the manager's answers with flags
 * written straight into the preferences.
 */
namespace Dirtline.Tests.Gameplay.Game;

public class RegistryTests
{
    [Fact]
    public void Only_keys_that_hold_exactly_one_count_and_percentages_round_down()
    {
        using var game = TestGame.With(_ => { });
        var keys = Enumerable.Range(1, 6).SelectMany(level => PrefKeys.Completions(PrefKeys.LevelId(2, level))).ToList();
        game.Prefs.SetFlags(keys.Take(62));
        // A stored 2 is not a completion, so 61 of the 62 count. That is 50.8 percent of the
        // world's 120 and, for level 1, 11 of 12 or 91.7 percent, both rounded down.
        game.Prefs.SetInt(keys[0], 2);
        var manager = GameManager.Instance;

        Assert.Equal(61, manager.CalculateNoCompletedChallenges());
        Assert.Equal(
            (50, 91), (manager.ReturnPercentageCompletionForWorld(2), manager.ReturnPercentageCompletionForLevel("lvl_2_1")));
        // The thresholds are 40 and 100, so 61 done gives -21 and 39. The negative is passed on as
        // it is, and an unknown key gives 0.
        Assert.Equal([-21, 39, 0], new[] { "unlockWorld2", "unlockWorld3", "nothing" }.Select(manager.NumOfChallengesTilUnlock));
    }

    [Fact]
    public void The_shipped_registry_unlocks_nothing_but_a_later_copy_still_stores_its_debug_switches()
    {
        using var game = TestGame.With(_ => { });
        var first = GameManager.Instance;
        Assert.Empty(game.Prefs.Keys);

        // The second manager arrives with a new scene. It has to give way to the first, yet its
        // switches are stored before it goes, including two that are not set here.
        game.Scene.LoadNow("next", scene => scene.Create("copy").Add(new GameManager { world4Unlocked = true }));

        Assert.Same(first, GameManager.Instance);
        Assert.Null(game.Scene.Find("copy"));
        Assert.Equal(["oppoSpinUnlocked", "t2t3TricksUnlocked", "unlockWorld4"], game.Prefs.Keys.Order());
    }

    [Fact]
    public void A_stored_option_holds_from_the_start_of_the_game()
    {
        using var game = TestGame.In("1_2", PrefKeys.BigHeadEnabled);

        Assert.True(game.Frames(1).Find("player").FindDescendant("Head")!.LocalScale.X > 1.5f);
    }
}
