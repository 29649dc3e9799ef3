/*
 * Finds levels by id or world and counts their completions. OnCreate builds challengeDictionary
 * and then the world lists, and the lookups need both. Counts read only what Prefs has stored, so
 * challengeController adds the current run's new completions itself.
 */
namespace Dirtline.Gameplay.Game;

public sealed partial class GameManager
{
    // For each world, its level ids in play order.
    List<string>[] worldLists = [];

    public IReadOnlyDictionary<string, LevelChallenge> challengeDictionary { get; private set; } = null!;

    /// <summary>
    /// A null id is looked up as an empty string, since a dictionary throws on a null key; an
    /// unknown id gives null.
    /// </summary>
    public LevelChallenge? ReturnChallengesForLevel(string? levelNum) => challengeDictionary.GetValueOrDefault(levelNum ?? "");

    public void SetCurrentChallenges(string? levelNum) => currentLevelChallenges = ReturnChallengesForLevel(levelNum);

    /// <summary>Makes a level the current one, and the next that the loading scene loads.</summary>
    public void ChooseLevel(LevelChallenge level)
    {
        levelIdentifier = level.Id;
        currentLevelChallenges = level;
        currentWorldNumber = level.levelWorld;
        levelToLoad = level.levelFileName;
    }

    public int ReturnWorldNumber() => currentLevelChallenges?.levelWorld ?? 0;

    public List<string> ReturnCurrentLevelList() => ReturnLevelListForDifficulty(currentWorldNumber);

    /// <summary>
    /// Worlds 1 to 5 map to indexes 0 to 4; any other number, such as 0 or 9, gives the last
    /// world's list.
    /// </summary>
    public List<string> ReturnLevelListForDifficulty(int diff) => worldLists[(diff is >= 1 and < Worlds ? diff : Worlds) - 1];

    public int CalculateNoCompletedChallenges() => challengeDictionary.Keys.Sum(CountCompleted);

    public int ReturnNumChallengesCompletedForWorld(int worldNum) =>
        Enumerable.Range(1, LevelsPerWorld).Sum(level => CountCompleted(PrefKeys.LevelId(worldNum, level)));

    /// <summary>
    /// Integer division rounds down: 37 of 120 gives 30, and 100 needs them all.
    /// </summary>
    public int ReturnPercentageCompletionForWorld(int worldNum) =>
        ReturnNumChallengesCompletedForWorld(worldNum) * 100 / (ChallengesPerLevel * LevelsPerWorld);

    public int ReturnPercentageCompletionForLevel(string levelName) => CountCompleted(levelName) * 100 / ChallengesPerLevel;

    public void PopulateDifficulties() => worldLists =
    [
        .. Enumerable.Range(1, Worlds).Select(world =>
            levelChallenges.Where(level => level.levelWorld == world).Select(level => level.Id).ToList()),
    ];

    int CountCompleted(string levelId) => PrefKeys.Completions(levelId).Count(Prefs.IsSet);
}
