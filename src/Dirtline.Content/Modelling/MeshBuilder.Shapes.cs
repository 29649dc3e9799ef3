namespace Dirtline.Content.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>A closed skin over rings of equal size, each counter-clockwise as seen from the ring before it.</summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, bool capped = true)
    {
        for (var r = 1; r < rings.Count; r++)
        {
            var (near, far) = (rings[r - 1], rings[r]);
            for (var i = 0; i < near.Length; i++)
            {
                var next = (i + 1) % near.Length;
                Face(near[i], near[next], far[next], far[i]);
            }
        }
        return capped ? Face([.. Enumerable.Reverse(rings[0])]).Face(rings[^1]) : this;
    }

    /// <summary>Points around an axis, in the order that <see cref="Loft"/> wants when it runs along that axis.</summary>
    public static Vector3[] Ring(Vector3 center, Vector3 axis, float radius, int sides)
    {
        var facing = Quaternion.Look(axis, Vector3.Up);
        Vector3 Spoke(int side) => facing * new Vector3(Vector2.FromHeading(360 * (side + 0.5f) / sides) * radius, 0);
        return [.. Enumerable.Range(0, sides).Select(side => center + Spoke(side))];
    }

    /// <summary>A cylinder; with another radius at its end, a taper or a cone.</summary>
    public MeshBuilder Tube(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6, bool capped = true) =>
        Loft([Ring(from, to - from, radius, sides), Ring(to, to - from, endRadius ?? radius, sides)], capped);

    public MeshBuilder Box(Vector3 center, Vector3 size)
    {
        var half = size / 2;
        Vector3[] Side(float z) =>
        [
            center + half * new Vector3(1, 1, z), center + half * new Vector3(-1, 1, z),
            center + half * new Vector3(-1, -1, z), center + half * new Vector3(1, -1, z),
        ];
        return Loft([Side(-1), Side(1)]);
    }

    public MeshBuilder Ball(Vector3 center, Vector3 radii, int sides = 7, int bands = 4)
    {
        Vector3[] Parallel(int band)
        {
            var latitude = Vector2.FromHeading(180f * band / bands - 90);
            return [.. Ring(Vector3.Up * latitude.Y, Vector3.Up, latitude.X, sides).Select(point => center + point * radii)];
        }

        return Loft([.. Enumerable.Range(0, bands + 1).Select(Parallel)], capped: false);
    }
}
