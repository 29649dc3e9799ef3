using Dirtline.Content.Modelling;

namespace Dirtline.Content.Scenery;

sealed partial class Sketch
{
    const float Golden = 1.618f;

    static readonly Vector3[] IcosahedronCorners =
    [
        .. new Vector3[]
        {
            new(-1, Golden, 0), new(1, Golden, 0), new(-1, -Golden, 0), new(1, -Golden, 0), new(0, -1, Golden), new(0, 1, Golden),
            new(0, -1, -Golden), new(0, 1, -Golden), new(Golden, 0, -1),
            new(Golden, 0, 1), new(-Golden, 0, -1), new(-Golden, 0, 1),
        }.Select(Vector3.Normalize),
    ];

    static readonly (int, int, int)[] IcosahedronFaces =
    [
        (0, 11, 5), (0, 5, 1), (0, 1, 7), (0, 7, 10), (0, 10, 11), (1, 5, 9), (5, 11, 4), (11, 10, 2), (10, 7, 6), (7, 1, 8),
        (3, 9, 4), (3, 4, 2), (3, 2, 6), (3, 6, 8), (3, 8, 9), (4, 9, 5), (2, 4, 11), (6, 2, 10), (8, 6, 7), (9, 8, 1),
    ];

    /// <summary>A faceted, uneven ball: a rock, a bush, a piece of a crown.</summary>
    public Sketch Lump(Vector3 center, Vector3 radii, float roughness = 0.14f)
    {
        var turn = Quaternion.FromEuler(Any(0, 360), Any(0, 360), Any(0, 360));
        var corners = IcosahedronCorners.Select(corner => center + turn * corner * radii * (1 + Off(roughness))).ToArray();
        foreach (var (a, b, c) in IcosahedronFaces) Pen.Face(corners[a], corners[b], corners[c]);
        return this;
    }

    /// <summary>An open tube: a trunk, a branch, a pole.</summary>
    public Sketch Limb(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 4)
    {
        Pen.Tube(from, to, radius, endRadius, sides, capped: false);
        return this;
    }

    /// <summary>A closed cylinder.</summary>
    public Sketch Drum(Vector3 from, Vector3 to, float radius, int sides = 8)
    {
        Pen.Tube(from, to, radius, sides: sides);
        return this;
    }

    public Sketch Disc(Vector3 center, Vector3 facing, float radius, int sides = 8) =>
        Face(MeshBuilder.Ring(center, facing, radius, sides));

    /// <summary>
    /// A cone with no underside. With a ragged hem, every other corner is drawn in and up, like the boughs of a fir.
    /// </summary>
    public Sketch Cone(Vector3 foot, float radius, float height, int sides = 6, float ragged = 0)
    {
        var hem = Around(sides)
            .Select((way, i) => foot + Vector3.Lerp(way * radius, Vector3.Up * (height * 0.6f), i % 2 * ragged)).ToArray();
        for (var i = 0; i < sides; i++) Pen.Face(hem[i], hem[(i + 1) % sides], foot + Vector3.Up * height);
        return this;
    }

    public Sketch Box(Vector3 center, Vector3 size)
    {
        Pen.Box(center, size);
        return this;
    }

    public Sketch Face(params ReadOnlySpan<Vector3> corners)
    {
        Pen.Face(corners);
        return this;
    }

    /// <summary>An upright rectangle that faces the front.</summary>
    public Sketch Panel(Vector3 center, float width, float height)
    {
        Vector3 across = new(width / 2, 0, 0), up = new(0, height / 2, 0);
        return Face(center - across - up, center - across + up, center + across + up, center + across - up);
    }

    /// <summary>A side view, clockwise as seen from the front, given depth.</summary>
    public Sketch Slab(float front, float back, params Vector2[] outline)
    {
        Vector3[] Side(float z) => [.. Enumerable.Reverse(outline).Select(point => new Vector3(point, z))];
        Pen.Loft([Side(front), Side(back)]);
        return this;
    }

    /// <summary>Two pitched sheets with their ridge along z.</summary>
    public Sketch Roof(Vector3 ridge, float halfWidth, float drop, float depth)
    {
        const float Thickness = 0.3f;
        Vector2 top = ridge.XY, left = top + new Vector2(-halfWidth, -drop), right = top + new Vector2(halfWidth, -drop);
        var up = new Vector2(0, Thickness);
        var (front, back) = (ridge.Z - depth / 2, ridge.Z + depth / 2);
        return Slab(front, back, left, left + up, top + up, top).Slab(front, back, top, top + up, right + up, right);
    }

    /// <summary>A spike of grass or a leaf, seen from the front.</summary>
    public Sketch Blade(Vector3 root, Vector3 tip, float width) =>
        Face(root + Vector3.Left * (width / 2), tip, root + Vector3.Right * (width / 2));

    /// <summary>A long leaf that rises from its root and bends over, seen from both sides.</summary>
    public Sketch Frond(Vector3 root, Vector3 way, float length, float rise, float width)
    {
        var bend = root + way * (length * 0.5f) + Vector3.Up * rise;
        var tip = root + way * length + Vector3.Up * (rise * 0.75f);
        var side = (Vector3.Cross(Vector3.Up, way) + Vector3.Up * MathF.CopySign(0.6f, -way.X)) * (width / 2);
        return Face(root, bend - side, bend + side).Face(root, bend + side, bend - side)
            .Face(tip, bend - side, bend + side).Face(tip, bend + side, bend - side);
    }

    /// <summary>A tower of rock or wood on an uneven outline. Each layer gives the colour of the band below it.</summary>
    public Sketch Stack(
        Vector3 foot, Vector2 radii, int sides, float roughness, params (float Y, float Width, int Color)[] layers)
    {
        var outline = Around(sides).Select(way => way * new Vector3(radii.X, 0, radii.Y) * (1 + Off(roughness))).ToArray();
        Vector3[] RingOf(float y, float width) =>
            [.. outline.Select(point => foot + point * width * (1 + Off(roughness / 4)) + Vector3.Up * y)];

        var below = RingOf(layers[0].Y, layers[0].Width);
        foreach (var (y, width, color) in layers.Skip(1))
        {
            var above = RingOf(y, width);
            Pen.Paint(Color.Hex(color)).Loft([below, above], capped: false);
            below = above;
        }
        return Face(below);
    }

    /// <summary>A broken mass of rock in triangular facets. A lean of 1 or −1 makes its right or left side sheer.</summary>
    public Sketch Crag(Vector3 foot, Vector2 radii, int sides, float lean, float roughness,
        params (float Y, float Width, int Color)[] layers)
    {
        var outline = Around(sides).Select(way => way * (1 + Off(roughness))).ToArray();
        Vector3 Corner(Vector3 way, float y, float width)
        {
            var spread = way * width * (1 + Off(roughness / 2)) + Vector3.Right * (lean * (1 - MathF.Min(width, 1)));
            var height = y * (1 + (lean * way.X * width + Off(0.6f)) * roughness * 0.6f);
            return foot + new Vector3(spread.X * radii.X, height, spread.Z * radii.Y);
        }

        var rings = layers.Select(layer => outline.Select(way => Corner(way, layer.Y, layer.Width)).ToArray()).ToArray();
        for (var ring = 1; ring < rings.Length; ring++)
            for (var i = 0; i < sides; i++)
            {
                var (below, above, next) = (rings[ring - 1], rings[ring], (i + 1) % sides);
                Pen.Paint(Color.Hex(layers[ring].Color).Shaded(1 + Off(0.05f)))
                    .Face(below[i], below[next], above[next]).Face(below[i], above[next], above[i]);
            }
        return Face(rings[^1]);
    }

    /// <summary>A length of pipe along z whose mouth faces the front.</summary>
    public Sketch Pipe(Vector3 center, float radius, float wall, float length, int outside, int inside)
    {
        const int Sides = 10;
        Vector3[] Ring(float z, float r) =>
            MeshBuilder.Ring(center + Vector3.Forward * (z * length / 2), Vector3.Forward, r, Sides);
        Pen.Paint(Color.Hex(outside)).Loft([Ring(-1, radius - wall), Ring(-1, radius), Ring(1, radius)], capped: false);
        Pen.Paint(Color.Hex(inside)).Loft([Ring(1, radius - wall), Ring(-1, radius - wall)], capped: false);
        return this;
    }
}
