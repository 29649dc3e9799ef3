namespace Dirtline.Gameplay.Platform;

/// <summary>The analytics session. It knows the game's application key, and neither records nor sends anything.</summary>
public sealed record AnalyticsService(string ApplicationKey, bool WritesLog)
{
    public static void Start(Runtime runtime, string applicationKey, bool writesLog) =>
        runtime.Share(new AnalyticsService(applicationKey, writesLog));
}
