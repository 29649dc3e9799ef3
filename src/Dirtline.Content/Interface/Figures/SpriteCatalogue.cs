using System.Collections.Concurrent;

namespace Dirtline.Content.Interface;

/// <summary>From a sprite's name to its figure. Each maker answers for its own names, and with null for any other.</summary>
static class SpriteCatalogue
{
    static readonly Func<string, Figure?>[] Makers =
    [
        Icons.Draw,
        SponsorLogos.Draw,
        Posters.Draw,
        Logo.Draw,
        Tutorials.LessonPictures.Draw,
    ];

    static readonly ConcurrentDictionary<string, Figure?> Drawn = [];

    public static Figure? Make(string path) =>
        path.StartsWith(Sprite.Folder, StringComparison.Ordinal) ? Drawn.GetOrAdd(path[Sprite.Folder.Length..], Draw) : null;

    static Figure? Draw(string name) => Makers.Select(make => make(name)).FirstOrDefault(figure => figure is not null);
}
