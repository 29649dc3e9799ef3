namespace Dirtline.Workshop.Riding;

/// <summary>How late and how unevenly a rider's keys follow what the rider sees.</summary>
public sealed record Reflexes(float DelaySeconds, float ErrorSeconds, int Seed)
{
    public static Reflexes Perfect { get; } = new(0, 0, 0);

    public static Reflexes Sloppy(int seed) => new(0.2f, 0.08f, seed);

    public int DelayFrames => (int)MathF.Round(DelaySeconds * Clock.FramesPerSecond);
}
