/*
 * Builds the list of levels, world by world, by giving each a bare entry that ChallengeRules then
 * fills from the level's file.
 */
using Dirtline.Content.Texts;
using Dirtline.Content.Track;

namespace Dirtline.Content.Challenges;

/// <summary>The sixty levels' names, tiers and skill challenges, read once from their files.</summary>
public static class LevelCatalogue
{
    /// <summary>
    /// The first use reads all the files. If one is malformed the exception leaves nothing stored,
    /// so the next use reads them again.
    /// </summary>
    public static IReadOnlyList<LevelChallenge> All => field ??=
    [
        .. from world in Enumerable.Range(1, GameManager.Worlds)
           from level in Enumerable.Range(1, GameManager.LevelsPerWorld)
           select Read(world, level),
    ];

    public static LevelChallenge? Named(string scene) => All.FirstOrDefault(level => level.levelFileName == scene);

    static LevelChallenge Read(int world, int number)
    {
        var entry = new LevelChallenge
        {
            levelWorld = world,
            levelNumber = number,
            levelFileName = SceneNames.Level(world, number),
        };
        // The term for the name comes from the entry itself, so the entry must exist first.
        entry = entry with { levelName = TextTables.Written("English").GetValueOrDefault(entry.NameTerm, "") };
        return ChallengeRules.Read(DataFile.Read(Level.PathOf(entry.levelFileName)), entry);
    }
}
