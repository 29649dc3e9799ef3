/*
 * Holds an outline with its settings and builds the collider and view meshes from them in
 * UpdateComponents. That first measures the outline into minX, maxX and maxY, which
 * CalculateExtrusionWidth and CalculateSlopeWidthModifier then read. Reach adds the results of
 * those two into the half-thickness at a point, and the mesh generators place their vertices by
 * it. A changed point or setting shows in the meshes only after UpdateComponents has run again.
 */
namespace Dirtline.Gameplay.World;

public enum bevelType { none, thinSmooth, thinBumpy, mediumSmooth, mediumBumpy, largeSmooth, largeBumpy }

/// <summary>The outline tool: extrudes a closed outline of the side view into a mesh and its colliders.</summary>
public sealed partial class Polygon : Component
{
    const float SlopeWidening = 0.125f;

    static readonly Dictionary<bevelType, (float Width, float Height, float Roughness)> BevelPresets = new()
    {
        [bevelType.thinSmooth] = (0.2f, 0.2f, 0.1f),
        [bevelType.thinBumpy] = (0.2f, 0.3f, 1),
        [bevelType.mediumSmooth] = (0.2f, 0.5f, 0.2f),
        [bevelType.mediumBumpy] = (0.3f, 0.5f, 1),
        [bevelType.largeSmooth] = (0.4f, 0.75f, 0.2f),
        [bevelType.largeBumpy] = (0.5f, 0.75f, 2),
    };

    public List<Vector2> Points { get; set; } = [];

    /// <summary>Corners gentler than this many degrees are shaded smooth.</summary>
    public float SmoothAngle { get; set; } = 35;

    public bool newGenerateFront { get; set; } = true;
    public bool newGenerateBack { get; set; }
    public bool newGenerateSides { get; set; } = true;
    /// <summary>
    /// Widths count to one side of the outline's plane, so 2 at both ends makes a slab 4 thick
    /// before bevelWidth, totalWidthOffset and the slope are added.
    /// </summary>
    public float newExtrudeStart { get; set; } = 2;

    /// <summary>0 for no middle width.</summary>
    public float newExtrudeMid { get; set; }

    /// <summary>
    /// The percentages run along x, from 0 at minX to 100 at maxX.
    /// </summary>
    public float startWidthPercentage { get; set; }
    public float midWidthPercentage { get; set; } = 50;
    public float endWidthPercentage { get; set; } = 100;
    public float newExtrudeEnd { get; set; } = 2;

    /// <summary>Shifts everything towards the camera.</summary>
    public float newElevation { get; set; }

    public float minX { get; private set; }
    public float maxX { get; private set; }
    public float maxY { get; private set; }
    public bool q3triangulationEnabled { get; set; }
    public bool bevelEdge { get; set; }
    public bevelType bevelType { get; set; }
    /// <summary>
    /// Thickens the front of the plain slab as well, even while bevelEdge is off.
    /// </summary>
    public float bevelWidth { get; set; } = 0.3f;
    public float bevelHeight { get; set; } = 1;
    public float bevelRoughness { get; set; } = 1;
    public bool slopeSides { get; set; }
    public float sideSlopeMultiplier { get; set; } = 0.3f;
    public float totalWidthOffset { get; set; }
    public float colliderExtraWidth { get; set; }
    public Vector2 FrontUVScale { get; set; } = new(0.25f);
    public Vector2 BackUVScale { get; set; } = new(0.25f);
    public Vector2 SideUVScale { get; set; } = new(0.25f);

    /// <summary>Makes the meshes of the object's collider and view anew.</summary>
    public void UpdateComponents()
    {
        // The generators depend on both measurements. On an empty outline these calls throw before
        // either mesh has been replaced.
        CalculateMinMaxX();
        CalculateMaxY();
        var (front, back, sides) = (newGenerateFront, newGenerateBack, newGenerateSides);
        // The collider stays a plain slab even when the view is bevelled. The texture scales have
        // no effect here, since a collider is built without coordinates.
        Get<MeshCollider>().Mesh =
            GenerateCollider(true, front, back, sides, newElevation, true, true, Vector2.One, Vector2.One, Vector2.One);
        Get<MeshView>().Mesh = bevelEdge
            ? GenerateMesh(front, back, sides, newElevation, true, true, FrontUVScale, BackUVScale, SideUVScale)
            : GenerateCollider(false, front, back, sides, newElevation, true, true, FrontUVScale, BackUVScale, SideUVScale);
    }

    public bool HasMesh() => Owner.TryGet<MeshView>()?.Mesh is not null;

    public void CalculateMinMaxX()
    {
        RequirePoints();
        (minX, maxX) = (Points.Min(point => point.X), Points.Max(point => point.X));
    }

    public void CalculateMaxY()
    {
        RequirePoints();
        maxY = Points.Max(point => point.Y);
    }

    /// <summary>How far the slab reaches to either side of the outline's plane.</summary>
    public float CalculateExtrusionWidth(float x)
    {
        // Equal bounds would make the division below one by zero. They are also what the
        // properties hold before CalculateMinMaxX has first run.
        if (maxX <= minX) throw new InvalidOperationException("The outline has no width: it needs points at two different x.");

        // With minX 10 and maxX 30, an x of 15 gives 25.
        var percent = 100 * (x - minX) / (maxX - minX);
        float Between(float from, float to, float fromPercent, float toPercent) =>
            Blend.Smooth(from, to, Blend.Fraction(fromPercent, toPercent, percent));

        // The first case that fits wins, so the blends see only percentages from start to end,
        // both included. With the default percentages and a middle width set, 25 lies halfway
        // between start and middle; with newExtrudeMid at 0 it lies a quarter of the way from
        // start to end.
        return totalWidthOffset + percent switch
        {
            _ when percent < startWidthPercentage => newExtrudeStart,
            _ when percent > endWidthPercentage => newExtrudeEnd,
            _ when newExtrudeMid == 0 => Between(newExtrudeStart, newExtrudeEnd, startWidthPercentage, endWidthPercentage),
            _ when percent < midWidthPercentage =>
                Between(newExtrudeStart, newExtrudeMid, startWidthPercentage, midWidthPercentage),
            _ => Between(newExtrudeMid, newExtrudeEnd, midWidthPercentage, endWidthPercentage),
        };
    }

    /// <summary>How much wider the slab is at that height than at its top.</summary>
    public float CalculateSlopeWidthModifier(float y)
    {
        // The limit at 0 matters because of the square below, which would turn a negative depth
        // into extra width. Ten units under the top, a multiplier of 0.3 gives a depth of 3 and a
        // widening of 9 * 0.125 = 1.125.
        var depth = slopeSides ? MathF.Max(0, (maxY - y) * sideSlopeMultiplier) : 0;
        return depth * depth * SlopeWidening;
    }

    public void UpdateBevelSettings()
    {
        // bevelType.none has no preset, so it leaves the three values as they are. Whether a bevel
        // is made at all depends on bevelEdge.
        if (BevelPresets.TryGetValue(bevelType, out var preset)) (bevelWidth, bevelHeight, bevelRoughness) = preset;
    }

    /// <summary>Makes that point the outline's first.</summary>
    public void ReorderVertList(int targetStartVertex) =>
        Points = [.. Points[targetStartVertex..], .. Points[..targetStartVertex]];

    float Reach(int point) => CalculateExtrusionWidth(Points[point].X) + CalculateSlopeWidthModifier(Points[point].Y);

    void RequirePoints()
    {
        if (Points.Count == 0) throw new InvalidOperationException("The outline has no points.");
    }
}
