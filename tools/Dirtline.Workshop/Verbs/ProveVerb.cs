/*
 * Checks the chosen levels with a test rider, in one of two ways. Prove looks for runs that earn
 * the challenges, while RideSloppily measures how often an imprecise rider finishes. Both compute
 * on all cores, print afterwards from one thread so that lines stay in one piece, and return the
 * exit code.
 */
using System.CommandLine;
using Dirtline.Workshop.Proving;

namespace Dirtline.Workshop.Verbs;

static class ProveVerb
{
    public static Command Create()
    {
        var levels = new LevelsArgument();
        var sloppy = new Option<bool>("--sloppy") { Description = "Measures how often a slow, imprecise rider finishes." };
        var verbose = new Option<bool>("--verbose") { Description = "Tells of every run." };
        var command = new Command("prove", "Has the test rider earn the levels' challenges.") { levels, sloppy, verbose };
        command.SetAction(given => given.GetValue(sloppy)
            ? RideSloppily(levels.Chosen(given), given.GetValue(verbose))
            : Prove(levels.Chosen(given), given.GetValue(verbose)));
        return command;
    }

    static int Prove(List<LevelChallenge> levels, bool verbose)
    {
        var proofs = levels.OnAllCores(level => new Proof(level));
        foreach (var proof in proofs)
        {
            Console.WriteLine($"{proof.Entry.levelFileName}: {proof.Proven} of {GameManager.ChallengesPerLevel}");
            if (verbose) proof.Runs.ForEach(ridden => Console.WriteLine($"  [{ridden.Plan.Name}] {ridden.Run}"));
            proof.Faults.ForEach(fault => Console.WriteLine($"  FAULT: {fault}"));
        }
        // The total counts every chosen level at ChallengesPerLevel, whether or not its proof
        // found anything.
        Console.WriteLine(
            $"{proofs.Sum(proof => proof.Proven)} of {proofs.Count * GameManager.ChallengesPerLevel} challenges proven");
        // Only faults fail the command. A level with unproven challenges but no faults still gives
        // 0.
        return proofs.Exists(proof => proof.Faults.Count > 0) ? 1 : 0;
    }

    static int RideSloppily(List<LevelChallenge> levels, bool verbose)
    {
        var trials = levels.OnAllCores(level => (Level: level, Runs: SloppyTrial.Ride(level)));
        foreach (var (level, runs) in verbose ? trials : [])
        {
            // Unfinished runs are counted by the last feature they reached: three that ended after
            // the same one become a single "; 3 fell after ..." entry.
            var falls = runs.Where(run => !run.HasFinished).CountBy(run => $"{run.LastFeature}")
                .Select(fall => $"; {fall.Value} fell after {fall.Key}");
            Console.WriteLine($"{level.levelFileName}: {SloppyTrial.Percent(runs)}%{string.Concat(falls)}");
        }

        var exitCode = 0;
        // Limits apply to worlds, not levels, and only the chosen levels count towards their
        // world's percentage.
        foreach (var world in trials.GroupBy(trial => trial.Level.levelWorld))
        {
            // The runs are pooled before the percentage is taken, so a level with more runs weighs
            // more.
            var percent = SloppyTrial.Percent([.. world.SelectMany(trial => trial.Runs)]);
            Console.WriteLine($"world {world.Key}: {percent}%");
            // Reaching the limit exactly passes. A world below it sets the exit code, but the loop
            // goes on so that each failing world is reported.
            if (percent >= SloppyTrial.LeastPercent(world.Key)) continue;
            Console.Error.WriteLine(
                $"World {world.Key} is too hard: it must let {SloppyTrial.LeastPercent(world.Key)}% through.");
            exitCode = 1;
        }
        return exitCode;
    }
}
