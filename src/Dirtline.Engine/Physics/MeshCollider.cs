/*
 * Turns a mesh's triangles into world-space shapes in a tree, which Gather and Raycast then
 * search. Both use the tree as the last Place left it, so callers read Bounds first, as
 * PhysicsWorld does.
 */
namespace Dirtline.Engine.Physics;

/// <summary>Scenery of any form. Its triangles face outwards: whatever gets behind them is pushed back out.</summary>
public sealed class MeshCollider : Collider
{
    TriangleTree triangles = new([]);

    public Mesh? Mesh { get; set { field = value; Reshaped(); } }

    internal override void Gather(in Bounds region, List<Shape> pieces) => triangles.Gather(region, pieces);

    internal override bool Raycast(in Ray ray, float length, out float distance, out Vector3 normal) =>
        triangles.Raycast(ray, length, out distance, out normal);

    private protected override Bounds Place()
    {
        var corners = Array.ConvertAll(Mesh?.Positions ?? [], Owner.ToWorld);
        List<Shape> faces = [];
        foreach (var indices in Mesh?.Submeshes ?? [])
        {
            for (var i = 0; i < indices.Length; i += 3)
            {
                var face = Shape.Triangle(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
                // A triangle without area has no normal to push along, so it is left out.
                if (face.FaceNormal != Vector3.Zero) faces.Add(face);
            }
        }
        triangles = new TriangleTree([.. faces]);
        // Covers every position, even one that no triangle uses.
        return Bounds.Around(corners);
    }
}
