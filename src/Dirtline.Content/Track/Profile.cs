namespace Dirtline.Content.Track;

/// <summary>A value along the track, straight between its points and level beyond its ends.</summary>
public sealed class Profile(Vector2 first)
{
    const float ShortestStep = 1e-3f;

    readonly List<Vector2> points = [first];

    /// <summary>By rising x.</summary>
    public IReadOnlyList<Vector2> Points => points;

    public float At(float x)
    {
        var (from, to) = SpanAt(x);
        return Blend.Linear(from.Y, to.Y, Blend.Fraction(from.X, to.X, x));
    }

    /// <summary>In degrees.</summary>
    public float SlopeAt(float x)
    {
        var (from, to) = SpanAt(x);
        return (to - from).Heading;
    }

    internal void Add(Vector2 point)
    {
        if (point.X > points[^1].X + ShortestStep) points.Add(point);
    }

    /// <summary>Keeps the last value up to one x, then changes it evenly up to another.</summary>
    internal void Change(float fromX, float toX, float by)
    {
        var value = points[^1].Y;
        Add(new Vector2(fromX, value));
        Add(new Vector2(toX, value + by));
    }

    (Vector2 From, Vector2 To) SpanAt(float x)
    {
        if (x < points[0].X) return (points[0], points[0]);
        if (x >= points[^1].X) return (points[^1], points[^1]);

        var (low, high) = (0, points.Count - 1);
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            (low, high) = points[middle].X <= x ? (middle, high) : (low, middle);
        }
        return (points[low], points[high]);
    }
}
