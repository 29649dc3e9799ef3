namespace Dirtline.Content.Track;

/// <summary>Doubles, tables, steps, drops, gaps, spines, transfers and hips are all jumps.</summary>
public enum FeatureKind { RollIn, Flat, Slope, Hump, Jump, Rollers, Manual, Pad, Rail, Turn, Pipe, RunOut }

public enum Surface { Dirt, Timber, Concrete }

/// <summary>One line of a level's track, laid out in the side view. It starts and ends on level ground.</summary>
public sealed record Feature
{
    public required DataLine Line { get; init; }
    public required FeatureKind Kind { get; init; }

    /// <summary>Its place among the level's features of that kind, from 1.</summary>
    public required int Number { get; init; }

    public required Vector2 Start { get; init; }
    public required Vector2 End { get; init; }
    public Surface Surface { get; init; }

    /// <summary>For a jump, a rail or a pad.</summary>
    public Flight? Flight { get; init; }

    /// <summary>For a full pipe.</summary>
    public Loop? Loop { get; init; }

    /// <summary>For a hip or a turn.</summary>
    public Bend? Bend { get; init; }

    public required Extras Extras { get; init; }

    /// <summary>
    /// Whether the ground there is of the feature's surface. Hollows, and what lies under rails and pads, stay dirt.
    /// </summary>
    public bool IsBuiltAt(float x) =>
        x >= Start.X && x <= End.X
        && (Flight is null || x <= Flight.Hollow.From || (Kind == FeatureKind.Jump && x >= Flight.Hollow.To));

    public override string ToString() => $"{Kind.ToString().ToLowerInvariant()} {Number}";
}
