namespace Dirtline.Gameplay.Frontend;

/// <summary>Keys of the earlier save format, which are still read but never written.</summary>
static class OlderKeys
{
    const int TargetTricks = 3;

    public static string LevelCompleted(string levelId) => $"{levelId}_levelCompleted";

    public static IEnumerable<string> Completions(string levelId, int tiers) =>
    [
        LevelCompleted(levelId),
        .. Enumerable.Range(1, tiers).Select(tier => PrefKeys.LevelScore(levelId, tier)),
        .. Enumerable.Range(1, tiers).Select(tier => PrefKeys.TrickScore(levelId, tier)),
        .. Enumerable.Range(1, TargetTricks).Select(trick => $"{levelId}_targetTrick{trick}"),
    ];
}
