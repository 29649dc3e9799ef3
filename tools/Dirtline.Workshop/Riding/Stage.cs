namespace Dirtline.Workshop.Riding;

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

/// <summary>
/// Manuals or grinds. One with no time given lasts to the end of its rail or pad, or else to the next take-off.
/// </summary>
public sealed class GroundStage : Stage;
