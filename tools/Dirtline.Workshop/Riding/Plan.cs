using Dirtline.Content.Track;

namespace Dirtline.Workshop.Riding;

/// <summary>
/// What the test rider does at each feature of a level, such as "jump 3: backflip doubletailwhip" or "rail 1: icepick".
/// </summary>
public sealed class Plan
{
    readonly Dictionary<(FeatureKind, int), Move> moves = [];

    public Plan(string name, IEnumerable<DataLine> lines)
    {
        Name = name;
        foreach (var line in lines)
        {
            if (line.Words is not [[.. var number, ':'], ..]) throw line.Error("a plan's line begins like \"jump 3:\"");
            var kind = line.ParseChoice<FeatureKind>(line.Keyword, "a feature");
            var feature = (kind, (int)line.ParseNumber(number, "a feature's number"));
            if (!moves.TryAdd(feature, new Move(line))) throw line.Error("this feature has a line already");
        }
    }

    /// <summary>Just ride.</summary>
    public static Plan None { get; } = new("plain", []);

    public string Name { get; }

    public static Plan Of(params IEnumerable<string> lines) => new("plan", new DataFile("plan", lines).Lines);

    /// <summary>A file holds a plan under each heading.</summary>
    public static List<Plan> AllIn(DataFile file) =>
        [.. file.Lines.GroupBy(line => line.Section).Select(lines => new Plan(lines.Key, lines))];

    public Move? At(Feature feature) => moves.GetValueOrDefault((feature.Kind, feature.Number));
}
