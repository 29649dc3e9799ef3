namespace Dirtline.Tests.Gameplay.Hud;

/// <summary>Steps that the tests of the level's interface share.</summary>
static class HudPlay
{
    /// <summary>
    /// At the start of "1_2" with the interface at rest, the first tutorial and any others named behind the player.
    /// </summary>
    public static TestGame AtStart(params int[] tutorials) => InScene("1_2", [.. tutorials.Append(1).Select(PrefKeys.Tutorial)]);

    /// <summary>Every level is built on one plain track, which has no lessons of its own to get in a test's way.</summary>
    public static TestGame InScene(string scene, params string[] flags)
    {
        var scenes = GameContent.Setup.Scenes;
        var game = new TestGame(GameContent.Setup with { Scenes = name => scenes(char.IsDigit(name[^1]) ? "1_2" : name) });
        game.Prefs.SetFlags(flags);
        game.Open(scene).Seconds(1);
        return game;
    }

    public static string TextOf(this GameDriver game, string label) => game.Find<Label>(label).Text;

    /// <summary>Waits, as a player does, for a button to come into view.</summary>
    public static GameDriver Press(this GameDriver game, string button) =>
        game.Until(() => game.CanClick(button), withinSeconds: 3, button).Seconds(0.35f).Click(button);

    public static GameDriver PushOff(this GameDriver game) =>
        game.Hold(Key.Space).Until(() => game.Ride.isActive, withinSeconds: 1).Seconds(0.2f).Release(Key.Space).Frames(1);

    /// <summary>Leans back until the rider comes off.</summary>
    public static GameDriver LoopOut(this GameDriver game) =>
        game.Hold(Key.Space, Key.Left).Until(() => game.Ride.hasCrashed).Release(Key.Space, Key.Left).Frames(1);

    public static GameDriver EndRun(this GameDriver game)
    {
        game.PushOff().Find<EndOfLevelController>(ObjectNames.Player).EndOfLevel();
        return game.Seconds(1.5f);
    }
}
