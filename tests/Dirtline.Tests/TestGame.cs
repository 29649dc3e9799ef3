namespace Dirtline.Tests;

/// <summary>The real game with no window, for tests.</summary>
public sealed partial class TestGame(RuntimeSetup? setup = null) : GameDriver(setup)
{
    /// <summary>A game in one of its scenes, with the given flags already in the save.</summary>
    public static TestGame In(string scene, params string[] flags)
    {
        var game = new TestGame();
        foreach (var flag in flags) game.Prefs.SetFlag(flag);
        game.Open(scene);
        return game;
    }

    /// <summary>A new game on a computer that is set to a language. No scene is open yet.</summary>
    public static TestGame Speaking(string language) => new(GameContent.Setup with { SystemLanguage = language });

    /// <summary>A game in a small scene of the test's own, beside the registries. No frame has run yet.</summary>
    public static TestGame With(Action<Scene> recipe, string name = "Test")
    {
        var game = new TestGame(GameContent.Setup with { Scenes = wanted => wanted == name ? recipe : GameContent.Setup.Scenes(wanted) });
        GameContent.Open(game.Runtime, name);
        return game;
    }
}
