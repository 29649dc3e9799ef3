namespace Dirtline.Gameplay.Platform;

/// <summary>Knows the game's key for analytics, and neither records nor sends anything.</summary>
public sealed record AnalyticsService(string ApplicationKey, bool WritesLog)
{
    public static void Start(Runtime runtime, string applicationKey, bool writesLog) =>
        runtime.Share(new AnalyticsService(applicationKey, writesLog));
}
