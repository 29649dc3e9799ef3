/*
 * Checks how challenges are earned, saved and turned into unlocks. A Trial gets a track and a
 * challenge text, rides a plan of tricks, and SeeEndPanel must follow the finish before the saved
 * flags are read. IsEarned wraps that path for a single skill challenge. The other tests keep the
 * Trial themselves because they restart, call the controller directly or look at several flags.
 */
namespace Dirtline.Tests.Gameplay.Game;

public class ChallengeTests
{
    /// <summary>
    /// Jump 1 is the double with the bell and the gap to clear, and jump 2 is the table with the
    /// photographer. The bell, gap and photo rows below depend on that order.
    /// </summary>
    const string Props =
        "rollin drop=7; flat length=8; double lip=42 bell=0 clear=0; flat length=8; table lip=40 photographer; runout";

    /// <summary>
    /// Each near miss breaks one condition. Holding a table for 1.1 and 1.1 seconds makes 2.2 and
    /// passes 2, while 1.1 and 0.7 make 1.8. A barspin and a tailwhip are worth 2000 and 2100, so
    /// together they pass 4000, which two barspins do not. In the "only" and "without" rows a
    /// single disallowed trick anywhere in the run spoils the challenge.
    /// </summary>
    [Theory]
    [InlineData("line 360 barspin", "jump 1: 360 barspin", "jump 1: 360 barspin table")]
    [InlineData("lines tailwhip count=2", "jump 1: tailwhip; jump 2: tailwhip", "jump 1: tailwhip; jump 2: doubletailwhip")]
    [InlineData("combo count=3", "jump 1: 360 barspin table", "jump 1: 360 barspin; jump 2: table")]
    [InlineData("repeat barspin count=3", "jump 1: barspin barspin; jump 2: barspin", "jump 1: doublebarspin; jump 2: barspin")]
    [InlineData("hold table seconds=2", "jump 1: table:1.1; jump 2: table:1.1", "jump 1: table:1.1; jump 2: table:0.7")]
    [InlineData("score points=4000 only barspin tailwhip",
        "jump 1: barspin; jump 2: tailwhip", "jump 1: barspin; jump 2: barspin")]
    [InlineData("score points=4000 only barspin tailwhip", "jump 2: barspin tailwhip", "jump 1: table; jump 2: barspin tailwhip")]
    [InlineData("score points=4000 without 360", "jump 1: barspin table", "jump 1: 360 barspin table")]
    [InlineData("score points=4000 only third-set", "jump 1: backflip nacnac", "jump 1: table; jump 2: backflip nacnac")]
    [InlineData("bell table", "jump 1: table", "jump 1: barspin; jump 2: table")]
    [InlineData("gap backflip", "jump 1: backflip", "jump 1: barspin; jump 2: backflip")]
    [InlineData("photo supermanseat", "jump 2: supermanseat:0.9", "jump 1: supermanseat:0.9")]
    public void A_skill_challenge_is_earned_by_its_rule_and_not_by_a_near_miss(string challenge, string earns, string misses)
    {
        Assert.True(IsEarned(challenge, earns), "not earned");
        Assert.False(IsEarned(challenge, misses), "earned by the near miss");
    }

    /// <summary>
    /// The track has two jumps, so a count of 2 is met by just riding to the end and a count of 3
    /// cannot be.
    /// </summary>
    [Theory]
    [InlineData("finish", true)]
    [InlineData("jumps count=2", true)]
    [InlineData("jumps count=3", false)]
    public void Some_are_judged_at_the_finish(string challenge, bool isEarned) => Assert.Equal(isEarned, IsEarned(challenge, ""));

    [Fact]
    public void Racers_count_for_nothing_outside_a_tutorial() => Assert.False(IsEarned("racers", "jump 1: racer; jump 2: racer"));

    [Fact]
    public void A_tier_needs_strictly_more_and_brings_those_below_it()
    {
        // The best line is the tailwhip at 2100, which equals the third trick target and so misses
        // it. Both lines make 4100, just above the last level target of 4099, and that earns the
        // three lower tiers too.
        using var trial = new Trial(Props, "trick-score 1000 1500 2100 3000; level-score 100 200 300 4099");

        trial.Run("jump 1: barspin; jump 2: tailwhip");
        trial.Game.SeeEndPanel();

        Assert.Equal([true, true, false, false], PrefKeys.Slots.Select(tier => trial.Saved($"trickScore{tier}")));
        Assert.All(PrefKeys.Slots, tier => Assert.True(trial.Saved($"levelScore{tier}")));
    }

    [Fact]
    public void What_a_run_earned_before_a_crash_is_gone_after_the_restart()
    {
        using var trial = new Trial(Props, "line barspin; finish");
        // The barspin meets the first challenge before the long table causes the crash. The second
        // run does no tricks, so only "finish" may be saved.
        Assert.False(trial.Run("jump 1: barspin; jump 2: table:9").HasFinished);

        trial.Game.Seconds(1).Tap(Key.Enter).Seconds(0.5f);
        trial.Run();
        trial.Game.SeeEndPanel();

        Assert.Equal((false, true), (trial.Saved("skillChallenge1"), trial.Saved("skillChallenge2")));
    }

    [Fact]
    public void Unlocks_come_one_a_finish_in_order_and_only_once()
    {
        var earlier = Enumerable.Range(1, 10).SelectMany(level => PrefKeys.Completions(PrefKeys.LevelId(6, level)));
        // World 2 opens at 40 challenges. The save holds 39, and the "finish" challenge adds the
        // fortieth in the first run.
        using var trial = new Trial(Trial.SmallJumps, "finish", [.. earlier.Take(39)]);
        var texts = trial.Game.Runtime.Texts;
        // Rides one run and tells whether the unlock's header was on screen. The texts must be
        // read before the end panel is worked through, and the restart at the end leaves the track
        // ready for the next call.
        bool Announces(string unlock)
        {
            trial.Run();
            var header = texts[$"Unlocks/unlock_{unlock}_header"];
            var isShown = trial.Game.Seconds(1.5f).VisibleTexts.Contains(header, StringComparer.OrdinalIgnoreCase);
            trial.Game.SeeEndPanel().Click("restartButton").Seconds(0.5f);
            return isShown;
        }

        Assert.True(Announces("W2"));
        Assert.False(Announces("W2"));
        var laterLevels = Enumerable.Range(1, 3).Select(level => PrefKeys.LevelId(5, level));
        // Worlds 6 and 5 now give 120 + 36 = 156 completions, enough for both world 3 and bike
        // customisation. Only the first may be announced, and the other waits for the next finish.
        trial.Game.Prefs.SetFlags([.. earlier, .. laterLevels.SelectMany(PrefKeys.Completions)]);
        Assert.True(Announces("W3"));
        Assert.False(trial.Game.Prefs.IsSet(PrefKeys.BikeCustomisation));
        Assert.True(Announces("customisation"));
    }

    [Fact]
    public void A_line_that_ends_empty_matches_nothing_not_even_an_empty_target()
    {
        using var trial = new Trial(Trial.SmallJumps).TakeOff();
        var challenges = trial.Game.Find<challengeController>(ObjectNames.Player);

        // The trial was given no challenges, so the target is empty as well, and a plain
        // comparison of the two lists would call them equal.
        challenges.CheckTrick(1, SkillChallengeType.targetTrick, []);

        Assert.False(challenges.IsSkillChallengeCompleted(1));
    }

    static bool IsEarned(string challenge, string plan)
    {
        // A new trial for each call keeps what one plan earned from counting for the next.
        using var trial = new Trial(Props, challenge);
        var run = trial.Run(plan);
        Assert.True(run.HasFinished, run.ToString());
        trial.Game.SeeEndPanel();
        return trial.Saved("skillChallenge1");
    }
}
