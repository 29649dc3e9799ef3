/*
 * Plays the whole game through its menus, from an empty save to the last unlock, as one long test.
 * For each world it opens the level select and hands the levels to Complete, which rides a level
 * once for every plan, and each ride goes through Visit: find the tile, ride, and leave by the end
 * panel. The save and the list of unlocks grow from visit to visit, so the order of the levels
 * matters. The checks at the end read what has built up.
 */
using Dirtline.Content.Challenges;
using Dirtline.Content.Track;
using Dirtline.Workshop.Proving;
using Dirtline.Workshop.Riding;

namespace Dirtline.Tests;

public sealed class PlaythroughTests : IDisposable
{
    readonly TestGame game = TestGame.In(SceneNames.Splash);
    /// <summary>
    /// Unlocks in the order in which they were earned, each listed once.
    /// </summary>
    readonly List<string> unlocked = [];

    [Fact]
    public void One_player_goes_from_an_empty_save_through_the_menus_to_every_unlock_and_achievement()
    {
        Arrive(SceneNames.MainMenu).Click("Play Button");
        foreach (var world in LevelCatalogue.All.GroupBy(level => level.levelWorld))
        {
            Arrive(SceneNames.WorldSelect).Click($"World {world.Key}");
            foreach (var level in world) Complete(level);
            Arrive(SceneNames.LevelSelect).Click("Back Button");
        }

        // Tutorial unlocks are compared apart from the rest, so the order between the two groups
        // is left open.
        var table = GameManager.Instance.gameUnlocks.Select(unlock => unlock.unlockName)
            .ToLookup(name => name.StartsWith("tutorial"));
        Assert.Equal(720, GameManager.Instance.CalculateNoCompletedChallenges());
        // Intersect keeps the order of the list it is called on, so this checks the order of the
        // unlocks as well as their number.
        Assert.Equal(table[true], unlocked.Intersect(table[true]));
        Assert.Equal(table[false], unlocked.Intersect(table[false]));
        Assert.Equal(PrefKeys.SpecialCharacterUnlocked, unlocked[^1]);

        var achievements = AchievementManager.Instance.trickRunAchievements
            .Select(achievement => achievement.AchievementID).ToList();
        Assert.Equal(15, achievements.Count);
        Assert.All(
            achievements, key => Assert.Equal(100, GamesClient.Instance.ProgressOf(GPGSHelper.ConvertAchievementName(key))));
        Assert.Empty(game.Runtime.Texts.MissingTerms);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The extra second lets the scene settle before anything is clicked.
    /// </summary>
    GameDriver Arrive(string scene) => game.Until(() => game.Scene.Name == scene, 10).Seconds(1);

    void Complete(LevelChallenge level)
    {
        if (SceneNames.TutorialWorld(level.levelFileName) > 0) Visit(level, () => new Pupil(game).TakeLessons());
        // The run without a plan comes first, then one visit for each plan on file.
        foreach (var plan in PlanFiles.For(level.levelFileName).Prepend(Plan.None))
        {
            Visit(level, () =>
            {
                var run = Run.Of(game, Level.Named(level.levelFileName), plan);
                Assert.True(run.HasFinished, $"{level.levelFileName} [{plan.Name}]: {run}");
            });
        }
    }

    void Visit(LevelChallenge level, Action ride)
    {
        var tile = $"Level {level.levelNumber}";
        Arrive(SceneNames.LevelSelect);
        // Wheels over the neighbouring tile until the wanted one can be clicked, and gives up
        // after 20 notches.
        for (var notch = 0; notch < 20 && !game.CanClick(tile); notch++)
            game.PointAt($"Level {level.levelNumber - 1}").Wheel(-1).Seconds(0.5f);
        // The first click on a tile selects it and the next one opens the level. A level that is
        // still selected from the last visit needs one click.
        if (GameManager.Instance.levelIdentifier != level.Id) game.Click(tile);
        game.Click(tile).Until(() => game.Scene.Name == level.levelFileName, 10);

        ride();
        game.SeeEndPanel().Click("levelSelectButton");
        // Appends the unlocks that this visit added to the save. ToList completes the query before
        // the list it reads from grows.
        unlocked.AddRange(GameManager.Instance.gameUnlocks.Select(unlock => unlock.unlockName)
            .Where(game.Prefs.IsSet).Except(unlocked).ToList());
    }
}
