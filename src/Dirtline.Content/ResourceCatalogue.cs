namespace Dirtline.Content;

/// <summary>The run-time resources. Each maker answers for its own paths, and with null for any other.</summary>
static class ResourceCatalogue
{
    static readonly Func<string, object?>[] Makers =
    [
        Interface.SpriteCatalogue.Make,
        Interface.Games.GamesButtons.Make,
        Scenery.Skies.Make,
        Scenery.MenuSets.Make,
        Scenery.OlderMenuSets.Make,
        Sound.SoundLibrary.Find,
        Rig.RigResources.Make,
    ];

    public static object? Make(string path) => Makers.Select(make => make(path)).FirstOrDefault(resource => resource is not null);
}
