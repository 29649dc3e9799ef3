using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Dirtline.Engine.Physics;

enum ShapeKind { Sphere, Capsule, Box, Triangle }

/// <summary>The point of a shape's surface that is nearest to another point.</summary>
/// <param name="Distance">Negative from inside.</param>
/// <param name="IsOnFace">False on edges, corners and curves.</param>
readonly record struct SurfacePoint(Vector3 Point, Vector3 Normal, float Distance, bool IsOnFace);

/// <summary>
/// A convex shape in the world. <paramref name="U"/>, <paramref name="V"/> and <paramref name="W"/> are a box's half sides, or a
/// triangle's two edges from its first corner and its normal. A capsule's half length is <paramref name="U"/>.
/// </summary>
readonly record struct Shape(ShapeKind Kind, Vector3 Origin, Vector3 U, Vector3 V, Vector3 W, float Radius) : ISupportMappable
{
    public const int MostBalls = 8;

    const float Tiny = 1e-6f;

    public Vector3 FaceNormal => W;

    public Bounds Bounds
    {
        get
        {
            if (Kind == ShapeKind.Triangle) return Bounds.Around([Origin, Origin + U, Origin + V]);
            var reach = Vector3.Abs(U) + Vector3.Abs(V) + Vector3.Abs(W) + new Vector3(Radius);
            return new Bounds(Origin - reach, Origin + reach);
        }
    }

    public static Shape Sphere(Vector3 center, float radius) => new(ShapeKind.Sphere, center, default, default, default, radius);

    public static Shape Capsule(Vector3 center, Vector3 half, float radius) =>
        new(ShapeKind.Capsule, center, half, default, default, radius);

    public static Shape Box(Vector3 center, Vector3 x, Vector3 y, Vector3 z) => new(ShapeKind.Box, center, x, y, z, 0);

    public static Shape Triangle(Vector3 a, Vector3 b, Vector3 c) =>
        new(ShapeKind.Triangle, a, b - a, c - a, Vector3.Cross(b - a, c - a).Direction, 0);

    /// <summary>
    /// The balls that stand in for the shape when it moves: a row along a capsule, one in each corner of a box.
    /// </summary>
    /// <returns>How many of the centres were written.</returns>
    public int Balls(Span<Vector3> centers, out float radius)
    {
        if (Kind == ShapeKind.Box)
        {
            radius = MathF.Min(U.Length(), MathF.Min(V.Length(), W.Length())) / 2;
            var (x, y, z) = (U - U.Direction * radius, V - V.Direction * radius, W - W.Direction * radius);
            for (var i = 0; i < MostBalls; i++)
                centers[i] = Origin + (i % 2 == 0 ? x : -x) + (i % 4 < 2 ? y : -y) + (i < 4 ? z : -z);
            return MostBalls;
        }

        radius = Radius;
        var gaps = Math.Min((int)MathF.Ceiling(U.Length() / Radius), MostBalls - 1);
        for (var i = 0; i <= gaps; i++) centers[i] = gaps == 0 ? Origin : Origin + U * (2f * i / gaps - 1);
        return gaps + 1;
    }

    public SurfacePoint Nearest(Vector3 point) => Kind switch
    {
        ShapeKind.Triangle => NearestOnTriangle(point),
        ShapeKind.Box => NearestOnBox(point),
        _ => Toward(point, NearestOnSegment(point, Origin - U, 2 * U), isOnFace: false),
    };

    public bool Overlaps(in Shape other)
    {
        if (Kind == ShapeKind.Sphere) return other.Nearest(Origin).Distance <= Radius;
        if (other.Kind == ShapeKind.Sphere) return Nearest(other.Origin).Distance <= other.Radius;
        return NarrowPhase.Overlap(this, other, JQuaternion.Identity, other.Origin - Origin);
    }

    /// <summary>A ray misses a shape that it starts in, and a triangle that it meets from behind.</summary>
    public bool Raycast(in Ray ray, out float distance, out Vector3 normal)
    {
        if (Kind != ShapeKind.Triangle)
        {
            var hits = NarrowPhase.RayCast(this, ray.Origin - Origin, ray.Direction, out distance, out var outwards);
            normal = outwards;
            return hits && distance > 0;
        }

        const float Seam = 1e-4f;
        normal = FaceNormal;
        var closing = -Vector3.Dot(ray.Direction, normal);
        distance = Vector3.Dot(ray.Origin - Origin, normal) / closing;
        return closing > Tiny && distance >= 0 && Covers(ray.Origin + ray.Direction * distance, Seam);
    }

    // The library's tests see the shape from its own origin, which keeps them precise far along the track.
    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        var (u, v, w) = (Vector3.Dot(U, toward), Vector3.Dot(V, toward), Vector3.Dot(W, toward));
        if (Kind == ShapeKind.Triangle)
        {
            var fartherCorner = u > v ? U : V;
            result = u <= 0 && v <= 0 ? Vector3.Zero : fartherCorner;
            return;
        }

        var corner = (u < 0 ? -U : U) + (v < 0 ? -V : V) + (w < 0 ? -W : W);
        result = corner + toward * (Radius / MathF.Max(toward.Length(), Tiny * Tiny));
    }

    void ISupportMappable.GetCenter(out JVector point) => point = Kind == ShapeKind.Triangle ? (U + V) / 3 : Vector3.Zero;

    static Vector3 NearestOnSegment(Vector3 point, Vector3 start, Vector3 along) =>
        start + along * Math.Clamp(Vector3.Dot(point - start, along) / MathF.Max(along.LengthSquared(), Tiny), 0, 1);

    SurfacePoint Toward(Vector3 point, Vector3 core, bool isOnFace)
    {
        var distance = Vector3.Distance(point, core);
        var normal = distance > Tiny ? (point - core) / distance : Vector3.UnitY;
        return new SurfacePoint(core + normal * Radius, normal, distance - Radius, isOnFace);
    }

    /// <summary>Whether the point lies straight above or below the triangle.</summary>
    bool Covers(Vector3 point, float slack)
    {
        var offset = point - Origin;
        var area = Vector3.Dot(Vector3.Cross(U, V), FaceNormal);
        var u = Vector3.Dot(Vector3.Cross(offset, V), FaceNormal) / area;
        var v = Vector3.Dot(Vector3.Cross(U, offset), FaceNormal) / area;
        return u >= -slack && v >= -slack && u + v <= 1 + slack;
    }

    SurfacePoint NearestOnTriangle(Vector3 point)
    {
        if (Covers(point, Tiny))
        {
            var height = Vector3.Dot(point - Origin, FaceNormal);
            var normal = height < 0 ? -FaceNormal : FaceNormal;
            return new SurfacePoint(point - FaceNormal * height, normal, MathF.Abs(height), IsOnFace: true);
        }

        var nearest = Nearer(NearestOnSegment(point, Origin, U), NearestOnSegment(point, Origin, V));
        return Toward(point, Nearer(nearest, NearestOnSegment(point, Origin + U, V - U)), isOnFace: false);

        Vector3 Nearer(Vector3 a, Vector3 b) => Vector3.DistanceSquared(point, b) < Vector3.DistanceSquared(point, a) ? b : a;
    }

    SurfacePoint NearestOnBox(Vector3 point)
    {
        var (clamped, sidesPassed) = (Origin, 0);
        var (wayOut, beyond) = (Vector3.UnitY, float.MinValue);
        foreach (var side in (ReadOnlySpan<Vector3>)[U, V, W])
        {
            var (axis, half) = (side.Direction, side.Length());
            var along = Vector3.Dot(point - Origin, axis);
            clamped += axis * Math.Clamp(along, -half, half);
            if (MathF.Abs(along) > half) sidesPassed++;
            if (MathF.Abs(along) - half > beyond) (wayOut, beyond) = (along < 0 ? -axis : axis, MathF.Abs(along) - half);
        }
        return sidesPassed > 1
            ? Toward(point, clamped, isOnFace: false)
            : new SurfacePoint(point - wayOut * beyond, wayOut, beyond, IsOnFace: true);
    }
}
