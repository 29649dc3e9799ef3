/*
 * Maps fixed screen names to build methods and falls back to levels.
 */
using Dirtline.Content.Track;

namespace Dirtline.Content.Scenes;

/// <summary>From a scene's name to what builds it.</summary>
static class SceneCatalogue
{
    static readonly Dictionary<string, Action<Scene>> Screens = new()
    {
        [SceneNames.Splash] = SplashScene.Build,
        [SceneNames.MainMenu] = MainMenuScene.Build,
        [SceneNames.Loading] = LoadingScene.Build,
        [SceneNames.WorldSelect] = WorldSelectScene.Build,
        [SceneNames.LevelSelect] = LevelSelectScene.Build,
    };

    /// <summary>
    /// A screen wins over a level of the same name, and an unknown name gives null. The level
    /// itself is fetched only when the returned action runs.
    /// </summary>
    public static Action<Scene>? Find(string name) =>
        Screens.GetValueOrDefault(name) ?? (Level.Exists(name) ? scene => LevelScene.Build(scene, Level.Named(name)) : null);
}
