using Dirtline.Content.Challenges;
using Dirtline.Content.Track;

namespace Dirtline.Workshop.Proving;

/// <summary>Sets a level's score tiers from real runs: bronze under a newcomer's, platinum under the best plan's.</summary>
static class Rating
{
    const float BronzeShare = 0.8f;
    const float PlatinumShare = 0.8f;

    // Just riding must never earn bronze, even after rounding.
    const float LeastOverPlain = 1.06f;

    /// <summary>Writes the "newcomer" and "best" plans and the level file's two lines of tiers, and says what they are.</summary>
    public static string Rate(LevelChallenge entry)
    {
        var name = entry.levelFileName;
        using var visit = new Visit(entry);
        visit.SkipLessons();
        var planner = new Planner(visit, entry.levelWorld);
        if (!planner.Plain.HasFinished) throw new PlayException($"Just riding: {planner.Plain.Ending}.");

        PlanFiles.Write(name, "newcomer", planner.Newcomer());
        PlanFiles.Write(name, "best", planner.Best());
        var runs = PlanFiles.For(name).ToDictionary(plan => plan.Name, plan => visit.Ride(plan));

        string Line(string keyword, Func<Run, int> score)
        {
            var best = runs.Values.Where(run => run.HasFinished).Max(score);
            return $"{keyword} {string.Join(' ', Tiers(score(planner.Plain), score(runs["newcomer"]), best))}";
        }

        string[] tiers =
        [
            Line(ChallengeRules.TrickTiers, run => run.BestLine),
            Line(ChallengeRules.LevelTiers, run => run.Score),
        ];
        WriteTiers(Level.PathOf(name), tiers);
        return string.Join("; ", tiers);
    }

    // Each tier is the same multiple of the one before.
    static IEnumerable<int> Tiers(int plain, int newcomer, int best)
    {
        var bronze = MathF.Max(BronzeShare * newcomer, plain * LeastOverPlain);
        var platinum = PlatinumShare * best;
        if (platinum < 2 * bronze)
            throw new PlayException(
                $"The best plan's {best} leaves no room above bronze at {bronze:0}: the level needs more air.");
        return Enumerable.Range(0, 4).Select(tier => Rounded(bronze * MathF.Pow(platinum / bronze, tier / 3f)));
    }

    static int Rounded(float score)
    {
        var unit = score switch { < 10_000 => 100, < 30_000 => 500, < 100_000 => 1000, _ => 5000 };
        return (int)MathF.Round(score / unit) * unit;
    }

    static void WriteTiers(string path, string[] tiers)
    {
        var heading = $"[{ChallengeRules.Section}]";
        var lines = File.ReadLines(path).ToList();
        lines.RemoveAll(line => line.Split(' ')[0] is ChallengeRules.TrickTiers or ChallengeRules.LevelTiers);
        if (!lines.Contains(heading)) lines.AddRange("", heading);
        lines.InsertRange(lines.IndexOf(heading) + 1, tiers);
        File.WriteAllText(path, string.Join('\n', lines) + '\n');
    }
}
