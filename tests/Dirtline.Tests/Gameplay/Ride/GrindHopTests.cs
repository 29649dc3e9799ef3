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
        var mostFramesOff = CountFramesOffTheRail(trial, ride => ride.isPegging);

        using (trial.Rider("rail 1: 180 > pegger"))
        {
            trial.Game.Until(() => trial.Ride is { isPegging: true, isFakie: true }, 20).Seconds(0.3f);
            trial.Game.Tap(Key.Up).Tap(Key.Up).Until(() => lines.Count > 0, 5);
        }

        Assert.InRange(mostFramesOff(), 32, 38);
        var (spin, grinds) = (lines[0][0], lines[0][1]);
        Assert.Equal((2, 180), (lines[0].Count, spin.SpinDegrees));
        Assert.Equal([TrickID.pegger, TrickID.pegger], grinds.TrickIds);
    }

    // A rail cut in two, with a gap that the back peg crosses in a few frames.
    [Theory]
    [InlineData(2, 6)]
    [InlineData(3, 9)]
    public void A_grind_whose_pegs_are_off_the_rail_for_a_moment_goes_on(float gap, int framesOff)
    {
        using var trial = new Trial("rollin drop=6; flat length=8; rail length=30; runout");
        CutTheRail(trial.Game.Find("Rail"), gap);
        var mostFramesOff = CountFramesOffTheRail(trial, ride => ride.isIcepicking);

        var run = trial.Run("rail 1: icepick");

        // A tenth of a second is six frames.
        Assert.InRange(mostFramesOff(), framesOff - 1, framesOff + 1);
        Assert.True(run.HasFinished, run.ToString());
        Assert.Equal(["icepick"], run.Lines.Select(line => line.Tricks));
    }

    /// <returns>The most frames in a row that both pegs have been off the rail, since the grind began.</returns>
    static Func<int> CountFramesOffTheRail(Trial trial, Func<bikeState, bool> isGrinding)
    {
        var railEnd = trial.Level.Features.Single(feature => feature.Kind == FeatureKind.Rail).Flight!.LandingEnd.X;
        var (hasGrinded, frames, mostFrames) = (false, 0, 0);
        trial.Game.AfterFrame += () =>
        {
            hasGrinded |= isGrinding(trial.Ride);
            frames = hasGrinded && trial.Ride.PegsInAir && trial.View.Position.X < railEnd ? frames + 1 : 0;
            mostFrames = Math.Max(mostFrames, frames);
        };
        return () => mostFrames;
    }

    // The first part keeps the rail's start, and the second part carries on along the same line after the gap.
    static void CutTheRail(SceneObject rail, float gap)
    {
        const float FirstPart = 0.4f;
        var whole = rail.Get<BoxCollider>();
        var (first, rest) = (whole.Size.X * FirstPart, whole.Size.X * (1 - FirstPart) - gap);
        (whole.Size, whole.Center) = (whole.Size with { X = first }, whole.Center with { X = first / 2 });

        var after = rail.Parent!.AddChild(rail.Name);
        (after.Layer, after.Position, after.Rotation) = (rail.Layer, rail.Position + rail.Right * (first + gap), rail.Rotation);
        after.Add(new BoxCollider { Size = whole.Size with { X = rest }, Center = whole.Center with { X = rest / 2 } });
    }
}
