/*
 * Bakes the mesh views below a root into one mesh per material, in the root's own space. Combine
 * gathers a Piece for each submesh and takes the old views off, then passes each material's list
 * to Merge, which sizes the arrays and has Copy fill them piece by piece. Nothing is updated
 * afterwards: a source object that moves leaves its baked geometry behind.
 */
namespace Dirtline.Engine.Rendering;

/// <summary>Merges things that never move, so that they are drawn in one go for each material.</summary>
public static class StaticBatch
{
    public const string BatchName = "Batch";

    readonly record struct Piece(Mesh Mesh, int[] Indices, Matrix4x4 Placement);

    /// <summary>
    /// Replaces the renderers on the root and its active descendants by one child of the root for each material.
    /// </summary>
    public static void Combine(SceneObject root)
    {
        Matrix4x4.Invert(root.WorldMatrix, out var toRoot);
        // Materials are told apart by reference, so two instances with equal values still give two
        // batches.
        Dictionary<Material, List<Piece>> batches = new(ReferenceEqualityComparer.Instance);
        foreach (var view in root.FindAll<MeshView>())
        {
            if (view is SkinnedMeshView || view is not { Enabled: true, Mesh: { } mesh }) continue;
            // A vertex goes to world space first, then into the root's: with an unrotated,
            // unscaled root at x = 10, an object at x = 12 lands at x = 2.
            foreach (var (indices, material) in mesh.Submeshes.Zip(view.Materials))
                batches.GetOrMake(material, _ => []).Add(new Piece(mesh, indices, view.Owner.WorldMatrix * toRoot));
            view.Remove();
        }

        foreach (var (material, pieces) in batches)
            root.AddChild(BatchName).Add(new MeshView { Mesh = Merge(pieces), Material = material });
    }

    static Mesh Merge(List<Piece> pieces)
    {
        // Each piece brings its mesh's whole vertex array, even if its indices use only part of
        // it.
        var vertexCount = pieces.Sum(piece => piece.Mesh.Positions.Length);
        var isTextured = pieces.Exists(piece => piece.Mesh.TextureCoordinates.Length > 0);
        var merged = new Mesh
        {
            Positions = new Vector3[vertexCount],
            Normals = new Vector3[vertexCount],
            Colors = new Color8[vertexCount],
            TextureCoordinates = new Vector2[isTextured ? vertexCount : 0],
            Submeshes = [new int[pieces.Sum(piece => piece.Indices.Length)]],
        };

        var (firstVertex, firstIndex) = (0, 0);
        foreach (var piece in pieces)
        {
            Copy(piece, merged, firstVertex, merged.Submeshes[0].AsSpan(firstIndex));
            firstVertex += piece.Mesh.Positions.Length;
            firstIndex += piece.Indices.Length;
        }
        return merged;
    }

    static void Copy(Piece piece, Mesh merged, int first, Span<int> mergedIndices)
    {
        var (mesh, indices, placement) = piece;
        Matrix4x4.Invert(placement, out var inverse);
        // The inverse transpose keeps normals perpendicular to their surface when the scale
        // differs between axes.
        var forNormals = Matrix4x4.Transpose(inverse);

        for (var i = 0; i < mesh.Positions.Length; i++)
            merged.Positions[first + i] = Vector3.Transform(mesh.Positions[i], placement);
        for (var i = 0; i < mesh.Normals.Length; i++)
            merged.Normals[first + i] = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], forNormals));
        // After a piece of 4 vertices, the next one's index 0 becomes 4.
        for (var i = 0; i < indices.Length; i++) mergedIndices[i] = first + indices[i];

        if (mesh.TextureCoordinates.Length > 0) mesh.TextureCoordinates.CopyTo(merged.TextureCoordinates, first);
        if (mesh.Colors.Length > 0) mesh.Colors.CopyTo(merged.Colors, first);
        else merged.Colors.AsSpan(first, mesh.Positions.Length).Fill(Color.White.ToColor8());
    }
}
