namespace Dirtline.Workshop.Pictures;

/// <summary>A screen or panel of the game, and how to get to it from the first frame of its scene.</summary>
/// <param name="Flags">What the save holds beforehand.</param>
public sealed record ScreenView(string Name, string Scene, Action<GameDriver> Reach, params string[] Flags)
{
    public void Open(GameDriver game)
    {
        game.Prefs.SetFlags(Flags);
        Reach(game.Open(Scene));
    }
}

/// <summary>Every screen and panel at 4:3, 16:9 and 21:9, a row each: in English, and in the two wordiest languages.</summary>
public static class ScreenSheets
{
    const int RowsPerSheet = 4;
    const int RowHeight = 360;

    // Columns a third of the height wide fit the three shapes: 4, about 5 and 7 of them.
    const int ColumnWidth = RowHeight / 3;

    static readonly string[] Languages = ["English", "German", "Russian"];

    public static IReadOnlyList<ScreenSize> Sizes { get; } = [new(1024, 768), new(1280, 720), new(2560, 1080)];

    public static IReadOnlyList<ScreenView> Views { get; } =
        [.. MenuViews.All, .. SelectViews.All, .. LevelViews.All, .. TutorialViews.All];

    public static void Write(string folder)
    {
        foreach (var language in Languages)
        {
            foreach (var (index, views) in Views.Chunk(RowsPerSheet).Index())
            {
                var sheet = new ContactSheet(Sizes.Sum(Span), ColumnWidth, RowHeight);
                foreach (var view in views) AddRow(sheet, view, language);
                sheet.Save(Path.Combine(folder, $"screens-{language.ToLowerInvariant()}-{index + 1:00}.png"));
            }
        }
    }

    static int Span(ScreenSize size) => (int)MathF.Round(3f * size.Width / size.Height);

    static void AddRow(ContactSheet sheet, ScreenView view, string language)
    {
        using var game = new GameDriver(GameContent.Setup with { SystemLanguage = language });
        game.Draw();
        view.Open(game);
        foreach (var size in Sizes)
            sheet.Add($"{view.Name}, {size.Width}x{size.Height}", game.Resize(size).Frames(1).Picture(), Span(size));
    }
}
