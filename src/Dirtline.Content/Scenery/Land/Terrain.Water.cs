namespace Dirtline.Content.Scenery;

// Water is part of the ground's own surface: each pond levels the points within it, so a descent becomes a stair of pools.
sealed partial class Terrain
{
    const float BankWidth = 15;
    const float HighestBank = 9;
    const float ShortestPond = 20;
    const float CreekReach = 24;
    const float FrontReach = 20;
    const float DikeWidth = 8;

    void Flood()
    {
        // A creek runs through each flooded pit, just over the track's own water.
        foreach (var pit in course.Pits.Where(pit => pit.IsFlooded))
            AddPond(new Vector2((pit.FromX + pit.ToX) / 2, 0),
                new Vector2((pit.ToX - pit.FromX) / 2 + ColumnWidth, CreekReach), pit.Level + 0.05f);

        if (look.Ponds is not { } ponds) return;
        var dice = new RandomSource(course.Seed);
        foreach (var (x, radius) in Stretches(dice, ponds.Apart, ponds.Length))
        {
            var halfDepth = ponds.Length * dice.Range(0.4f, 0.6f);
            AddPond(new Vector2(x, ponds.Setback * dice.Range(0.5f, 1.5f) + halfDepth), new Vector2(radius, halfDepth));
        }

        if (!ponds.AlsoInFront) return;
        foreach (var (x, radius) in Stretches(dice, ponds.Apart, ponds.Length / 2))
            AddPond(new Vector2(x, -FrontReach), new Vector2(radius, FrontReach));
    }

    /// <summary>Places for ponds one after another, shorter where the land is steep.</summary>
    IEnumerable<(float X, float Radius)> Stretches(RandomSource dice, float apart, float usualLength)
    {
        for (var x = firstX + dice.Range(0, apart); x < XOf(Columns); x += apart * dice.Range(0.6f, 1.4f))
        {
            var length = usualLength * dice.Range(0.8f, 1.3f);
            while (length > ShortestPond && MathF.Abs(course.MeanLandAt(x, 45) - course.MeanLandAt(x + length, 45)) > HighestBank)
                length *= 0.85f;
            yield return (x + length / 2, length / 2);
            x += length;
        }
    }

    /// <param name="center">Its x and its depth. The pond stays on that side of the track; at depth 0 it crosses it.</param>
    /// <param name="level">By default that of the lowest ground that it covers.</param>
    void AddPond(Vector2 center, Vector2 radii, float? level = null)
    {
        List<(int Column, int Row, float Shore)> reached = [];
        var first = Math.Max(0, (int)((center.X - radii.X - 2 * BankWidth - firstX) / ColumnWidth));
        for (var column = first; column < Columns && XOf(column) < center.X + radii.X + 2 * BankWidth; column++)
            for (var row = 0; row < Rows - 1; row++)
                if (center.Y == 0 || Depths[row] * MathF.Sign(center.Y) > 1)
                    reached.Add((column, row, ShoreOf(center, radii, new Vector2(XOf(column), Depths[row]))));

        var covered = reached.Where(point => point.Shore < 0).Select(point => grid[point.Column, point.Row].Position.Y);
        if ((level ?? covered.Min(height => (float?)height)) is not { } surface) return;

        foreach (var (column, row, shore) in reached)
        {
            ref var point = ref grid[column, row];

            // Water at another level keeps its own bank, or the two would join in a slope.
            if (point.Shore < DikeWidth && (shore >= 0 || MathF.Abs(point.Position.Y - surface) > 1)) continue;
            var height = Blend.Smooth(surface, point.Position.Y, shore / BankWidth);
            if (MathF.Abs(Depths[row]) < 1) height = MathF.Min(height, HighestUnderTrack(XOf(column)));
            (point.Position, point.Shore) = (point.Position with { Y = height }, MathF.Min(point.Shore, shore));
        }
    }

    float HighestUnderTrack(float x) =>
        course.Pits.Any(pit => pit.IsFlooded && x > pit.FromX - ColumnWidth && x < pit.ToX + ColumnWidth)
            ? float.MaxValue : VergeAt(x);

    // A rounded box with a wandering edge.
    float ShoreOf(Vector2 center, Vector2 radii, Vector2 place)
    {
        var corner = MathF.Min(radii.X, radii.Y) * 0.7f;
        var outside = Vector2.Abs(place - center) - radii + new Vector2(corner);
        var distance = Vector2.Max(outside, Vector2.Zero).Length() + MathF.Min(MathF.Max(outside.X, outside.Y), 0) - corner;
        return distance + corner * 0.3f * (0.2f + noise.At(place.X / 19, place.Y / 15 + 40));
    }
}
