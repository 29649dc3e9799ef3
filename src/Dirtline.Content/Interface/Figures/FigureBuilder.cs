namespace Dirtline.Content.Interface;

/// <summary>Draws a <see cref="Figure"/>, shape over shape, about the origin with y up. Points are given as x, y, x, y…</summary>
public sealed class FigureBuilder(float width = 100, float height = 100)
{
    const float DegreesPerStep = 7.5f;

    readonly List<Patch> patches = [];
    Matrix3x2 placing = Matrix3x2.Identity;
    Color top = Color.White;
    Color bottom = Color.White;

    /// <summary>The colour of the shapes to come; with two, each shades from its top to its bottom.</summary>
    public FigureBuilder Paint(Color color, Color? below = null)
    {
        (top, bottom) = (color, below ?? color);
        return this;
    }

    /// <summary>Draws something moved, scaled and turned anticlockwise.</summary>
    public FigureBuilder Place(float x, float y, float scale, Action<FigureBuilder> draw, float degrees = 0)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        return Through(Matrix3x2.CreateScale(scale) * turn * Matrix3x2.CreateTranslation(x, y), draw);
    }

    public FigureBuilder Stretched(float across, float up, Action<FigureBuilder> draw) =>
        Through(Matrix3x2.CreateScale(across, up), draw);

    public FigureBuilder Polygon(params float[] points) => Polygon(Pairs(points));

    /// <summary>What reaches over the figure's edge is cut off.</summary>
    public FigureBuilder Polygon(IEnumerable<Vector2> points)
    {
        var outline = Polygons.Crop(Placed(points), new UiRect(0, 0, width, height));
        if (outline.Length >= 3) patches.Add(new Patch(outline, top, bottom));
        return this;
    }

    public FigureBuilder Box(float x, float y, float boxWidth, float boxHeight, float radius = 0) => Polygon(
        from corner in Enumerable.Range(0, 4)
        let side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1)
        let centre = new Vector2(x, y) + side * new Vector2(boxWidth / 2 - radius, boxHeight / 2 - radius)
        from point in radius > 0 ? Curve(centre, radius, 90 * corner, 90 * corner + 90, 15) : [centre]
        select point);

    public FigureBuilder Disc(float x, float y, float radius) => Polygon(Circle(x, y, radius));

    /// <param name="radius">To the outside of the ring.</param>
    public FigureBuilder Ring(float x, float y, float radius, float thickness) =>
        Band(Circle(x, y, radius), Circle(x, y, radius - thickness));

    /// <summary>What lies between two outlines of as many points.</summary>
    public FigureBuilder Band(IEnumerable<Vector2> outline, IEnumerable<Vector2> hole)
    {
        patches.Add(new Patch(Placed(outline), top, bottom, Placed(hole)));
        return this;
    }

    /// <summary>A stroke with round ends.</summary>
    public FigureBuilder Line(float thickness, params float[] points) => Line(thickness, Pairs(points));

    public FigureBuilder Line(float thickness, IEnumerable<Vector2> points)
    {
        Vector2[] path = [.. points];
        return Polygon([.. StrokeSide(path, thickness / 2), .. StrokeSide([.. Enumerable.Reverse(path)], thickness / 2)]);
    }

    /// <summary>A stroke along a circle, between two headings in degrees.</summary>
    public FigureBuilder Arc(float thickness, float x, float y, float radius, float from, float to) =>
        Line(thickness, Curve(new(x, y), radius, from, to));

    public FigureBuilder Star(float x, float y, float radius) => Polygon(
        from i in Enumerable.Range(0, 10)
        select new Vector2(x, y) + Vector2.FromHeading(90 + 36 * i) * radius * (i % 2 == 0 ? 1 : 0.48f));

    public Figure Build(Action<FigureBuilder> draw)
    {
        draw(this);
        return Build();
    }

    public Figure Build() => new(new Vector2(width, height), [.. patches]);

    public static IEnumerable<Vector2> Curve(
        Vector2 centre, float radius, float from, float to, float degreesPerStep = DegreesPerStep)
    {
        var steps = (int)MathF.Ceiling(MathF.Abs(to - from) / degreesPerStep);
        return Enumerable.Range(0, steps + 1)
            .Select(i => centre + radius * Vector2.FromHeading(float.Lerp(from, to, (float)i / steps)));
    }

    public static IEnumerable<Vector2> Circle(float x, float y, float radius) => Curve(new(x, y), radius, 0, 360, 5).SkipLast(1);

    static IEnumerable<Vector2> Pairs(float[] numbers) => numbers.Chunk(2).Select(pair => new Vector2(pair));

    // The right-hand side of a stroke, and the cap at its far end. The outside of a sharp bend is rounded too.
    static IEnumerable<Vector2> StrokeSide(Vector2[] path, float reach)
    {
        List<Vector2> side = [];
        for (var i = 1; i < path.Length; i++)
        {
            var heading = (path[i] - path[i - 1]).Heading;
            var turn = i + 1 < path.Length ? Angle.Signed((path[i + 1] - path[i]).Heading - heading) : 180;
            if (turn > 20) side.AddRange(Curve(path[i], reach, heading - 90, heading - 90 + turn, 22.5f));
            else side.Add(path[i] + reach * Polygons.Mitre(path[i - 1], path[i], path[i + 1]));
        }
        return side;
    }

    FigureBuilder Through(Matrix3x2 transform, Action<FigureBuilder> draw)
    {
        var outer = placing;
        placing = transform * outer;
        draw(this);
        placing = outer;
        return this;
    }

    Vector2[] Placed(IEnumerable<Vector2> points) => [.. points.Select(point => Vector2.Transform(point, placing))];
}
