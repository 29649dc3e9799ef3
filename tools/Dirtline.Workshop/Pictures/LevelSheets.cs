using Dirtline.Content.Challenges;
using Dirtline.Content.Track;
using Dirtline.Workshop.Proving;
using Dirtline.Workshop.Riding;

namespace Dirtline.Workshop.Pictures;

/// <summary>A sheet for each world. Each level has a row: its whole profile, and three frames of the test rider's run.</summary>
static class LevelSheets
{
    const int ProfileColumns = 2;
    const float Patience = 90;

    /// <summary>How far through the level each frame is taken.</summary>
    static readonly float[] Moments = [0.15f, 0.5f, 0.85f];

    public static void Write(string folder)
    {
        foreach (var world in LevelCatalogue.All.GroupBy(entry => entry.levelWorld))
        {
            var sheet = new ContactSheet(ProfileColumns + Moments.Length);
            foreach (var entry in world) AddRow(sheet, entry);
            sheet.Save(Path.Combine(folder, $"world_{world.Key}.png"));
        }
    }

    static void AddRow(ContactSheet sheet, LevelChallenge entry)
    {
        using var visit = new Visit(entry);
        visit.SkipLessons();
        var (game, level) = (visit.Game, visit.Level);
        using var rider = new TestRider(game.Open(level.Name), level);
        List<Vector2> path = [];
        game.AfterFrame += () => path.Add(rider.View.Position.XY);

        List<(string Label, Texture Picture)> frames = [];
        foreach (var x in Moments.Select(moment => ApexNear(level, moment * level.FinishX)))
        {
            game.Reaches(() => rider.View.Position.X >= x || rider.RunIsOver, Patience);
            frames.Add(($"x = {rider.View.Position.X:0}, {level.FeatureAt(rider.View.Position.X)}", game.Picture()));
        }

        var outcome = rider.RideToEnd(Patience) ? "finished" : $"ended at x = {rider.View.Position.X:0}";
        sheet.Add($"{level.Name}: {level.FinishX:0} long, {outcome}", LevelProfile.Of(level, path), ProfileColumns);
        foreach (var (label, picture) in frames) sheet.Add(label, picture);
    }

    /// <summary>The top of a flight near x, or x itself where there is none.</summary>
    static float ApexNear(Level level, float x) => level.Features
        .Select(feature => feature.Flight?.Apex.X).Where(apex => apex is { } at && MathF.Abs(at - x) < level.FinishX / 8)
        .FirstOrDefault() ?? x;
}
