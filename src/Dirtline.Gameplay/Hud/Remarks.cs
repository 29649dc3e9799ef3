namespace Dirtline.Gameplay.Hud;

/// <summary>The terms of what the banner may say of a good run, and of a crash.</summary>
public static class Remarks
{
    public static IReadOnlyList<string> positiveMessages { get; } = Numbered("praise", count: 21);

    public static IReadOnlyList<string> negativeMessages { get; } = Numbered("crash", count: 29);

    static string[] Numbered(string kind, int count) =>
        [.. Enumerable.Range(1, count).Select(number => $"Remarks/{kind}_{number}")];
}
