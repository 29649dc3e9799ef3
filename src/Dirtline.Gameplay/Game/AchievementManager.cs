/*
 * Collects what a run achieves and submits it when the level ends. During the run the Log methods
 * count spins, barspins and tables, while CheckTrick marks off the target tricks of each
 * achievement. ReportAchievements then submits the finished achievements and adds the counts to
 * running totals in the preferences. It clears nothing, so Reset has to come before the next run,
 * or the same counts would be added again.
 */
namespace Dirtline.Gameplay.Game;

/// <summary>Watches a run for the achievements that depend on tricks, and reports them at the end of the level.</summary>
public sealed class AchievementManager : Registry<AchievementManager>
{
    readonly List<string> achievementsToReport = [];
    int numSpinsThisRun;
    int numBarspinsThisRun;
    int numTablesThisRun;

    public IReadOnlyList<TrickRunAchievement> trickRunAchievements { get; init; } = [];

    public static bool CheckTrickMatch(IReadOnlyList<Segment> trick1, IReadOnlyList<Segment> trick2) =>
        Segment.LinesMatch(trick1, trick2);

    public static void SubmitAchievementIfNotCompleted(string id, int progress) => GPGSHelper.SubmitAchievement(id, progress);

    /// <summary>Signing in changes nothing here: what a run achieves is reported as it ends.</summary>
    public static void playerAuthenticated() { }

    public void LogSpin() => numSpinsThisRun++;
    public void LogBarspin() => numBarspinsThisRun++;
    public void LogTable() => numTablesThisRun++;

    public void Reset()
    {
        numSpinsThisRun = numBarspinsThisRun = numTablesThisRun = 0;
        achievementsToReport.Clear();
        // The marks sit on the achievement objects, not in this class's own fields, and would
        // otherwise carry over into the next run.
        foreach (var achievement in trickRunAchievements)
            achievement.trick1Completed = achievement.trick2Completed = achievement.trick3Completed = false;
    }

    public void CheckTrick(List<TrickSegment> doneTrick)
    {
        foreach (var achievement in trickRunAchievements)
        {
            // A mark once set stays set, so the three tricks can be done in any order over several
            // calls, and one trick can meet more than one target.
            achievement.trick1Completed |= CheckTrickMatch(doneTrick, achievement.targetTrick1);
            achievement.trick2Completed |= CheckTrickMatch(doneTrick, achievement.targetTrick2);
            achievement.trick3Completed |= CheckTrickMatch(doneTrick, achievement.targetTrick3);
            var isEarned = achievement is { trick1Completed: true, trick2Completed: true, trick3Completed: true };
            // An earned achievement passes the test again at each later trick, so the list is
            // searched to keep its id from being added twice.
            if (isEarned && !achievementsToReport.Contains(achievement.AchievementID))
                achievementsToReport.Add(achievement.AchievementID);
        }
    }

    public void ReportAchievements()
    {
        foreach (var key in achievementsToReport) GPGSHelper.SubmitAchievement(key, 100);
        ReportCounter(PrefKeys.Spins, numSpinsThisRun, "vexo2_dizzy", goal: 3000);
        ReportCounter(PrefKeys.Barspins, numBarspinsThisRun, "vexo2_zanvelchallenge", goal: 1000);
        ReportCounter(PrefKeys.Tables, numTablesThisRun, "vexo2_thequessa", goal: 500);
    }

    void ReportCounter(string counterKey, int thisRun, string achievement, int goal)
    {
        var total = Prefs.Add(counterKey, thisRun);
        // The progress is a percentage rounded down: 1499 spins towards 3000 give 49. The long
        // factor keeps the product from overflowing an int, and a total of zero is not submitted.
        if (total != 0) GPGSHelper.SubmitAchievement(achievement, total * 100L / goal);
    }
}
