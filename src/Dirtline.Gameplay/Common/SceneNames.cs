namespace Dirtline.Gameplay.Common;

public static class SceneNames
{
    public const string Splash = "Splash";
    public const string MainMenu = "Main Menu";
    public const string Loading = "Loading Scene";
    public const string WorldSelect = "World Select";
    public const string LevelSelect = "Level Select";

    /// <summary>The first level of each of the first four worlds is a tutorial.</summary>
    public const int TutorialWorlds = 4;

    public const int PracticeScenes = 5;

    public static string Level(int world, int level) => $"{world}_{level}";

    public static string Practice(int number) => $"tutorial_{number}";

    /// <summary>The world whose tutorial level the scene is; 0 for any other scene.</summary>
    public static int TutorialWorld(string scene) =>
        Enumerable.Range(1, TutorialWorlds).FirstOrDefault(world => scene == Level(world, 1));

    /// <summary>Which practice scene this is; 0 for any other scene.</summary>
    public static int PracticeNumber(string scene) =>
        Enumerable.Range(1, PracticeScenes).FirstOrDefault(number => scene == Practice(number));
}
