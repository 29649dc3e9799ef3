/*
 * On creation, picks a type from the unlocked worlds, places that row's terrain and sets its baked
 * light.
 */
namespace Dirtline.Gameplay.Frontend;

/// <summary>Places the earlier menu's landscape, chosen by the unlocked worlds.</summary>
public sealed class menu_background_controller : Component
{
    /// <summary>For types 1 to 4: the names of two resources, and where the landscape stands.</summary>
    public static IReadOnlyList<(string Terrain, string Lightmap, Vector3 Position)> Backgrounds { get; } =
    [
        ("1. Woodland Background", "LightmapFar-0_woods", new(-161, 73.68f, 217.7212f)),
        ("1. Desert Background", "LightmapFar-0_canyon", new(-204.4615f, 34.85f, -23.36678f)),
        ("1. Ranch Background", "LightmapFar-0_ranch", new(432.4748f, -120.58f, 212.4802f)),
        ("1. Mountain Background", "LightmapFar-0_peak", new(-255.949f, -4.75f, 232.672f)),
    ];

    public int backgroundType { get; private set; }

    /// <summary>
    /// Types count from 1, so type 1 reads row 0. A type outside 1 to 4 yields a row of nulls and
    /// places nothing.
    /// </summary>
    public void InstantiateTerrain(int type)
    {
        if (Backgrounds.ElementAtOrDefault(type - 1) is (not null and var terrain, _, var position))
            Resources.Load<Blueprint>(terrain)?.Place(Scene).Position = position;
    }

    /// <summary>
    /// Replaces the whole list of baked lights; a type outside 1 to 4 leaves it with a single null
    /// entry instead of keeping the earlier light.
    /// </summary>
    public void LoadLightmap(int type) =>
        Scene.Atmosphere.BakedLight =
            [Backgrounds.ElementAtOrDefault(type - 1).Lightmap is { } name ? Resources.Load<Texture>(name) : null];

    protected override void OnCreate()
    {
        // World 5 has no row of its own, so unlocking it brings back type 1. Otherwise the highest
        // unlocked of worlds 2 to 4 decides, and type 1 is used when none is set.
        backgroundType = Prefs.IsSet(PrefKeys.World(5)) ? 1 : DifficultySelectBackgroundController.FurthestOfFirstFour(Prefs);
        InstantiateTerrain(backgroundType);
        LoadLightmap(backgroundType);
    }
}
