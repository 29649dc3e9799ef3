namespace Dirtline.Content.Scenery;

static class Themes
{
    /// <summary>In the order of the worlds.</summary>
    public static IReadOnlyList<Theme> All { get; } =
        [Foothills.Theme, Woods.Theme, Yosemite.Theme, Desert.Theme, Wetlands.Theme, TrailerPark.Theme];

    /// <param name="world">From 1 to 6.</param>
    public static Theme For(int world) => All[world - 1];
}
