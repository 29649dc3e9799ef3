namespace Dirtline.Gameplay.Frontend;

/// <summary>Shows the picture of the furthest unlocked world, up to the fourth.</summary>
public sealed class DifficultySelectBackgroundController : Component
{
    /// <summary>Of worlds 1 to 4.</summary>
    public required IReadOnlyList<Texture> textures { get; init; }

    internal static int FurthestOfFirstFour(Preferences prefs) =>
        Enumerable.Range(2, 3).LastOrDefault(world => prefs.IsSet(PrefKeys.World(world)), 1);

    protected override void OnStart() => Get<Picture>().Texture = textures[FurthestOfFirstFour(Prefs) - 1];
}
