using Dirtline.Content.Scenes;
using Dirtline.Content.Texts;

namespace Dirtline.Content;

/// <summary>Everything that makes a runtime this game: its scenes, resources and texts.</summary>
public static class GameContent
{
    public static RuntimeSetup Setup => new()
    {
        Scenes = SceneCatalogue.Find,
        Resources = ResourceCatalogue.Make,
        Languages = TextTables.For,
        ContentFolder = ContentFolder.Root,
    };

    /// <summary>Gives a game the objects that live for its whole run, and no scene.</summary>
    public static void AddRegistries(Runtime runtime) => runtime.Scene.LoadNow("", Registries.Add);

    /// <summary>
    /// Starts a game in a scene, in the player's language. A level is made current first, as the level select does.
    /// </summary>
    public static void Open(Runtime runtime, string scene)
    {
        if (Language.Chosen(runtime) is { } language) runtime.Texts.Language = language.Name;
        AddRegistries(runtime);
        var manager = GameManager.Instance;
        if (manager.levelChallenges.FirstOrDefault(level => level.levelFileName == scene) is { } chosen)
            manager.ChooseLevel(chosen);
        runtime.Scene.LoadNow(scene);
    }
}
