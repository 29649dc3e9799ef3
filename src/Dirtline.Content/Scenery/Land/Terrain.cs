namespace Dirtline.Content.Scenery;

/// <summary>A point of the ground.</summary>
/// <param name="Shore">The distance to the nearest water; negative in it.</param>
/// <param name="Patch">Decides which of the ground's colours it has.</param>
record struct GroundPoint(Vector3 Position, float Shore, float Patch)
{
    public static GroundPoint Between(GroundPoint a, GroundPoint b, float fraction) => new(
        Vector3.Lerp(a.Position, b.Position, fraction), float.Lerp(a.Shore, b.Shore, fraction),
        float.Lerp(a.Patch, b.Patch, fraction));
}

/// <summary>
/// The shape of the ground around a course: columns at even steps of x, rows at set depths from the course's edges.
/// </summary>
sealed partial class Terrain
{
    public const float ColumnWidth = 6;

    const float Dry = 40;
    const float Tuck = 0.8f;
    public const float UnderVerge = 0.48f;
    const float FrontSlope = 0.1f;
    const float ValleyDepth = 5;
    const float Brink = 172;
    const float BrinkDrop = 45;

    // Negative depths count from the front edge. The two rows around 0 lie under the track, where only a pit shows them.
    static readonly float[] Depths =
        [-60, -32, -20, -13, -8, -4, -0.01f, 0, 0.01f, 4, 9, 15, 22, 31, 42, 55, 70, 88, 108, 130, 152, Brink, 195];

    readonly Course course;
    readonly GroundLook look;
    readonly Noise noise;
    readonly GroundPoint[,] grid;
    readonly float firstX;

    public Terrain(Course course, GroundLook look)
    {
        (this.course, this.look, noise) = (course, look, new Noise(course.Seed));
        var (from, to) = course.InViewAt(Depths[^1]);
        firstX = from;
        grid = new GroundPoint[(int)((to - from) / ColumnWidth) + 2, Depths.Length];
        for (var column = 0; column < Columns; column++) Raise(column);
        Flood();
    }

    public int Columns => grid.GetLength(0);
    public static int Rows => Depths.Length;

    public GroundPoint this[int column, int row] => grid[column, row];

    public bool Spans(float x) => x > firstX && x < XOf(Columns - 1);

    /// <summary>The z that lies that far behind the course's back edge or, when negative, in front of its front edge.</summary>
    public float ZAt(float x, float depth) => depth + (depth < 0 ? course.Edges(x).Front : course.Edges(x).Back);

    /// <summary>The ground at a place, exactly as its triangles show it.</summary>
    public GroundPoint At(float x, float z)
    {
        var column = Math.Clamp((int)((x - firstX) / ColumnWidth), 0, Columns - 2);
        var across = (x - XOf(column)) / ColumnWidth;
        float RowZ(int row) => float.Lerp(grid[column, row].Position.Z, grid[column + 1, row].Position.Z, across);

        var row = 0;
        while (row < Rows - 2 && RowZ(row + 1) < z) row++;
        var near = GroundPoint.Between(grid[column, row], grid[column + 1, row], across);
        var far = GroundPoint.Between(grid[column, row + 1], grid[column + 1, row + 1], across);
        var diagonal = GroundPoint.Between(grid[column, row], grid[column + 1, row + 1], across);
        var (from, to) = z < diagonal.Position.Z ? (near, diagonal) : (diagonal, far);
        return GroundPoint.Between(from, to, Blend.Fraction(from.Position.Z, to.Position.Z, z));
    }

    float XOf(int column) => firstX + column * ColumnWidth;

    void Raise(int column)
    {
        var x = XOf(column);
        var (front, back) = course.Edges(x);
        var verge = VergeAt(x);
        var foot = MathF.Min(verge, LowestLandNear(x)) - course.FrontDrop;

        // The camera looks ahead, so the far ground takes its height from further up the course, or it would sink out of view.
        var (nearMean, farMean) = (course.MeanLandAt(x - 8, 45), course.MeanLandAt(x - 55, 200));

        foreach (var (row, depth) in Depths.Index())
        {
            var (y, z) = depth switch
            {
                < -1 => (foot + depth * FrontSlope + 0.4f * noise.At(x / 11, depth / 7), front + depth),
                < 0 => (foot, front + Tuck),
                0 => (foot, back - 2 * Tuck),
                < 1 => (verge, back - Tuck),
                _ => (Blend.Smooth(Blend.Smooth(verge, nearMean, depth / 32), farMean, depth / 110) + Relief(x, depth),
                    back + depth),
            };
            var patch = 0.7f * noise.At(x / 34 + 90, depth / 17) + 0.3f * noise.At(x / 13, depth / 8 + 90);
            grid[column, row] = new GroundPoint(new Vector3(x, y, z), Dry, patch * Blend.ToFraction(MathF.Abs(depth) / 6));
        }
    }

    // A shallow valley behind the track opens the view; hills close it, and fall away out of sight behind their crest.
    float Relief(float x, float depth)
    {
        var valley = Blend.Smooth(0, -ValleyDepth, (depth - 6) / 60);
        var hills = Blend.Smooth(0, look.Hills, (depth - 20) / 130) * (0.45f + 0.75f * noise.At(x / 85, depth / 60));
        var bumps = Blend.Linear(0, 0.5f + look.Hills / 20, depth / 25) * noise.At(x / 14, depth / 11);
        return valley + hills + bumps - (depth > Brink ? BrinkDrop : 0);
    }

    // Low enough that the straight edges to the next columns pass under every hollow of the land between them.
    float VergeAt(float x)
    {
        var (height, overshoot) = (course.LandAt(x), 0f);
        foreach (var step in (ReadOnlySpan<float>)[-ColumnWidth, ColumnWidth])
            for (var (part, next) = (0.2f, course.LandAt(x + step)); part < 0.9f; part += 0.2f)
                overshoot = MathF.Max(overshoot, float.Lerp(height, next, part) - course.LandAt(x + step * part));
        return height - overshoot - UnderVerge;
    }

    // Keeps the ground in front of a cliff from hiding what lies at its foot.
    float LowestLandNear(float x)
    {
        var lowest = float.MaxValue;
        for (var offset = -18f; offset <= 18; offset += 2)
            lowest = MathF.Min(lowest, course.LandAt(x + offset) + 0.55f * MathF.Abs(offset));
        return lowest;
    }
}
