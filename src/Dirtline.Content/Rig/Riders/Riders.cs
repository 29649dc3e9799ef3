/*
 * Reads the rider table once, on first use, and then serves the same Rider objects, which
 * RigResources relies on when it keeps meshes by rider.
 */
namespace Dirtline.Content.Rig;

/// <summary>The rider table.</summary>
public static class Riders
{
    static readonly Lazy<Rider[]> Table = new(() => [.. DataFile.Read(ContentFolder.PathOf("riders.txt")).Lines.Select(Read)]);

    /// <summary>In table order; the last is the special rider.</summary>
    public static IReadOnlyList<Rider> All => Table.Value;

    /// <summary>
    /// Built anew at each read, in table order.
    /// </summary>
    public static IReadOnlyList<modelMeshAndMaterial> LevelTable =>
        [.. All.Select(rider => new modelMeshAndMaterial(rider.Name, rider.MeshName, rider.MaterialName))];

    static Rider Read(DataLine line)
    {
        var rider = new Rider(line);
        line.RejectUnknownFields();
        return rider;
    }
}
