/*
 * Describes one level as immutable data: its place in the catalogue, its score thresholds and its
 * four skill challenges. World and number together make the id, and the id is the stem of both the
 * save keys and the name term, so changing either number detaches a level from its stored
 * progress. Tiers and slots are passed as 1 to 4 and go through one shared lookup.
 */
namespace Dirtline.Gameplay.Common;

/// <summary>One level of the catalogue. A score must be strictly more than a tier to earn it.</summary>
public sealed record LevelChallenge
{
    public string levelName { get; init; } = "";

    /// <summary>The name of the level's scene.</summary>
    public string levelFileName { get; init; } = "";

    public int levelWorld { get; init; } = 1;
    public int levelNumber { get; init; } = 1;
    public int trickScore1 { get; init; }
    public int trickScore2 { get; init; }
    public int trickScore3 { get; init; }
    public int trickScore4 { get; init; }
    public int levelScore1 { get; init; }
    public int levelScore2 { get; init; }
    public int levelScore3 { get; init; }
    public int levelScore4 { get; init; }
    public SkillChallenge skillChallenge1 { get; init; } = new();
    public SkillChallenge skillChallenge2 { get; init; } = new();
    public SkillChallenge skillChallenge3 { get; init; } = new();
    public SkillChallenge skillChallenge4 { get; init; } = new();

    public string Id => PrefKeys.LevelId(levelWorld, levelNumber);
    public string NameTerm => $"Level Names/{Id}_name";

    public int TrickScore(int tier) => Nth(tier, trickScore1, trickScore2, trickScore3, trickScore4);
    public int LevelScore(int tier) => Nth(tier, levelScore1, levelScore2, levelScore3, levelScore4);
    public SkillChallenge Skill(int slot) => Nth(slot, skillChallenge1, skillChallenge2, skillChallenge3, skillChallenge4);

    public string ChallengeTerm(int slot) => $"Level Challenges/World {levelWorld}/Level_{levelNumber}_Challenge_{slot}";

    /// <summary>
    /// Numbers count from 1, so tier 3 reads items[2]. 0 and 5 throw an IndexOutOfRangeException
    /// instead of yielding a neighbouring value.
    /// </summary>
    static T Nth<T>(int number, params ReadOnlySpan<T> items) => items[number - 1];
}
