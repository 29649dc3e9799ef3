namespace Dirtline.Gameplay.World;

/// <summary>A fan from the outline's last point, whose apex steps backwards wherever the fan would fold over.</summary>
public static class Q3Triangulation
{
    public static List<int> Triangulate(IReadOnlyList<Vector2> points2D)
    {
        List<int> triangles = [];
        var apex = points2D.Count - 1;
        for (var i = 0; i < apex; i++)
        {
            var (toThis, toNext) = ((points2D[i] - points2D[apex]).Direction, (points2D[i + 1] - points2D[apex]).Direction);
            if (Vector2.Cross(toThis, toNext) > 0)
            {
                triangles.AddRange([i, apex - 1, apex]);
                apex--;
            }
            triangles.AddRange([i, i + 1, apex]);
        }
        return triangles;
    }
}
