using Dirtline.Content.Track;

namespace Dirtline.Tests.Gameplay.Ride;

public class GrindHopTests
{
    const string Rail = "rollin drop=6; flat length=8; rail length=40 slope=6; runout";

    // The hop back round from fakie is the only way off a rail and back on that a rider has. It turns the bike as it hops,
    // and keeps both pegs off the rail for some 35 frames, twice the 18 of a moment.
    [Fact]
    public void A_grind_whose_pegs_are_off_the_rail_for_longer_than_a_moment_ends_and_the_pegs_start_another()
    {
        using var trial = new Trial(Rail, flags: PrefKeys.OneEightiesEnabled);
        var lines = new List<List<TrickSegment>>();
        trial.View.Score.LineBanked += (line, _) => lines.Add([.. line]);
        var railEnd = trial.Level.Features.Single(feature => feature.Kind == FeatureKind.Rail).Flight!.LandingEnd.X;
        var (hasGrinded, frames, mostFrames) = (false, 0, 0);
        trial.Game.AfterFrame += () =>
        {
            hasGrinded |= trial.Ride.isPegging;
            frames = hasGrinded && trial.Ride.PegsInAir && trial.View.Position.X < railEnd ? frames + 1 : 0;
            mostFrames = Math.Max(mostFrames, frames);
        };

        using (trial.Rider("rail 1: 180 > pegger"))
        {
            trial.Game.Until(() => trial.Ride is { isPegging: true, isFakie: true }, 20).Seconds(0.3f);
            trial.Game.Tap(Key.Up).Tap(Key.Up).Until(() => lines.Count > 0, 5);
        }

        Assert.InRange(mostFrames, 32, 38);
        var (spin, grinds) = (lines[0][0], lines[0][1]);
        Assert.Equal((2, 180), (lines[0].Count, spin.SpinDegrees));
        Assert.Equal([TrickID.pegger, TrickID.pegger], grinds.TrickIds);
    }
}
