/*
 * Rides a plan once and keeps the outcome: how it ended, the score, the banked lines and the air
 * time at each feature. The whole ride happens inside the constructor, so Of returns only when it
 * is over. The level must already be open in the game. Planner reads the air times to decide what
 * fits into each flight.
 */
using Dirtline.Content.Track;
using Dirtline.Workshop.Riding;

namespace Dirtline.Workshop.Proving;

/// <summary>One ride through the open level, and what came of it.</summary>
public sealed class Run
{
    readonly Dictionary<Feature, float> airTimes = [];
    readonly List<(string Tricks, int Score)> lines = [];

    Run(GameDriver game, Level level, Plan plan, Reflexes? reflexes)
    {
        using var rider = new TestRider(game, level, plan, reflexes);
        var (view, firstFrame) = (rider.View, game.Runtime.Time.Frame);
        var flight = 0f;
        void Watch()
        {
            // Time in the air grows by a frame's length while airborne and drops to 0 on touching
            // down.
            flight = view.Ride.IsAirborne ? flight + Clock.FrameLength : 0;
            // Keeps the longest flight seen at the current feature, up to the end of its landing.
            // A feature without a flight compares with null, which is false, so nothing is stored
            // for it.
            if (rider.Feature is { } feature && view.Position.X < feature.Flight?.LandingEnd.X)
                airTimes[feature] = MathF.Max(flight, AirTime(feature));
        }

        view.Score.LineBanked += (line, score) => lines.Add((Describe(line), score));
        game.AfterFrame += Watch;
        HasFinished = rider.RideToEnd();
        // The game outlives this run and may be ridden again, so the watcher must come off.
        game.AfterFrame -= Watch;

        // A line that is open at the finish is banked a moment later.
        game.Frames(3);
        Seconds = (game.Runtime.Time.Frame - firstFrame) * Clock.FrameLength;
        (LastFeature, Score, Jumps) = (rider.Feature, view.Score.GetLevelScore(), view.Ride.numJumpsThisRun);
        // A ride that did not finish counts as stuck unless the rider has crashed.
        var how = view.Ride.hasCrashed ? $"CRASHED ({view.Ride.crashType})" : "STUCK";
        Ending = HasFinished ? "finished" : $"{how} at x={view.Position.X:0} after {LastFeature?.ToString() ?? "the start"}";
    }

    public bool HasFinished { get; }
    public string Ending { get; }
    public float Seconds { get; }
    public int Score { get; }
    public int Jumps { get; }
    public int BestLine => lines.Count == 0 ? 0 : lines.Max(line => line.Score);

    /// <summary>The last feature that the rider took on.</summary>
    public Feature? LastFeature { get; }

    public IReadOnlyList<(string Tricks, int Score)> Lines => lines;

    public static Run Of(GameDriver game, Level level, Plan plan, Reflexes? reflexes = null) => new(game, level, plan, reflexes);

    /// <summary>
    /// Gives 0 for a feature with no recorded flight, which Watch relies on for its first maximum.
    /// </summary>
    public float AirTime(Feature feature) => airTimes.GetValueOrDefault(feature);

    public override string ToString()
    {
        var banked = string.Join(" | ", lines.Select(line => $"{line.Tricks} ({line.Score})"));
        return $"{Ending} in {Seconds:0.0} s, {Jumps} jumps, score {Score}: {banked}";
    }

    static string Describe(IReadOnlyList<TrickSegment> line) =>
        string.Join(" > ", line.Select(segment => string.Join(' ', Words(segment))));

    /// <summary>
    /// The order is fixed, not the order of riding: spins, flips, then tricks. A 360 with one
    /// backflip and a tailwhip reads "360 backflip tailwhip".
    /// </summary>
    static IEnumerable<string> Words(TrickSegment segment)
    {
        if (segment.SpinDegrees > 0) yield return $"{segment.SpinDegrees}";
        if (segment.OppoSpinDegrees > 0) yield return $"oppo{segment.OppoSpinDegrees}";
        for (var i = 0; i < segment.numBackflips; i++) yield return $"{TrickID.backflip}";
        for (var i = 0; i < segment.numFrontflips; i++) yield return $"{TrickID.frontflip}";
        foreach (var trick in segment.TrickIds) yield return $"{trick}";
    }
}
