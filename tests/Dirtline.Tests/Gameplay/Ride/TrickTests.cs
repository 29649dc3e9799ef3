/*
 * Plays scripted tricks from key presses and checks what is banked, from air tricks, grinds and
 * manuals to fakie landings and crashes. Other tests check the trick table and the stick sectors
 * directly, without a ride. AssertLands carries the plain cases: it builds a track, runs one
 * script and compares the banked line with the script itself.
 */
namespace Dirtline.Tests.Gameplay.Ride;

public class TrickTests
{
    /// <summary>
    /// Each track leads from a roll-in over a short flat to a single feature, so a script needs to
    /// name only that one.
    /// </summary>
    const string Rail = "rollin drop=6; flat length=8; rail length=24; runout";
    const string Pad = "rollin drop=6; flat length=8; pad length=36; runout";

    /// <summary>
    /// Each string is both the script for the jump and the text expected back, so the tricks must
    /// be banked in the order written.
    /// </summary>
    [Theory]
    [InlineData("tailwhip oldschool table")]
    [InlineData("supermanseat barspin toboggan")]
    [InlineData("turndown onefootcan decade")]
    [InlineData("suicide onehandtable cliffhanger")]
    [InlineData("bikeflip xup motowhip")]
    [InlineData("nofootcan superwhip bodyvarial")]
    [InlineData("darkside deadhanger bikevarial")]
    [InlineData("cannonball nacnac pendulum")]
    [InlineData("doubletailwhip triplebarspin")]
    [InlineData("quadbarspin")]
    [InlineData("insanebarspin")]
    [InlineData("insanetailwhip")]
    [InlineData("insanedecade")]
    [InlineData("insanebikeflip")]
    [InlineData("insanesuperwhip")]
    [InlineData("insanebodyvarial")]
    [InlineData("insanebikevarial")]
    [InlineData("360 backflip")]
    [InlineData("720 frontflip")]
    [InlineData("oppo360 backflip backflip")]
    [InlineData("oppo720")]
    public void Every_air_trick_can_be_landed_from_the_keys(string tricks) => AssertLands(Trial.BigAir, "jump 1", tricks);

    [Theory]
    [InlineData(Pad, "pad 1", "manual")]
    [InlineData(Pad, "pad 1", "nosemanual")]
    [InlineData(Rail, "rail 1", "pegger")]
    [InlineData(Rail, "rail 1", "icepick")]
    [InlineData(Rail, "rail 1", "toothpick")]
    [InlineData(Rail, "rail 1", "barspin > icepick")]
    public void Manuals_and_grinds_can_be_landed_from_the_keys(string track, string feature, string tricks) =>
        AssertLands(track, feature, tricks);

    [Theory]
    [InlineData("feeble")]
    [InlineData("smith")]
    public void Advanced_grinds_need_their_option(string grind)
    {
        using Trial with = new(Rail, flags: PrefKeys.AdvancedGrindsEnabled), without = new(Rail);

        // The two trials share track and script and differ only in the flag, so the option alone
        // explains the grind.
        Assert.Contains(with.Run($"rail 1: {grind}").Lines, line => line.Tricks.Contains(grind));
        Assert.DoesNotContain(without.Run($"rail 1: {grind}").Lines, line => line.Tricks.Contains(grind));
    }

    [Fact]
    public void A_manual_can_be_held_for_two_seconds_by_tapping()
    {
        // The challenge asks for two seconds of manual, so its saved result proves how long the
        // manual was held.
        using var trial = new Trial(Pad, "hold manual seconds=2");

        Assert.True(trial.Run("pad 1: manual").HasFinished);
        // The saved flag is read only after the end panel has been seen.
        trial.Game.SeeEndPanel();
        Assert.True(trial.Saved("skillChallenge1"));
    }

    [Fact]
    public void A_180_lands_fakie_and_a_double_tap_hops_back_round()
    {
        using var trial = new Trial(
            "rollin drop=6; flat length=8; table lip=36; runout length=120", flags: PrefKeys.OneEightiesEnabled);
        using var rider = trial.Rider("jump 1: 180");

        // Waiting for both wheels as well as fakie makes sure that the landing is over before the
        // yaw is read.
        trial.Game.Until(() => trial.Ride is { isFakie: true, BothWheelsDown: true }).Seconds(1);
        Assert.Equal(180, trial.View.Yaw, 1f);
        // The two taps must lift the bike within 0.3 seconds, and the second after that leaves
        // time for the hop to turn and land.
        trial.Game.Tap(Key.Up).Tap(Key.Up).Until(() => trial.Ride.IsAirborne, 0.3f).Seconds(1);

        Assert.True(trial.Ride is { isFakie: false, hasCrashed: false });
        // A signed angle lets the yaw rest a little to either side of zero.
        Assert.Equal(0, Angle.Signed(trial.View.Yaw), 2f);
        Assert.True(trial.View.Score.GetLevelScore() > 0);
    }

    [Theory]
    [InlineData("table:9")]
    [InlineData("insanetailwhip")]
    [InlineData("1440")]
    public void Landing_in_the_middle_of_a_trick_or_a_spin_crashes_and_loses_the_line(string tricks)
    {
        using var trial = new Trial(Trial.SmallJumps);

        // The first jump banks a barspin, so there is something to keep when the second one fails.
        var run = trial.Run($"jump 1: barspin; jump 2: {tricks}");
        trial.Game.Seconds(2);

        Assert.True(trial.Ride.hasCrashed);
        // The 2000 points and the one line come from the first jump, and the second adds nothing
        // to either.
        Assert.Equal((2000, 1), (trial.View.Score.GetLevelScore(), run.Lines.Count));
    }

    [Fact]
    public void The_tricks_are_named_in_the_order_of_their_ids_and_only_loopable_ones_have_variants()
    {
        // GetNames lists names by their numeric value, so this holds only while the ids follow
        // ordinal, case-sensitive alphabetical order. A new trick has to be inserted at its
        // alphabetical place.
        Assert.Equal(Enum.GetNames<TrickID>().Order(StringComparer.Ordinal), Enum.GetNames<TrickID>());
        // Apart from the four ids left out here, every id needs exactly one row in the table: a
        // missing or doubled row makes the sequences differ.
        Assert.Equal(
            Enum.GetValues<TrickID>().Except([TrickID.none, TrickID.t1, TrickID.t2, TrickID.t3]),
            TrickTable.All.Select(trick => trick.id).Order());
        // Nine loops of a decade give the insane variant, while a table has no variant and gives
        // none.
        Assert.Equal(TrickID.insanedecade, TrickTable.LoopedVariant(TrickID.decade, 9));
        Assert.Equal(TrickID.none, TrickTable.LoopedVariant(TrickID.table, 2));
    }

    [Fact]
    public void Each_kind_of_row_in_the_trick_table_unfolds_into_the_right_record()
    {
        // One sample stands for each kind of row: flip, grind, plain air trick, loopable trick and
        // multiplied variant.
        Trick[] samples =
        [
            new(TrickID.frontflip, "Frontflip", "NULL", true, false, 4000,
                1.7f, 1.7f, 0, TrickType.Air, 1, 0, TrickSoundType.none),
            new(TrickID.pegger, "50-50", "NULL", true, false, 2000, 1.7f, 1.7f, 0, TrickType.Grind, 1, 0, TrickSoundType.none),
            new(TrickID.xup, "X-up", "xup", false, false, 2300, 1.3f, 0.85f, 0.2f, TrickType.Air, 0.8f, 2, TrickSoundType.fast),
            new(TrickID.decade, "Decade", "decade", true, true, 2400, 0.9f,
                0.9f, 0.8f, TrickType.Air, 0.85f, 2, TrickSoundType.medium),
            new(TrickID.quadsuperwhip, "Quad Superwhip", "null", true, true,
                800, 0, 0, 0, TrickType.Air, 0.8f, 3, TrickSoundType.slow),
        ];

        // Single throws if an id is missing or appears twice, and the comparison covers the whole
        // record.
        Assert.All(samples, sample => Assert.Equal(sample, TrickTable.All.Single(trick => trick.id == sample.id)));
    }

    /// <summary>
    /// The borders lie 45 degrees apart, at 22.5 and its neighbours. At 67.5 the border belongs to
    /// Up, while at 22.5 neither side claims it.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(22.5f, null)]
    [InlineData(67.5f, StickSector.Up)]
    [InlineData(157.5f, StickSector.Back)]
    [InlineData(-157.5f, StickSector.DownBack)]
    [InlineData(-112.5f, null)]
    [InlineData(-67.5f, StickSector.Down)]
    [InlineData(-22.5f, StickSector.DownForward)]
    public void A_border_of_the_stick_belongs_to_one_sector_or_to_none(float degrees, StickSector? sector) =>
        Assert.Equal(sector, StickSectors.At(degrees));

    static void AssertLands(string track, string feature, string tricks)
    {
        using var trial = new Trial(track);
        var run = trial.Run($"{feature}: {tricks}");
        // The run must finish and bank exactly one line with exactly this text. The run's own
        // description becomes the failure message.
        Assert.True(run.HasFinished && run.Lines.Select(line => line.Tricks).SequenceEqual([tricks]), run.ToString());
    }
}
