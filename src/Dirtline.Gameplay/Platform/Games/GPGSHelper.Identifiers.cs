/*
 * Translates the game's names through two tables built once, one for achievements and one for
 * leaderboards. The Convert methods turn null or an unlisted name into NoIdentifier instead of
 * failing.
 */
namespace Dirtline.Gameplay.Platform;

// From the game's keys to the service's identifiers. The service's file holds these, so they must never change.
public sealed partial class GPGSHelper
{
    const string NoIdentifier = "error";

    /// <summary>
    /// The position sets the number: the first key becomes DirtlineTrophyNo01 and the sixteenth
    /// DirtlineTrophyNo16. Inserting or sorting would renumber the keys behind.
    /// </summary>
    public static IReadOnlyList<string> AchievementKeys { get; } =
    [
        "vexo3_thepurno", "vexo3_thevandro", "vexo3_thebrantle", "vexo3_theobrell", "vexo3_thedathe", "vexo3_thenadrel",
        "vexo3_theplimsett", "vexo3_thegorvane", "vexo3_thecorrow", "vexo3_theyarrik", "vexo3_thelurcott", "vexo3_themorlet",
        "vexo3_thekelvoro", "vexo3_thetavrin", "vexo3_thehespin", "vexo3_gold_for_tulvo",
    ];

    /// <summary>
    /// Must stay below AchievementKeys, as static initializers run in textual order.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Achievements { get; } =
        AchievementKeys.Index().ToDictionary(row => row.Item, row => $"DirtlineTrophyNo{row.Index + 1:00}");

    public static IReadOnlyDictionary<string, string> Leaderboards { get; } = (
        from world in Enumerable.Range(1, GameManager.Worlds)
        from level in Enumerable.Range(1, GameManager.LevelsPerWorld)
        select (SceneNames.Level(world, level), $"DirtlineScoreW{world}L{level:00}")).ToDictionary();

    public static string ConvertAchievementName(string? name) => Achievements.GetValueOrDefault(name ?? "", NoIdentifier);

    public static string ConvertLeaderboardName(string? name) => Leaderboards.GetValueOrDefault(name ?? "", NoIdentifier);
}
