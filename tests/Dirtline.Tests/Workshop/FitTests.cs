/*
 * Checks the level fitter on short one-line tracks. TestLevels puts three header lines before the
 * features and runs LevelFitter.Fit over the text; the tests then look at the rewritten text, at a
 * ride whose speed is changed in the air, and at the message of a fit that fails.
 */
using Dirtline.Workshop.Fitting;
using Dirtline.Workshop.Riding;

namespace Dirtline.Tests.Workshop;

public class FitTests
{
    [Fact]
    public void Fitting_keeps_what_the_designer_wrote_and_a_second_fit_changes_nothing()
    {
        var text = TestLevels.Text("# The idea; rollin; double fit-gap=99 lip=44 # the big one; runout");
        LevelFitter.Fit(text, _ => { });
        string[] once = [.. text.Lines];
        LevelFitter.Fit(text, _ => { });

        Assert.Equal(once, text.Lines);
        // After the three header lines, index 3 is the note, 4 the rollin and 5 the double, which
        // keeps its lip and its note while the gap of 99 is replaced.
        Assert.Equal("# The idea", once[3]);
        Assert.Matches(@"^double lip=44 +fit-gap=\d\d\.\d .* # the big one$", once[5]);
    }

    [Theory]
    [InlineData("double", 0.87f)]
    [InlineData("double", 1.13f)]
    [InlineData("stepup", 0.87f)]
    [InlineData("drop", 0.87f)]
    [InlineData("drop", 1.13f)]
    public void A_slower_or_a_faster_rider_still_comes_down_on_the_slope_and_rides_on(string jump, float speedFactor)
    {
        var level = TestLevels.Fitted($"rollin drop=10; flat; {jump}; runout");
        // The rollin and the flat are features 0 and 1, which leaves 2 for the jump.
        var flight = level.Features[2].Flight!;
        using var game = GameDriver.On(level);
        var (ride, bike) = (game.Ride, game.Bike);
        _ = new TestRider(game, level);

        game.Until(() => bike.Position.X > flight.Lip.X && ride.IsAirborne);
        // The speed changes only once the bike is past the lip, so the take-off itself stays as
        // fitted.
        bike.Velocity *= speedFactor;
        game.Until(() => !ride.IsAirborne);
        Assert.InRange(level.SlopeAt(bike.Position.X), -50, -10);
        game.Until(() => ride.hasFinishedLevel, 10);
    }

    [Theory]
    [InlineData("rollin drop=3; stepup rise=12; runout", "line 5: jump 1 cannot be reached")]
    [InlineData("rollin drop=2; slope length=60 rise=25; table; runout", "in slope 1")]
    public void A_feature_out_of_reach_fails_the_fit_by_name(string track, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<ContentException>(() => TestLevels.Fitted(track)).Message);
}
