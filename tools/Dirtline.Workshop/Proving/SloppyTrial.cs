using Dirtline.Workshop.Riding;

namespace Dirtline.Workshop.Proving;

/// <summary>How often a slow, imprecise rider who tries no tricks reaches the finish.</summary>
public static class SloppyTrial
{
    public const int Seeds = 20;

    public static int LeastPercent(int world) => world switch { 1 => 90, <= 4 => 70, _ => 50 };

    public static List<Run> Ride(LevelChallenge entry)
    {
        using var visit = new Visit(entry);
        visit.SkipLessons();
        return [.. Enumerable.Range(1, Seeds).Select(seed => visit.Ride(Plan.None, Reflexes.Sloppy(seed)))];
    }

    public static int Percent(IReadOnlyCollection<Run> runs) => 100 * runs.Count(run => run.HasFinished) / runs.Count;
}
