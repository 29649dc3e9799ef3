using Dirtline.Content.Challenges;
using Dirtline.Content.Track;
using Dirtline.Workshop.Riding;

namespace Dirtline.Workshop.Proving;

/// <summary>Writes plans from a level's air times, with only the controls that a player has by then.</summary>
sealed class Planner(Visit visit, int world)
{
    // Seconds of air that each thing needs.
    const float OneTrick = 0.85f;
    const float FurtherTrick = 0.8f;
    const float OneSpin = 1.3f;
    const float FurtherSpin = 0.75f;
    const float OneFlip = 1.55f;
    const float FrontFlip = 1.9f;
    const float DoubleFlip = 2.7f;

    // What a feature's air time is marked down by each time the rider falls there.
    const float Caution = 0.15f;
    const int MostAttempts = 80;
    const int OppoSpinWorld = 3;

    static readonly string[] SimpleTricks = ["barspin", "table", "tailwhip"];

    readonly Run plain = visit.Ride(Plan.None);

    IEnumerable<Feature> Flights => visit.Level.Features.Where(feature => feature.Flight is not null);

    int TrickSets => world switch { 1 => 1, < 4 => 2, _ => 3 };

    public Run Plain => plain;

    /// <summary>One easy trick on each of the few longest jumps.</summary>
    public List<string> Newcomer()
    {
        var chosen = Flights.Where(feature => feature.Kind == FeatureKind.Jump)
            .OrderByDescending(plain.AirTime).Take(2 + (world + 1) / 2)
            .OrderBy(feature => feature.Number);
        return [.. chosen.Select((feature, i) => $"{feature}: {SimpleTricks[i % SimpleTricks.Length]}")];
    }

    /// <summary>Fills every flight, and takes less on wherever the rider falls, until the run comes home.</summary>
    public List<string> Best()
    {
        var airTimes = Flights.ToDictionary(feature => feature, plain.AirTime);
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            var lines = Fill(airTimes);
            var run = visit.Ride(Plan.Of(lines));
            if (run.HasFinished) return lines;

            var culprit = Flights.LastOrDefault(feature => feature.Start.X <= run.LastFeature?.Start.X && airTimes[feature] > 0);
            if (culprit is null) break;
            airTimes[culprit] = airTimes[culprit] < OneTrick ? 0 : airTimes[culprit] - Caution;
        }
        throw new PlayException("No plan reaches the finish.");
    }

    List<string> Fill(Dictionary<Feature, float> airTimes)
    {
        // Going round the tricks in turn keeps repeats, which score less, far apart.
        var tricks = new Queue<TrickID>(
            from sector in Enum.GetValues<StickSector>()
            from set in StickSectors.TrickSets.Take(TrickSets)
            select set[(int)sector]);
        return
        [
            .. from feature in Flights
               let words = string.Join(' ', Words(feature, airTimes[feature], tricks))
               where words != ""
               select $"{feature}: {words}",
        ];
    }

    IEnumerable<string> Words(Feature feature, float air, Queue<TrickID> tricks)
    {
        var way = world >= OppoSpinWorld && feature.Number % 2 == 0 ? "oppo" : "";
        if (air >= OneSpin) yield return $"{way}{360 * HowMany(air, OneSpin, FurtherSpin)}";
        if (air >= OneFlip) yield return air >= FrontFlip && feature.Number % 2 == 1 ? "frontflip" : "backflip";
        if (air >= DoubleFlip && feature.Number % 2 == 0) yield return "backflip";
        for (var i = 0; i < HowMany(air, OneTrick, FurtherTrick); i++)
        {
            yield return $"{tricks.Peek()}";
            tricks.Enqueue(tricks.Dequeue());
        }

        if (air <= 0 || feature.Kind == FeatureKind.Jump) yield break;
        if (air >= OneTrick) yield return LineNotation.Link;
        yield return feature.Kind == FeatureKind.Rail ? "icepick" : "manual";
    }

    static int HowMany(float air, float first, float further) => air < first ? 0 : 1 + (int)((air - first) / further);
}
