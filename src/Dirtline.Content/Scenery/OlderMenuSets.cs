namespace Dirtline.Content.Scenery;

/// <summary>The resources of the earlier menu's four backgrounds, made from the worlds most like them.</summary>
static class OlderMenuSets
{
    static readonly int[] Worlds = [2, 4, 1, 3];

    public static object? Make(string path)
    {
        foreach (var (background, world) in menu_background_controller.Backgrounds.Zip(Worlds))
        {
            if (path == background.Terrain) return MenuSets.Make(MenuSets.SetName(world));
            if (path == background.Lightmap) return EvenLight();
        }
        return null;
    }

    // The landscapes are lit as they are drawn, so there is nothing to bake.
    static Texture EvenLight() => new(1, 1) { [0, 0] = Color.White.ToColor8() };
}
