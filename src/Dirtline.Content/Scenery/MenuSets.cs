namespace Dirtline.Content.Scenery;

/// <summary>What the main menu shows of a world.</summary>
public static class MenuSets
{
    /// <summary>
    /// The set is level and clear at y = 0 within this distance of z = 0, for a camera that looks roughly along +z.
    /// </summary>
    public const float ClearingHalfDepth = 8;

    const float Length = 60;

    /// <summary>The resource, a <see cref="Blueprint"/>, that holds the world's landscape.</summary>
    public static string SetName(int world) => $"Sets/world_{world}";

    public static Blueprint Light(int world) => new($"World {world} light", sun => WorldLight.Add(sun, Themes.For(world)));

    public static Material Skybox(int world) => Skies.Of(world);

    public static Track.TrackLook Ramps(int world) => Themes.For(world).Track;

    internal static object? Make(string path)
    {
        var world = Enumerable.Range(1, Themes.All.Count).FirstOrDefault(number => SetName(number) == path);
        if (world == 0) return null;

        var clearing = new Course(world, Length, _ => Terrain.UnderVerge, _ => (-ClearingHalfDepth, ClearingHalfDepth), 0, []);
        return new Blueprint($"World {world} set", root => WorldScenery.AddLandscape(root, clearing, Themes.For(world)));
    }
}
