/*
 * Cuts an outline into triangles by taking off one convex corner at a time, provided that no other
 * remaining point lies in it.
 */
namespace Dirtline.Gameplay.World;

public static class EarClipping
{
    /// <summary>
    /// Sums twice the signed area: (0,0), (1,0), (0,1) give 0 + 1 + 0 = 1, so true.
    /// </summary>
    public static bool IsCounterClockwise(IReadOnlyList<Vector2> outline) =>
        outline.Count >= 3 && outline.Select((point, k) => Vector2.Cross(point, outline[(k + 1) % outline.Count])).Sum() > 0;

    /// <summary>Clockwise index triples that fill the outline; of one that crosses itself, as many as can be found.</summary>
    public static List<int> Triangulate(IReadOnlyList<Vector2> outline)
    {
        List<int> triangles = [];
        var left = Enumerable.Range(0, outline.Count).ToList();
        // IsEar takes only a left turn as convex, so the indices must run counter-clockwise.
        if (!IsCounterClockwise(outline)) left.Reverse();

        // Two rounds without an ear end the search, which a crossing outline could otherwise keep
        // going for ever.
        for (var (at, attempts) = (0, 0); left.Count >= 3 && attempts < 2 * left.Count; at %= left.Count)
        {
            var (previous, current, next) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            if (IsEar(outline, left, previous, current, next))
            {
                // Backwards, because the remaining indices run counter-clockwise.
                triangles.AddRange([next, current, previous]);
                left.RemoveAt(at);
                attempts = 0;
            }
            else
            {
                at++;
                attempts++;
            }
        }
        return triangles;
    }

    static bool IsEar(IReadOnlyList<Vector2> outline, List<int> left, int previous, int current, int next)
    {
        var (a, b, c) = (outline[previous], outline[current], outline[next]);
        // A point on an edge counts as covered.
        bool Covers(Vector2 point) =>
            Vector2.Cross(b - a, point - a) >= 0 && Vector2.Cross(c - b, point - b) >= 0 && Vector2.Cross(a - c, point - c) >= 0;

        return Vector2.Cross(b - a, c - a) > 0
            && !left.Exists(k => k != previous && k != current && k != next && Covers(outline[k]));
    }
}
