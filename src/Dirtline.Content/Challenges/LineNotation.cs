using System.Text.RegularExpressions;

namespace Dirtline.Content.Challenges;

/// <summary>
/// How files write a trick line: "360 backflip tailwhip > manual > oppo720". A word is a trick's id or a spin's degrees,
/// and ">" parts the air from the ground.
/// </summary>
public static partial class LineNotation
{
    public const string Link = ">";

    public static List<TargetTrickSegment> Read(DataLine source, IEnumerable<string> words)
    {
        List<TargetTrickSegment> line = [new()];
        foreach (var word in words)
        {
            if (word == Link) line.Add(new TargetTrickSegment());
            else Add(source, word, line[^1]);
        }
        return line.TrueForAll(segment => segment.isPopulated) ? line : throw source.Error("a trick line has an empty stretch");
    }

    /// <summary>A spin's degrees, negative for an opposite spin; none for any other word.</summary>
    public static int? SpinDegrees(string word)
    {
        if (Spin().Match(word) is not { Success: true } spin) return null;

        var degrees = int.Parse(spin.Groups["degrees"].Value);
        if (degrees % 180 != 0) return null;
        return spin.Groups["oppo"].Success ? -degrees : degrees;
    }

    public static TrickID Trick(DataLine source, string word) => source.ParseChoice<TrickID>(word, "a trick");

    static void Add(DataLine source, string word, TargetTrickSegment segment)
    {
        segment.isPopulated = true;
        if (SpinDegrees(word) is { } degrees)
        {
            if (degrees > 0) segment.numSpins += degrees / 360;
            else segment.numOppoSpins -= degrees / 360;
            return;
        }

        switch (Trick(source, word))
        {
            case TrickID.backflip: segment.numBackflips++; break;
            case TrickID.frontflip: segment.numFrontflips++; break;
            case var trick: segment.tricks.Add(trick); break;
        }
    }

    [GeneratedRegex(@"^(?<oppo>oppo)?(?<degrees>[1-9]\d{2,3})$")]
    private static partial Regex Spin();
}
