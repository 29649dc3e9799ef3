using System.Collections.Concurrent;

namespace Dirtline.Content.Rig;

/// <summary>The run-time resources of riders and bikes.</summary>
public static class RigResources
{
    /// <summary>The mesh that the player paints.</summary>
    public const string PlayerBike = "Bikes/player_mesh";

    /// <summary>A second one, for the riders who pass behind the menu.</summary>
    public const string ShowcaseBike = "Bikes/showcase_mesh";

    // Nothing repaints a rider, so all running games share these.
    static readonly ConcurrentDictionary<Rider, Mesh> RiderMeshes = [];

    internal static object? Make(string path) => path switch
    {
        PlayerBike or ShowcaseBike => BikeModel.NewMesh(),
        RiderResources.MaterialFolder + RiderResources.LockedMaterial =>
            new Material { Color = Color.Hex(0x10141F), IsLit = false },
        _ when path.StartsWith(RiderResources.Folder, StringComparison.Ordinal) =>
            Riders.All.Select(rider => MakeFor(rider, path)).FirstOrDefault(resource => resource is not null),
        _ => null,
    };

    static object? MakeFor(Rider rider, string path)
    {
        if (path == RiderResources.Folder + rider.MeshName) return RiderMeshes.GetOrAdd(rider, RiderModel.Build);
        if (path == RiderResources.MaterialFolder + rider.MaterialName)
            return new Material { Texture = rider.HasBadge ? SponsorBadge.Sponsored(rider) : null };
        return rider.HasBadge && path == $"{RiderResources.Folder}{rider.Key}_tex" ? SponsorBadge.Unsponsored(rider) : null;
    }
}
