/*
 * Tests the game's own level catalogue, twice by riding its levels on all cores and once by
 * reading its skill challenges. The rides must give a Proof without faults for each level, and
 * enough sloppy runs that get through in each world. The last test looks at the variety and order
 * of the challenges and rides nothing.
 */
using Dirtline.Content.Challenges;
using Dirtline.Workshop.Proving;

namespace Dirtline.Tests.Workshop;

public class ProofTests
{
    [Fact]
    public void Every_challenge_of_the_game_is_earned_by_riding()
    {
        var proofs = LevelCatalogue.All.OnAllCores(level => new Proof(level));

        Assert.Empty(proofs.SelectMany(proof => proof.Faults.Select(fault => $"{proof.Entry.levelFileName}: {fault}")));
        // An empty list of faults would also pass if challenges went missing, so the number proven
        // is pinned too.
        Assert.Equal(720, proofs.Sum(proof => proof.Proven));
    }

    [Fact]
    public void A_slow_and_imprecise_rider_gets_through_every_world()
    {
        var trials = LevelCatalogue.All.OnAllCores(level => (World: level.levelWorld, Runs: SloppyTrial.Ride(level)));

        // Runs are pooled by world before the percentage is taken, so the other levels of a world
        // can make up for a hard one.
        Assert.All(trials.GroupBy(trial => trial.World), world =>
            Assert.InRange(
                SloppyTrial.Percent([.. world.SelectMany(trial => trial.Runs)]), SloppyTrial.LeastPercent(world.Key), 100));
    }

    [Fact]
    public void The_catalogue_has_every_kind_of_challenge_and_asks_for_no_trick_before_it_is_taught()
    {
        var skills = LevelCatalogue.All
            .SelectMany(level => PrefKeys.Slots.Select(slot => (World: level.levelWorld, Skill: level.Skill(slot))))
            .ToList();

        // Skip(1) drops the enum's lowest value, so that one must not turn up in the catalogue and
        // all the others must.
        Assert.Equal(
            Enum.GetValues<SkillChallengeType>().Skip(1), skills.Select(entry => entry.Skill.skillChallenge).Distinct().Order());
        Assert.Equal(60, LevelCatalogue.All.Select(level => level.levelName).Where(name => name != "").Distinct().Count());

        // The trick sets and the opposite spin are locked, so the proof covers them. These work for anyone who thinks of them.
        Assert.DoesNotContain(skills, entry => entry.World < 2 && entry.Skill.skillChallengeText.Contains("manual"));
        Assert.DoesNotContain(skills, entry => entry.World < 4
            && (entry.Skill.skillChallengeText.Contains("pick") || entry.Skill.skillChallengeText.Contains("pegger")));
    }
}
