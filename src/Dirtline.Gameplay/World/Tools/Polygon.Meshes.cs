/*
 * Turns the outline into geometry by handing a Slab functions that place the vertices of each
 * point. GenerateCollider makes the plain slab, which serves as the collider and also as the view
 * when no bevel is wanted; GenerateMesh puts a second strip, the bevel, between the face and the
 * sides. Both take a point's half-thickness from Reach, so CalculateMinMaxX and CalculateMaxY must
 * have run for the current points.
 */
namespace Dirtline.Gameplay.World;

// The plain slab and the bevelled one. Submesh 0 is the back and the sides, submesh 1 the front.
public sealed partial class Polygon
{
    const int JitterSeed = 1;
    const float JitterPerDepth = 10;
    const float SideLengthPerTile = 10;
    const float BevelTextureWidth = 0.02f;

    public Mesh GenerateCollider(
        bool isCollider, bool front, bool back, bool sides, float elevate, bool useNormals, bool useUVS,
        Vector2 frontUVScale, Vector2 backUVScale, Vector2 sideUVScale)
    {
        if (Points.Count < 2) return new Mesh { Submeshes = [[], []] };

        var extra = isCollider ? colliderExtraWidth : 0;
        // bevelWidth counts here too, so the plain front lies as deep as the bevelled face does
        // before roughness is added.
        Vector3 Near(int k) => new(Points[k], -(Reach(k) + extra + bevelWidth) - elevate);
        Vector3 Far(int k) => new(Points[k], Reach(k) + extra - elevate);

        var slab = new Slab(Points, q3triangulationEnabled, SmoothAngle, sideUVScale.Y / SideLengthPerTile);
        if (front) slab.AddFront(Near, frontUVScale);
        if (back) slab.AddBack(Far, backUVScale);
        if (sides)
        {
            var across = sideUVScale.X / SideLengthPerTile;
            slab.Join((slab.AddRing(Near, k => 0.5f + across * Reach(k)), slab.AddRing(Far, k => 0.5f - across * Reach(k))));
        }
        return slab.Build(useNormals && !isCollider, useUVS && !isCollider);
    }

    /// <summary>The slab with its front face pulled in and joined to the sides by a roughened bevel.</summary>
    public Mesh GenerateMesh(
        bool front, bool back, bool sides, float elevate, bool useNormals, bool useUVS,
        Vector2 frontUVScale, Vector2 backUVScale, Vector2 sideUVScale)
    {
        if (Points.Count < 2) return new Mesh { Submeshes = [[], []] };

        var slab = new Slab(Points, q3triangulationEnabled, SmoothAngle, sideUVScale.Y / SideLengthPerTile);
        var random = new RandomSource(JitterSeed);
        // One draw a point, kept in an array so that all the rings agree on it. The fixed seed
        // gives an unchanged outline the same bumps at every rebuild.
        var jitter = Points.Select(_ => random.Range(0, bevelRoughness)).ToArray();
        float Edge(int k) => Reach(k) + jitter[k] / JitterPerDepth;
        // The face shrinks towards the inside of a clockwise outline: with bevelHeight 1, a jitter
        // of 0 moves the point by 0.5 and a jitter of 1 by 0.25.
        Vector3 Face(int k) =>
            new(Points[k] - slab.Corner(k) * bevelHeight / (2 * (1 + jitter[k])), -(Edge(k) + bevelWidth) - elevate);
        Vector3 Near(int k) => new(Points[k], -Edge(k) - elevate);
        Vector3 Far(int k) => new(Points[k], Edge(k) - elevate);
        float Across(int k) => sideUVScale.X * (random.Range(0, bevelRoughness / JitterPerDepth) + Reach(k)) / SideLengthPerTile;

        if (front) slab.AddFront(Face, frontUVScale);
        if (back) slab.AddBack(k => new Vector3(Points[k], Reach(k) - elevate), backUVScale);
        if (sides)
        {
            random.Reseed(JitterSeed);
            var bevel = (
                slab.AddRing(Face, _ => sideUVScale.X * BevelTextureWidth, isBevel: true),
                slab.AddRing(Near, _ => 0, isBevel: true));
            // Near is added a second time because the sides need other normals and texture
            // coordinates than the bevel. Across draws a random number per vertex pair, so
            // swapping these two calls would change the texture.
            var top = (slab.AddRing(Near, k => 0.5f + Across(k)), slab.AddRing(Far, k => 0.5f - Across(k)));
            slab.Join(bevel, top);
        }
        return slab.Build(useNormals, useUVS);
    }
}
