/*
 * Does all its work in the constructor: takes the lessons if the level has them, rides each plan,
 * then reads the save and checks the scores. One Visit serves throughout, so challenges earned on
 * different rides add up in the same save. Problems are gathered in Faults instead of stopping the
 * proof.
 */
using Dirtline.Workshop.Riding;

namespace Dirtline.Workshop.Proving;

/// <summary>Rides a level's plans, and then asks the save which of its twelve challenges the game has awarded.</summary>
public sealed class Proof
{
    const float LeastPlatinumShare = 0.75f;
    const float MostPlatinumShare = 0.9f;
    const float ShortestSeconds = 20;
    const float LongestSeconds = 50;

    public Proof(LevelChallenge entry)
    {
        Entry = entry;
        using var visit = new Visit(entry);
        if (SceneNames.TutorialWorld(entry.levelFileName) > 0) TakeLessons(visit);
        // The ride without a plan must come first, because CheckDesign takes Runs[0] as plain
        // riding.
        foreach (var plan in PlanFiles.For(entry.levelFileName).Prepend(Plan.None))
        {
            var run = visit.Ride(plan);
            Runs.Add((plan, run));
            if (run.HasFinished) visit.Game.SeeEndPanel();
            else Faults.Add($"[{plan.Name}] {run.Ending}");
        }

        Proven = GameManager.ChallengesPerLevel - visit.Unearned.Count;
        Faults.AddRange(visit.Unearned.Select(key => $"{key} was not earned"));
        CheckDesign();
    }

    public LevelChallenge Entry { get; }
    public int Proven { get; }
    public List<(Plan Plan, Run Run)> Runs { get; } = [];
    public List<string> Faults { get; } = [];

    void TakeLessons(Visit visit)
    {
        try
        {
            new Pupil(visit.Game.Open(Entry.levelFileName)).TakeLessons().SeeEndPanel();
        }
        catch (PlayException failure)
        {
            // A failed lesson becomes a fault, and the plans are still ridden.
            Faults.Add(failure.Message);
        }
    }

    void CheckDesign()
    {
        var plain = Runs[0].Run;
        if (plain.HasFinished && plain.Seconds is < ShortestSeconds or > LongestSeconds)
            Faults.Add($"the level takes {plain.Seconds:0.0} s");
        if (plain.BestLine > Entry.trickScore1 || plain.Score > Entry.levelScore1) Faults.Add("just riding earns a tier");
        CheckPlatinum("trick", Entry.trickScore4, Runs.Max(ridden => ridden.Run.BestLine));
        CheckPlatinum("level", Entry.levelScore4, Runs.Max(ridden => ridden.Run.Score));
    }

    void CheckPlatinum(string kind, int platinum, int best)
    {
        // A platinum score of 8000 against a best of 10,000 is 0.8 and passes; against 12,000 it
        // is 0.67 and becomes a fault. The cast keeps the division from being done in whole
        // numbers.
        if ((float)platinum / best is < LeastPlatinumShare or > MostPlatinumShare)
            Faults.Add($"the platinum {kind} score is {platinum}, but the best plan scores {best}: rate the level again");
    }
}
