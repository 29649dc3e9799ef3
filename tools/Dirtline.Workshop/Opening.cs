namespace Dirtline.Workshop;

/// <summary>How a game begins. The same opening and the same input give the same run.</summary>
public sealed record Opening(string Scene, int Seed, bool IsUnlocked)
{
    public string AsOptions => $"--scene \"{Scene}\" --seed {Seed}{(IsUnlocked ? " --unlocked" : "")}";

    /// <summary>A game that is ready to open its scene, and that reports its warnings and errors.</summary>
    public GameDriver NewGame(string? dataFolder = null)
    {
        var setup = GameContent.Setup with { Seed = Seed, DataFolder = dataFolder };
        setup.Log.WriteProblemsTo(Console.Error);
        var game = new GameDriver(setup);
        return IsUnlocked ? game.UnlockEverything() : game;
    }
}
