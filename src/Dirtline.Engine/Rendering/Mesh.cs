namespace Dirtline.Engine.Rendering;

/// <summary>Triangles, clockwise as seen from outside. Each vertex array is either empty or as long as the positions.</summary>
public sealed class Mesh
{
    Bounds? bounds;

    public Vector3[] Positions { get; init; } = [];
    public Vector3[] Normals { get; init; } = [];
    public Vector2[] TextureCoordinates { get; init; } = [];

    /// <summary>Index triples, one list for each of the view's materials.</summary>
    public int[][] Submeshes { get; init; } = [];

    /// <summary>The triangles that an outline goes round, where that is not all of them.</summary>
    public int[]? Silhouette { get; init; }

    /// <summary>Assigning repaints the mesh for every view that shows it.</summary>
    public Color8[] Colors
    {
        get;
        set
        {
            field = value;
            ColorsVersion++;
        }
    } = [];

    public int ColorsVersion { get; private set; }

    /// <summary>For a skinned mesh, which bones each vertex follows.</summary>
    public BoneWeight[] BoneWeights { get; init; } = [];

    /// <summary>For a skinned mesh and each bone, the transform from the mesh's space to the bone's at rest.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    public Bounds Bounds => bounds ??= Bounds.Around(Positions);
    public int TriangleCount => Submeshes.Sum(indices => indices.Length) / 3;
}

/// <summary>
/// A vertex follows <paramref name="Bone"/>, and <paramref name="Other"/> by the share <paramref name="OtherWeight"/>.
/// </summary>
public readonly record struct BoneWeight(byte Bone, byte Other = 0, float OtherWeight = 0);
