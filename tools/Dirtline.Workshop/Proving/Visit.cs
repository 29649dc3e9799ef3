using Dirtline.Content.Track;
using Dirtline.Workshop.Riding;

namespace Dirtline.Workshop.Proving;

/// <summary>A player who has just reached a level: the tutorials that open it are done, and no option is on.</summary>
public sealed class Visit(LevelChallenge entry) : IDisposable
{
    public GameDriver Game { get; } = Arrive(entry);
    public Level Level { get; } = Level.Named(entry.levelFileName);

    /// <summary>The challenges that the game has not written to the save.</summary>
    public List<string> Unearned => [.. PrefKeys.Completions(entry.Id).Where(key => !Game.Prefs.IsSet(key))];

    /// <summary>Rides a plan in a freshly loaded level.</summary>
    public Run Ride(Plan plan, Reflexes? reflexes = null) => Run.Of(Game.Open(entry.levelFileName), Level, plan, reflexes);

    /// <summary>Makes a tutorial level ride as it does once it has been finished: with no cards in the way.</summary>
    public void SkipLessons()
    {
        if (SceneNames.TutorialWorld(entry.levelFileName) == 0) return;
        foreach (var slot in PrefKeys.Slots) Game.Prefs.SetFlag(PrefKeys.SkillChallenge(entry.Id, slot));
        Game.Prefs.SetFlag(PrefKeys.Tutorial(entry.levelWorld));
    }

    public void Dispose() => Game.Dispose();

    static GameDriver Arrive(LevelChallenge entry)
    {
        var game = new GameDriver();
        var tutorialsDone = Math.Min(entry.levelNumber == 1 ? entry.levelWorld - 1 : entry.levelWorld, SceneNames.TutorialWorlds);
        for (var world = 1; world <= tutorialsDone; world++) game.Prefs.SetFlag(PrefKeys.Tutorial(world));
        return game;
    }
}
