using Dirtline.Content.Challenges;
using Dirtline.Content.Track;
using Dirtline.Workshop.Riding;

namespace Dirtline.Workshop.Proving;

/// <summary>Sets a level's score tiers from real runs: bronze under a newcomer's, platinum under the best plan's.</summary>
static class Rating
{
    const float BronzeShare = 0.8f;
    const float PlatinumShare = 0.8f;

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

        string Line(string keyword, Func<Run, int> score) =>
            $"{keyword} {string.Join(' ', Tiers(score(planner.Plain), score(runs["newcomer"]), runs.Values.Where(run => run.HasFinished).Max(score)))}";
        string[] tiers = [Line(ChallengeRules.TrickTiers, run => run.BestLine), Line(ChallengeRules.LevelTiers, run => run.Score)];
        WriteTiers(Level.PathOf(name), tiers);
        return string.Join("; ", tiers);
    }

    // Each tier is the same multiple of the one before.
    static IEnumerable<int> Tiers(int plain, int newcomer, int best)
    {
        var bronze = MathF.Max(BronzeShare * newcomer, plain * 1.06f);
        var platinum = PlatinumShare * best;
        if (platinum < 2 * bronze) throw new PlayException($"The best plan's {best} leaves no room above bronze at {bronze:0}: the level needs more air.");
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
        var lines = File.ReadLines(path).Where(line => line.Split(' ')[0] is not (ChallengeRules.TrickTiers or ChallengeRules.LevelTiers)).ToList();
        if (!lines.Contains(heading)) lines.AddRange("", heading);
        lines.InsertRange(lines.IndexOf(heading) + 1, tiers);
        File.WriteAllText(path, string.Join('\n', lines) + '\n');
    }
}
