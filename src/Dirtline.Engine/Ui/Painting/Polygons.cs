namespace Dirtline.Engine.Ui;

/// <summary>Geometry of closed outlines that don't cross themselves.</summary>
public static class Polygons
{
    const float LongestMitre = 2;

    /// <summary>1 for an outline that runs anticlockwise with y up, −1 for the other way.</summary>
    public static float Winding(ReadOnlySpan<Vector2> outline)
    {
        var area = 0f;
        for (var i = 2; i < outline.Length; i++) area += Vector2.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        return area < 0 ? -1 : 1;
    }

    /// <summary>How a corner moves when both its edges move one unit to their right.</summary>
    public static Vector2 Mitre(Vector2 before, Vector2 corner, Vector2 after)
    {
        var along = ((corner - before).Direction + (after - corner).Direction) / 2;
        return new Vector2(along.Y, -along.X) / MathF.Max(along.LengthSquared(), 1 / (LongestMitre * LongestMitre));
    }

    /// <summary>Three indices for each triangle, found by cutting off one corner after another.</summary>
    public static int[] Triangulate(Vector2[] outline)
    {
        var winding = Winding(outline);
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        List<int> triangles = [];
        for (int i = 0, tries = 0; left.Count >= 3; i = (i + 1) % left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            var canCut = Turn(a, b, c) >= 0 && !left.Any(
                p => Turn(a, b, p) > 0 && Turn(b, c, p) > 0 && Turn(c, a, p) >= 0 && p != a && p != c);
            if (!canCut && ++tries <= left.Count) continue;
            triangles.AddRange(a, b, c);
            left.RemoveAt(i);
            tries = 0;
        }
        return [.. triangles];

        float Turn(int a, int b, int c) => winding * Vector2.Cross(outline[b] - outline[a], outline[c] - outline[a]);
    }

    /// <summary>The part of an outline that lies inside a rectangle.</summary>
    public static Vector2[] Crop(Vector2[] outline, UiRect box)
    {
        foreach (var side in (Pivot[])[Pivot.Left, Pivot.Right, Pivot.Top, Pivot.Bottom])
        {
            List<Vector2> kept = [];
            for (var i = 0; i < outline.Length; i++)
            {
                var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
                var fromBeyond = Vector2.Dot(from - box.At(side), side.FromCentre());
                var toBeyond = Vector2.Dot(to - box.At(side), side.FromCentre());
                if (fromBeyond <= 0) kept.Add(from);
                if (fromBeyond * toBeyond < 0) kept.Add(Vector2.Lerp(from, to, fromBeyond / (fromBeyond - toBeyond)));
            }
            outline = [.. kept];
        }
        return outline;
    }
}
