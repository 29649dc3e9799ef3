using Dirtline.Content.Challenges;
using Dirtline.Content.Track;

namespace Dirtline.Workshop.Riding;

/// <summary>What the test rider does at each feature of a level, such as "jump 3: backflip doubletailwhip" or "rail 1: icepick".</summary>
public sealed class Plan
{
    readonly Dictionary<(FeatureKind, int), Move> moves = [];

    public Plan(string name, IEnumerable<DataLine> lines)
    {
        Name = name;
        foreach (var line in lines)
        {
            var number = line.Words is [[.. var digits, ':'], ..] ? digits : throw line.Error("a plan's line begins like \"jump 3:\"");
            var feature = (line.ParseChoice<FeatureKind>(line.Keyword, "a feature"), (int)line.ParseNumber(number, "a feature's number"));
            if (!moves.TryAdd(feature, new Move(line))) throw line.Error("this feature has a line already");
        }
    }

    /// <summary>Just ride.</summary>
    public static Plan None { get; } = new("plain", []);

    public string Name { get; }

    public static Plan Of(params IEnumerable<string> lines) => new("plan", new DataFile("plan", lines).Lines);

    /// <summary>A file holds a plan under each heading.</summary>
    public static List<Plan> AllIn(DataFile file) => [.. file.Lines.GroupBy(line => line.Section).Select(lines => new Plan(lines.Key, lines))];

    public Move? At(Feature feature) => moves.GetValueOrDefault((feature.Kind, feature.Number));
}

/// <summary>One line of a plan: stretches in the air and on the ground, in turn, and how to come at the feature.</summary>
public sealed class Move
{
    public Move(DataLine line)
    {
        Stage? open = null;
        foreach (var word in line.Words.Skip(1))
        {
            if (Enum.TryParse(word, ignoreCase: true, out Approach approach) && !char.IsDigit(word[0])) Approach |= approach;
            else if (LineNotation.SpinDegrees(word) is { } degrees) Current<AirStage>().SpinDegrees = degrees;
            else if (word != LineNotation.Link) Add(word);
        }

        // A trick may say for how many seconds it is held: "table:1.5".
        void Add(string word)
        {
            var parts = word.Split(':');
            var step = new Step(LineNotation.Trick(line, parts[0]), parts.Length > 1 ? line.ParseNumber(parts[1], "a hold") : null);
            if (step.Trick is TrickID.backflip or TrickID.frontflip) Current<AirStage>().Flips += step.Trick == TrickID.backflip ? 1 : -1;
            else if (Balance.Holds(step.Trick)) Current<GroundStage>().Steps.Add(step);
            else if (TrickHand.Knows(step.Trick)) Current<AirStage>().Steps.Add(step);
            else throw line.Error($"no player can do \"{word}\"");
        }

        T Current<T>() where T : Stage, new()
        {
            if (open is not T) Stages.Add(open = new T());
            return (T)open;
        }
    }

    public Approach Approach { get; }
    public List<Stage> Stages { get; } = [];
}

[Flags]
public enum Approach
{
    /// <summary>Lean back at the lip.</summary>
    Boost = 1,

    /// <summary>Lean forward at the lip.</summary>
    Racer = 2,

    /// <summary>Pump on the way down.</summary>
    Dive = 4,

    /// <summary>Leave the pump alone on the way there.</summary>
    Coast = 8,
}

public readonly record struct Step(TrickID Trick, float? Seconds);

public abstract class Stage
{
    public List<Step> Steps { get; } = [];
}

/// <summary>Stick tricks one after the other, while spinning and flipping.</summary>
public sealed class AirStage : Stage
{
    /// <summary>Negative for an opposite spin.</summary>
    public int SpinDegrees { get; set; }

    /// <summary>Negative for front flips.</summary>
    public int Flips { get; set; }
}

/// <summary>Manuals or grinds. One with no time given lasts to the end of its rail or pad, or else to the next take-off.</summary>
public sealed class GroundStage : Stage;
