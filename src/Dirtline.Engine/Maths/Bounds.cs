/*
 * Holds a box as its two extreme corners, for merging, overlap tests and ray tests. Touching faces
 * count as overlapping.
 */
namespace Dirtline.Engine.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // No points give a box of zero size at the origin, which a later Union would stretch to
        // reach.
        if (points.IsEmpty) return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points) (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return new Bounds(min, max);
    }

    public Bounds Union(in Bounds other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Overlaps(in Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X
        && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y
        && Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;

    /// <summary>Whether the ray is inside the box anywhere along that length.</summary>
    public bool IsCrossedBy(in Ray ray, float length)
    {
        // Widens the box slightly, so that a ray grazing a face still counts despite rounding.
        const float Slack = 1e-3f;
        var (enters, leaves) = (0f, length);
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, pace) = (ray.Origin[axis], ray.Direction[axis]);
            var (toMin, toMax) = (Min[axis] - Slack - origin, Max[axis] + Slack - origin);
            // A ray parallel to this pair of faces never crosses them, so it must already lie
            // between them.
            if (pace == 0 && (toMin > 0 || toMax < 0)) return false;
            if (pace == 0) continue;
            // Narrows the stretch of ray inside all axes so far. With faces at 2 and 4, origin 0
            // and pace 2, it runs from about 1 to 2.
            enters = MathF.Max(enters, (pace > 0 ? toMin : toMax) / pace);
            leaves = MathF.Min(leaves, (pace > 0 ? toMax : toMin) / pace);
        }
        return enters <= leaves;
    }
}
