/*
 * Turns outlines and rectangles into triangles at the end of the shared vertex list. AddShape and
 * AddBand clear the rim, let AddEdge add the soft strip and fill the rim with its inner corners,
 * then cover the inside from those corners. Rectangles with texture coordinates go straight to
 * AddQuad and get no strip.
 */
namespace Dirtline.Engine.Ui;

// Shapes as triangles. Every edge fades out over one pixel, which smooths it without help from the graphics card.
public sealed partial class DrawList
{
    readonly List<UiVertex> rim = [];

    /// <param name="triangles">None for a convex outline.</param>
    void AddShape(ReadOnlySpan<Vector2> outline, ReadOnlySpan<int> triangles, Matrix3x2 map, Color top, Color bottom)
    {
        rim.Clear();
        AddEdge(outline, map, top, bottom, isHole: false);
        foreach (var index in triangles) vertices.Add(rim[index]);
        if (!triangles.IsEmpty) return;
        // A fan from the first corner: five corners give 0-1-2, 0-2-3 and 0-3-4.
        for (var i = 2; i < outline.Length; i++) vertices.AddRange(rim[0], rim[i - 1], rim[i]);
    }

    void AddBand(ReadOnlySpan<Vector2> outline, ReadOnlySpan<Vector2> hole, Matrix3x2 map, Color top, Color bottom)
    {
        rim.Clear();
        AddEdge(outline, map, top, bottom, isHole: false);
        AddEdge(hole, map, top, bottom, isHole: true);
        // The hole's corners follow the outline's in the rim, so corner i meets corner count + i;
        // this needs equal numbers of points.
        for (int count = outline.Length, i = 0, last = count - 1; i < count; last = i++)
            AddQuad(rim[last], rim[i], rim[count + i], rim[count + last]);
    }

    // Adds the fading strip along an outline, and leaves the strip's solid side in the rim.
    void AddEdge(ReadOnlySpan<Vector2> outline, Matrix3x2 map, Color top, Color bottom, bool isHole)
    {
        var (count, lowest, highest) = (outline.Length, float.MaxValue, float.MinValue);
        foreach (var point in outline) (lowest, highest) = (MathF.Min(lowest, point.Y), MathF.Max(highest, point.Y));
        // Mitre points right of the direction of travel, which is outwards for an anticlockwise
        // outline. A clockwise outline or a mirroring map, such as the flip of y, reverses that. A
        // hole fades towards its own middle.
        var halfPixel = Polygons.Winding(outline) * MathF.Sign(map.GetDeterminant()) * (isHole ? -0.5f : 0.5f);

        (UiVertex Solid, UiVertex Clear) last = default;
        // The extra step returns to corner 0 to close the strip, without adding that corner to the
        // rim again.
        for (var i = 0; i <= count; i++)
        {
            var corner = Vector2.Transform(outline[i % count], map);
            var before = Vector2.Transform(outline[(i + count - 1) % count], map);
            var after = Vector2.Transform(outline[(i + 1) % count], map);
            var outwards = Polygons.Mitre(before, corner, after) * halfPixel;
            var color = Color.Mix(bottom, top, Blend.Fraction(lowest, highest, outline[i % count].Y)).ToColor8();
            var solid = new UiVertex(corner - outwards, atlas.White, color);
            var clear = new UiVertex(corner + outwards, atlas.White, color with { A = 0 });
            if (i < count) rim.Add(solid);
            if (i > 0) AddQuad(last.Solid, last.Clear, clear, solid);
            last = (solid, clear);
        }
    }

    void AddQuad(UiRect rect, Matrix3x2 map, Vector2 uvTopLeft, Vector2 uvBottomRight, Color color)
    {
        AddQuad(
            Corner(Pivot.TopLeft, uvTopLeft), Corner(Pivot.BottomLeft, uvTopLeft with { Y = uvBottomRight.Y }),
            Corner(Pivot.BottomRight, uvBottomRight), Corner(Pivot.TopRight, uvTopLeft with { X = uvBottomRight.X }));

        UiVertex Corner(Pivot place, Vector2 uv) => new(Vector2.Transform(rect.At(place), map), uv, color.ToColor8());
    }

    void AddQuad(UiVertex a, UiVertex b, UiVertex c, UiVertex d) => vertices.AddRange(a, b, c, a, c, d);
}
