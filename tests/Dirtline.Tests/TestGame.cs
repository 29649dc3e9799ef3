namespace Dirtline.Tests;

/// <summary>The real game with no window, for tests.</summary>
public sealed class TestGame(RuntimeSetup? setup = null) : GameDriver(setup)
{
    /// <summary>A game in one of its scenes, with the given flags already in the save.</summary>
    public static TestGame In(string scene, params string[] flags)
    {
        var game = new TestGame();
        game.Prefs.SetFlags(flags);
        game.Open(scene);
        return game;
    }

    /// <summary>A new game on a computer that is set to a language. No scene is open yet.</summary>
    public static TestGame Speaking(string language) => new(GameContent.Setup with { SystemLanguage = language });

    /// <summary>A game in a small scene of the test's own, beside the registries. No frame has run yet.</summary>
    public static TestGame With(Action<Scene> recipe, string name = "Test")
    {
        var game = new TestGame(GameContent.Setup.WithScene(name, recipe));
        GameContent.Open(game.Runtime, name);
        return game;
    }
}
