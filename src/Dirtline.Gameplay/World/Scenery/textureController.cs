using System.Collections.Immutable;

namespace Dirtline.Gameplay.World;

/// <summary>Gives the sky on its object the material of a sky type.</summary>
public sealed class textureController : Component
{
    /// <summary>The materials of the sky types, from type 1.</summary>
    public static readonly ImmutableArray<string> SkyNames =
        ["woodland_sky", "canyon_sky", "ranch_sky", "mountain_sky_DIF"];

    public int skyType { get; init; } = 1;

    protected override void OnStart()
    {
        if (SkyNames.ElementAtOrDefault(skyType - 1) is { } name) Get<MeshView>().Material = Resources.Load<Material>(name);
    }
}
