/*
 * Checks which achievements a finished run reports and how stored counters feed into them. Each
 * test builds a Trial on a small track, sets any stored counts before riding, and then calls
 * Finish, which rides the plan, insists on reaching the end and picks the reports out of the
 * game's log. Progress is reported as a percentage of the achievement's goal.
 */
namespace Dirtline.Tests.Gameplay.Game;

public class AchievementTests
{
    const string ThreeJumps =
        "rollin drop=7; flat length=8; table lip=40; flat length=8; table lip=40; flat length=8; table lip=40; runout";

    /// <summary>
    /// The second row swaps the barspin for a doublebarspin, which does not count as one, so the
    /// set of three is incomplete and nothing is reported.
    /// </summary>
    [Theory]
    [InlineData("jump 1: table; jump 2: tailwhip; jump 3: barspin", "vexo3_thepurno Progress:100")]
    [InlineData("jump 1: table; jump 2: tailwhip; jump 3: doublebarspin")]
    public void Three_lines_in_one_run_and_in_any_order_are_reported_at_the_finish(string plan, params string[] reports)
    {
        using var trial = new Trial(ThreeJumps);

        Assert.Equal(reports, Finish(trial, plan));
    }

    [Fact]
    public void Lines_from_before_a_restart_do_not_count()
    {
        using var trial = new Trial(ThreeJumps);
        // Holding the table for 9 seconds makes the third jump end in a crash. The tailwhip and
        // barspin before it would complete the set with the table ridden after the restart if they
        // were carried over.
        Assert.False(trial.Run("jump 1: tailwhip; jump 2: barspin; jump 3: table:9").HasFinished);
        trial.Game.Seconds(1).Tap(Key.Enter).Seconds(0.5f);

        Assert.Empty(Finish(trial, "jump 1: table"));
    }

    /// <summary>
    /// One finish of fifty is 2 percent, and the fiftieth gives 100. After that the report stops,
    /// but the stored counter goes on, from 50 to 51.
    /// </summary>
    [Theory]
    [InlineData(0, "vexo3_gold_for_tulvo Progress:2")]
    [InlineData(49, "vexo3_gold_for_tulvo Progress:100")]
    [InlineData(50)]
    public void Fifty_finishes_on_gold_pedals_are_reported_one_by_one(int runsBefore, params string[] reports)
    {
        using var trial = new Trial(Trial.SmallJumps, flags: PrefKeys.PedalsAreGold);
        trial.Game.Prefs.SetInt(PrefKeys.GoldRunsCompleted, runsBefore);

        Assert.Equal(reports, Finish(trial));
        Assert.Equal(runsBefore + 1, trial.Game.Prefs.GetInt(PrefKeys.GoldRunsCompleted));
    }

    [Fact]
    public void A_lifetime_counter_adds_the_run_to_what_is_stored()
    {
        using var trial = new Trial(Trial.SmallJumps);
        trial.Game.Prefs.SetInt(PrefKeys.Tables, 249);
        // The run itself has an empty plan, so this one logged table is what takes 249 to 250,
        // reported as 50 percent.
        AchievementManager.Instance.LogTable();

        Assert.Equal(["vexo2_thequessa Progress:50"], Finish(trial));
        Assert.Equal(250, trial.Game.Prefs.GetInt(PrefKeys.Tables));
    }

    /// <returns>What the finish reported to the games service.</returns>
    static List<string> Finish(Trial trial, string plan = "")
    {
        Assert.True(trial.Run(plan).HasFinished);
        // Splitting on both markers gives three parts only when a line holds the two of them, and
        // the middle part is the id with its progress. The half second lets the reports reach the
        // log first.
        return
        [
            .. from line in trial.Game.Seconds(0.5f).LogLines
               let parts = line.Split(["Reporting Achievement:", " Success"], StringSplitOptions.None)
               where parts.Length == 3
               select parts[1],
        ];
    }
}
