using System.Buffers;

namespace Dirtline.Desktop.Drawing;

/// <summary>A mesh's copy on the graphics card. Indices there have 16 bits, so a large submesh is cut into pieces.</summary>
sealed class GpuMesh : IDisposable
{
    const int VerticesPerPiece = ushort.MaxValue;

    readonly Mesh mesh;
    readonly List<Piece>[] submeshes;
    GpuMesh? hull;

    public GpuMesh(Mesh mesh)
    {
        this.mesh = mesh;
        submeshes = [.. mesh.Submeshes.Select(Cut)];
    }

    /// <summary>Brings a submesh up to date with the mesh's colours and, if there are any, with its bones.</summary>
    /// <param name="bones">For each bone, from the mesh at rest to the world.</param>
    public List<Piece> Prepare(int submesh, ReadOnlySpan<Matrix4x4> bones)
    {
        foreach (var piece in submeshes[submesh])
            if (!bones.IsEmpty || piece.ColorsVersion != mesh.ColorsVersion) Fill(piece, bones);
        return submeshes[submesh];
    }

    /// <summary>The same for the shape that the mesh's outlines are drawn with.</summary>
    public List<Piece> PrepareHull(ReadOnlySpan<Matrix4x4> bones) => (hull ??= new GpuMesh(Hull.Around(mesh))).Prepare(0, bones);

    public void Dispose()
    {
        hull?.Dispose();
        foreach (var piece in submeshes.SelectMany(pieces => pieces)) piece.Buffer.Dispose();
    }

    List<Piece> Cut(int[] triangles)
    {
        List<Piece> pieces = [];
        var slots = new int[mesh.Positions.Length];
        for (var next = 0; next < triangles.Length;)
        {
            List<int> sources = [];
            List<ushort> indices = [];
            Array.Fill(slots, -1);
            for (; next < triangles.Length && (next % 3 != 0 || sources.Count + 3 <= VerticesPerPiece); next++)
            {
                ref var slot = ref slots[triangles[next]];
                if (slot < 0)
                {
                    slot = sources.Count;
                    sources.Add(triangles[next]);
                }
                indices.Add((ushort)slot);
            }
            var buffer = new VertexBuffer(sources.Count, [.. indices], changesOften: mesh.BindPoses.Length > 0);
            pieces.Add(new Piece([.. sources], buffer));
        }
        return pieces;
    }

    void Fill(Piece piece, ReadOnlySpan<Matrix4x4> bones)
    {
        var vertices = ArrayPool<Vertex>.Shared.Rent(piece.Sources.Length);
        for (var i = 0; i < piece.Sources.Length; i++)
        {
            var source = piece.Sources[i];
            vertices[i] = bones.IsEmpty ? VertexAt(source) : Skinned(VertexAt(source), mesh.BoneWeights[source], bones);
        }
        piece.Buffer.Fill(vertices.AsSpan(0, piece.Sources.Length));
        piece.ColorsVersion = bones.IsEmpty ? mesh.ColorsVersion : null;
        ArrayPool<Vertex>.Shared.Return(vertices);
    }

    Vertex VertexAt(int index) => new(
        mesh.Positions[index],
        mesh.Normals.Length > 0 ? mesh.Normals[index] : Vector3.Up,
        mesh.TextureCoordinates.Length > 0 ? mesh.TextureCoordinates[index] : Vector2.Zero,
        mesh.Colors.Length > 0 ? mesh.Colors[index] : new Color8(255, 255, 255));

    static Vertex Skinned(Vertex vertex, BoneWeight weight, ReadOnlySpan<Matrix4x4> bones)
    {
        var move = bones[weight.Bone];
        if (weight.OtherWeight > 0) move = Matrix4x4.Lerp(move, bones[weight.Other], weight.OtherWeight);
        vertex.Position = Vector3.Transform(vertex.Position, move);
        vertex.Normal = Vector3.TransformNormal(vertex.Normal, move);
        return vertex;
    }

    /// <param name="Sources">Which of the mesh's vertices the buffer holds.</param>
    public sealed record Piece(int[] Sources, VertexBuffer Buffer)
    {
        /// <summary>The colours that the buffer shows at rest; none while it is empty or posed.</summary>
        public int? ColorsVersion { get; set; }
    }
}
