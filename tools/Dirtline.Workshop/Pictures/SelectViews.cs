namespace Dirtline.Workshop.Pictures;

/// <summary>The screens on the way to a level, but for the main menu.</summary>
static class SelectViews
{
    // Each level of the first two worlds has come a different way.
    static readonly string[] Midway =
    [
        PrefKeys.Tutorial(1), PrefKeys.World(2), PrefKeys.World(3),
        .. from world in Enumerable.Range(1, 2)
           from level in Enumerable.Range(1, GameManager.LevelsPerWorld)
           from key in PrefKeys.Completions(PrefKeys.LevelId(world, level)).Take(16 - 2 * world - level)
           select key,
    ];

    public static IEnumerable<ScreenView> All =>
    [
        new("Splash", SceneNames.Splash, game => game.Seconds(1.5f)),
        new("World select, new game", SceneNames.WorldSelect, game => game.Seconds(1)),
        new("World select", SceneNames.WorldSelect, game => game.Seconds(1.5f), Midway),
        new("Level select, new game", SceneNames.LevelSelect, game => game.Seconds(1)),
        new("Level select", SceneNames.LevelSelect, game => game.Seconds(1).Click("Level 2").Seconds(1), Midway),
        new("Loading", SceneNames.LevelSelect, game => game.Seconds(1).Click("Level 1").Seconds(0.6f)),
    ];
}
