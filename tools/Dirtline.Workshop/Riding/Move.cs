using Dirtline.Content.Challenges;

namespace Dirtline.Workshop.Riding;

/// <summary>One line of a plan: stretches in the air and on the ground, in turn, and how to come at the feature.</summary>
public sealed class Move
{
    public Move(DataLine line)
    {
        foreach (var word in line.Words.Skip(1))
        {
            if (!char.IsDigit(word[0]) && Enum.TryParse(word, ignoreCase: true, out Approach approach)) Approach |= approach;
            else if (LineNotation.SpinDegrees(word) is { } degrees) Current<AirStage>().SpinDegrees = degrees;
            else if (word != LineNotation.Link) AddTrick(line, word);
        }
    }

    public Approach Approach { get; }
    public List<Stage> Stages { get; } = [];

    // A trick may say for how many seconds it is held: "table:1.5".
    void AddTrick(DataLine line, string word)
    {
        var parts = word.Split(':');
        var trick = LineNotation.Trick(line, parts[0]);
        var step = new Step(trick, parts.Length > 1 ? line.ParseNumber(parts[1], "a hold") : null);

        if (trick == TrickID.backflip) Current<AirStage>().Flips++;
        else if (trick == TrickID.frontflip) Current<AirStage>().Flips--;
        else if (Balance.Holds(trick)) Current<GroundStage>().Steps.Add(step);
        else if (TrickHand.Knows(trick)) Current<AirStage>().Steps.Add(step);
        else throw line.Error($"no player can do \"{word}\"");
    }

    // The last stage, or a new one if that is of the other kind.
    T Current<T>() where T : Stage, new()
    {
        if (Stages is not [.., T]) Stages.Add(new T());
        return (T)Stages[^1];
    }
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
