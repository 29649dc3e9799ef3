/*
 * Builds the list of main menu pictures: the menu scene once per world, then screens reached by
 * clicking named buttons in turn. ScreenView.Open sets a view's flags and opens the scene before
 * it runs the steps given here, so the flags are in the save before any click.
 */
namespace Dirtline.Workshop.Pictures;

/// <summary>The main menu's screens, its six sets, and the games service's screens.</summary>
static class MenuViews
{
    static readonly string[] Unlocks =
        [PrefKeys.BikeCustomisation, PrefKeys.SlowMoUnlocked, PrefKeys.BigHeadUnlocked, PrefKeys.BigHeadEnabled, "Tutorial 1"];

    public static IEnumerable<ScreenView> All =>
    [
        .. Enumerable.Range(1, GameManager.Worlds).Select(world =>
            new ScreenView($"Main menu, world {world}", SceneNames.MainMenu, WaitForAir, PrefKeys.World(world))),
        View("Rider", ["Rider Button", "Right Arrow"]),
        View("Rider, locked", ["Rider Button", "Left Arrow"]),
        View("Bike, new game", ["Bike Button"]),
        View("Bike, parts", ["Bike Button", "Customs Tab Button", "Customs Scroll Button"], Unlocks),
        View("Bike, palette",
            ["Bike Button", "Customs Tab Button", "Customs Scroll Button", "frame", "Swatch5", "Palette"], Unlocks),
        View("Settings", ["Settings Button"], Unlocks),
        View("Settings, reset", ["Settings Button", "Reset Button"]),
        View("Achievements", ["GPGS Achievements"]),
        View("Leaderboards", ["GPGS Leaderboards"]),
        View("Leaderboard", ["GPGS Leaderboards", "Leaderboard 1_2"]),
    ];

    /// <summary>
    /// Waits 1.2 seconds, then one second after each click, so the six clicks of the palette view
    /// take 7.2 seconds in all. The clicks must stay in the order a player would make them, as
    /// later buttons lie on panels that earlier ones open.
    /// </summary>
    static ScreenView View(string name, string[] clicks, params string[] flags) => new(name, SceneNames.MainMenu, game =>
    {
        ReportSomeResults();
        game.Seconds(1.2f);
        foreach (var click in clicks) game.Click(click).Seconds(1);
    }, flags);

    static void ReportSomeResults()
    {
        // Three scores go to the level whose board the last view opens.
        foreach (var score in new[] { 4200, 12_650, 31_900 }) GPGSHelper.SubmitLeaderboard(score, SceneNames.Level(1, 2));
        GPGSHelper.SubmitLeaderboard(1_284_300, SceneNames.Level(3, 7));
        GPGSHelper.SubmitAchievement(GPGSHelper.AchievementKeys[0], 100);
        GPGSHelper.SubmitAchievement(GPGSHelper.AchievementKeys[^1], 24);
    }

    static void WaitForAir(GameDriver game)
    {
        var rider = game.Find("Showcase Rider");
        // Both bounds must hold in the same frame.
        game.Until(() => rider.Position is { X: > 35, Y: > 7 });
    }
}
