/*
 * Builds the land and water meshes of a terrain in chunks of columns. AddTo splits each cell of
 * the grid into two triangles, and Paint sends a triangle through a series of cuts. In each cut
 * PaintBelow paints what lies under a contour and leaves the remainder for the next, so every part
 * gets just one colour.
 */
using Dirtline.Content.Modelling;

namespace Dirtline.Content.Scenery;

/// <summary>Turns terrain into meshes, cutting triangles along contours so that shores and patches have clean edges.</summary>
sealed class TerrainPainter(Terrain terrain, GroundLook look)
{
    const int ColumnsPerChunk = 10;
    /// <summary>
    /// A cut leaves at most one corner more than it was given, so a triangle has up to 3 + 5 = 8
    /// after the first five cuts. A further cut in Paint needs one more here.
    /// </summary>
    const int MostCorners = 8;
    const float BankWidth = 1.6f;
    const float ShallowsWidth = 2.6f;
    const float PatchEdge = 0.24f;

    MeshBuilder land = new();
    MeshBuilder water = new();

    public void AddTo(SceneObject parent)
    {
        for (var first = 0; first < terrain.Columns - 1; first += ColumnsPerChunk)
        {
            (land, water) = (new MeshBuilder(), new MeshBuilder());
            for (var column = first; column < Math.Min(first + ColumnsPerChunk, terrain.Columns - 1); column++)
                for (var row = 0; row < Terrain.Rows - 1; row++)
                {
                    // Both triangles share the diagonal that Terrain.At assumes; split the other
                    // way, props would float or sink.
                    Paint([terrain[column, row], terrain[column, row + 1], terrain[column + 1, row + 1]]);
                    Paint([terrain[column, row], terrain[column + 1, row + 1], terrain[column + 1, row]]);
                }
            parent.AddModel("Land", land, SceneryMaterials.Solid);
            parent.AddModel("Water", water, SceneryMaterials.Glowing);
        }
    }

    void Paint(ReadOnlySpan<GroundPoint> triangle)
    {
        Span<GroundPoint> rest = stackalloc GroundPoint[MostCorners];
        triangle.CopyTo(rest);
        var count = triangle.Length;
        // The limits on Shore must rise from cut to cut, as each takes all that is still below its
        // own.
        count = PaintBelow(rest, count, static point => point.Shore + ShallowsWidth, water.Paint(look.Deeps));
        count = PaintBelow(rest, count, static point => point.Shore, water.Paint(look.Shallows));
        count = PaintBelow(rest, count, static point => point.Shore - BankWidth, land.Paint(look.Bank));
        count = PaintBelow(rest, count, static point => point.Patch + PatchEdge, land.Paint(look.Patches[0]));
        // A patch of 0 passes the cut at −0.24 and is taken here, below 0.24.
        count = PaintBelow(rest, count, static point => point.Patch - PatchEdge, land.Paint(look.Patches[1]));
        PaintBelow(rest, count, static _ => -1, land.Paint(look.Patches[2]));
    }

    /// <summary>Paints the part of a polygon where a value is negative, and leaves the rest in its place.</summary>
    /// <returns>The number of corners left.</returns>
    static int PaintBelow(Span<GroundPoint> polygon, int count, Func<GroundPoint, float> value, MeshBuilder builder)
    {
        Span<Vector3> below = stackalloc Vector3[MostCorners + 1];
        Span<GroundPoint> above = stackalloc GroundPoint[MostCorners];
        var (belowCount, aboveCount) = (0, 0);
        for (var i = 0; i < count; i++)
        {
            var (corner, next) = (polygon[i], polygon[(i + 1) % count]);
            var (here, there) = (value(corner), value(next));
            if (here < 0) below[belowCount++] = corner.Position;
            else above[aboveCount++] = corner;
            if ((here < 0) == (there < 0)) continue;

            // The signs differ, so the divisor is never 0. From −1 to 3 the contour lies at −1 /
            // −4 = 0.25 of the way.
            var crossing = GroundPoint.Between(corner, next, here / (here - there));
            (below[belowCount++], above[aboveCount++]) = (crossing.Position, crossing);
        }

        builder.Face(below[..belowCount]);
        above.CopyTo(polygon);
        return aboveCount;
    }
}
