/*
 * Cuts a score line into bars at each "|" and each bar into steps, lazily, so a faulty bar throws
 * only when the caller reaches it.
 */
using System.Text.RegularExpressions;

namespace Dirtline.Content.Sound;

/// <summary>One bar of one player's part. Its steps share the bar evenly.</summary>
sealed partial record Bar(string[] Steps)
{
    public const string Hold = "-";
    public const string Rest = ".";
    public const string Hit = "x";
    public const string SoftHit = "o";

    public static Bar Silent { get; } = new([Rest]);

    public static IEnumerable<Bar> ParseAll(DataLine line) => string.Concat(line.Words).Split('|').Select(text =>
    {
        var steps = Step().Matches(text).Select(match => match.Value).ToArray();
        if (string.Concat(steps) != text) throw line.Error($"the bar \"{text}\" holds something that is no step");
        return steps.Length is 1 or 2 or 4 or 8 or 12 or 16
            ? new Bar(steps)
            : throw line.Error($"the bar \"{text}\" has {steps.Length} steps");
    });

    /// <summary>
    /// Notes come before single characters, so "C#45-x" reads as C#4, 5, - and x. Matching skips
    /// unknown characters, which ParseAll detects by joining the steps again.
    /// </summary>
    [GeneratedRegex("[A-G][#b]?[0-8]|[-.xo135789]")]
    private static partial Regex Step();
}
