namespace Dirtline.Gameplay.Common;

/// <summary>
/// One stretch of a trick line, in the air or on the ground. Flips and spins are counted; other tricks are listed.
/// </summary>
public abstract class Segment
{
    public int numFrontflips { get; set; }
    public int numBackflips { get; set; }
    public int numSpins { get; set; }
    public int numOppoSpins { get; set; }
    public int num180s { get; set; }
    public int numOppo180s { get; set; }
    public bool isPopulated { get; set; }

    public abstract IEnumerable<TrickID> TrickIds { get; }

    public int SpinDegrees => numSpins * 360 + num180s * 180;
    public int OppoSpinDegrees => numOppoSpins * 360 + numOppo180s * 180;

    // Two 180s make a spin.
    (int, int, int, int) Rotations => (numFrontflips, numBackflips, numSpins + num180s / 2, numOppoSpins + numOppo180s / 2);

    /// <summary>
    /// Whether two lines hold the same rotations and the same tricks in order, segment by segment. Empty lines never do.
    /// </summary>
    public static bool LinesMatch(IReadOnlyList<Segment> done, IReadOnlyList<Segment> target) =>
        done.Count > 0
        && done.Count == target.Count
        && done.Zip(target).All(pair => pair.First.Matches(pair.Second));

    bool Matches(Segment other) => Rotations == other.Rotations && TrickIds.SequenceEqual(other.TrickIds);
}

/// <summary>A segment as it was ridden.</summary>
public sealed class TrickSegment : Segment
{
    public List<Trick> tricks { get; init; } = [];

    public override IEnumerable<TrickID> TrickIds => tricks.Select(trick => trick.id);
}

/// <summary>A segment as a skill challenge asks for it.</summary>
public sealed class TargetTrickSegment : Segment
{
    public List<TrickID> tricks { get; init; } = [];

    public override IEnumerable<TrickID> TrickIds => tricks;
}
