namespace Dirtline.Content.Scenery;

// Water is part of the ground's own surface: each pond levels the points within it, so a descent becomes a stair of pools.
sealed partial class Terrain
{
    const float BankWidth = 12;
    const float CreekReach = 15;

    void Flood()
    {
        if (look.PondsApart is { } apart)
        {
            var dice = new RandomSource(course.Seed);
            AddPonds(dice, apart, () => dice.Range(22f, 34f) * look.PondSize, radius => (dice.Range(3f, 30 / look.PondSize / look.PondSize), radius * 1.1f));
            if (look.PondSize > 1) AddPonds(dice, apart, () => dice.Range(14f, 30f), _ => (-2, -20));
        }

        foreach (var pit in course.Pits.Where(pit => pit.IsFlooded))
            AddPond(new Vector2((pit.FromX + pit.ToX) / 2, 4), new Vector2((pit.ToX - pit.FromX) / 2 + 3, CreekReach), pit.Level - 0.05f);
    }

    void AddPonds(RandomSource dice, float apart, Func<float> halfLength, Func<float, (float Near, float HalfDepth)> across)
    {
        for (var x = firstX + dice.Range(0, apart); x < XOf(Columns); x += apart * dice.Range(0.6f, 1.4f))
        {
            var radius = halfLength();
            var (near, halfDepth) = across(radius);
            AddPond(new Vector2(x + radius, near + halfDepth), new Vector2(radius, MathF.Abs(halfDepth)));
            x += 2 * radius;
        }
    }

    /// <param name="center">Its x and its depth. The pond stays on that side of the track.</param>
    /// <param name="level">By default that of the lowest ground that it covers.</param>
    void AddPond(Vector2 center, Vector2 radii, float? level = null)
    {
        List<(int Column, int Row, float Shore)> reached = [];
        var first = Math.Max(0, (int)((center.X - radii.X - 2 * BankWidth - firstX) / ColumnWidth));
        for (var column = first; column < Columns && XOf(column) < center.X + radii.X + 2 * BankWidth; column++)
            for (var row = 0; row < Rows - 1; row++)
                if (Depths[row] * center.Y > 0 && ShoreOf(center, radii, new Vector2(XOf(column), Depths[row])) is var shore and < Dry)
                    reached.Add((column, row, shore));

        var covered = reached.Where(point => point.Shore < 0).Select(point => grid[point.Column, point.Row].Position.Y);
        if ((level ?? covered.Min(height => (float?)height)) is not { } surface) return;

        foreach (var (column, row, shore) in reached)
        {
            ref var point = ref grid[column, row];
            if (point.Shore < 0 && shore >= 0) continue;
            var height = Blend.Smooth(surface, point.Position.Y, shore / BankWidth);
            point.Position = point.Position with { Y = shore < 0 ? height : MathF.Min(height, point.Position.Y) };
            point.Shore = MathF.Min(point.Shore, shore);
        }
    }

    // A rounded box with a wandering edge.
    float ShoreOf(Vector2 center, Vector2 radii, Vector2 place)
    {
        var corner = MathF.Min(radii.X, radii.Y) * 0.7f;
        var outside = Vector2.Abs(place - center) - radii + new Vector2(corner);
        var distance = Vector2.Max(outside, Vector2.Zero).Length() + MathF.Min(MathF.Max(outside.X, outside.Y), 0) - corner;
        return distance + corner * 0.35f * (0.4f + noise.At(place.X / 19, place.Y / 15 + 40));
    }
}
