/*
 * Draws a level's ground, water, rails, pads, loops and finish into one picture, then the rider's
 * path on top. The constructor fixes one scale and the top edge from the level's extent, and RowOf
 * and Dot turn level coordinates into pixels with them. Of runs the steps in order, since later
 * ones paint over earlier ones.
 */
using Dirtline.Content.Scenery;
using Dirtline.Content.Track;

namespace Dirtline.Workshop.Pictures;

/// <summary>A whole level from the side, true to scale, with the path that a rider took over it.</summary>
sealed class LevelProfile
{
    const int Width = 1932;
    const int Height = 540;
    const float Margin = 20;
    const float Headroom = 22;
    const int TopThickness = 5;

    static readonly Color8 Air = new(214, 230, 240);
    static readonly Color8 Steel = new(60, 70, 90);
    static readonly Color8 Trace = new(221, 60, 50);

    readonly Texture picture = new(Width, Height);
    readonly float pixelsPerUnit;
    readonly float top;

    LevelProfile(Level level)
    {
        var size = new Vector2(level.FinishX + 2 * Margin, level.HighestGround - level.LowestGround + 2 * Headroom);
        // The smaller scale serves both axes, so the level fits whole and undistorted.
        pixelsPerUnit = MathF.Min(Width / size.X, Height / size.Y);
        // The height at the picture's top edge, with the ground's range centred. For ground from 0
        // to 20 at 10 pixels per unit it is (20 + 0 + 54) / 2 = 37, which leaves 17 above and 17
        // below.
        top = (level.HighestGround + level.LowestGround + Height / pixelsPerUnit) / 2;
    }

    public static Texture Of(Level level, IEnumerable<Vector2> path)
    {
        var profile = new LevelProfile(level);
        profile.DrawGround(level);
        foreach (var feature in level.Features)
        {
            if (feature is { Kind: FeatureKind.Rail or FeatureKind.Pad, Flight: { } ledge })
                profile.Plot(Steel, part => Vector2.Lerp(ledge.Knuckle, ledge.LandingEnd, part));
            if (feature.Loop is { } loop)
                profile.Plot(Steel, part => loop.Center + Vector2.FromHeading(360 * part) * loop.Radius);
        }
        profile.Plot(Steel, part => new Vector2(level.FinishX, level.HeightAt(level.FinishX) + part * Headroom / 2));
        foreach (var point in path) profile.Dot(Trace, point);
        return profile.picture;
    }

    void DrawGround(Level level)
    {
        var look = MenuSets.Ramps(level.World);
        for (var column = 0; column < Width; column++)
        {
            var x = column / pixelsPerUnit - Margin;
            var ground = RowOf(level.HeightAt(x));
            // Where no flooded pit holds x, the water starts at Height, below the last row, so
            // none is drawn.
            var water = level.Pits.FirstOrDefault(pit => pit.IsFlooded && x > pit.FromX && x < pit.ToX) is { } pit
                ? RowOf(pit.Level) : Height;
            for (var row = 0; row < Height; row++)
            {
                var earth = row < ground + TopThickness ? look.Bevel : look.CutFace;
                picture[column, row] = row >= ground ? earth.ToColor8() : row >= water ? look.Water.ToColor8() : Air;
            }
        }
    }

    /// <summary>
    /// Rows count downwards, so a greater height gives a smaller row. The result may lie outside
    /// the picture.
    /// </summary>
    int RowOf(float y) => (int)((top - y) * pixelsPerUnit);

    void Plot(Color8 color, Func<float, Vector2> curve)
    {
        for (var part = 0f; part <= 1; part += 0.002f) Dot(color, curve(part));
    }

    void Dot(Color8 color, Vector2 point)
    {
        var (column, row) = ((int)((point.X + Margin) * pixelsPerUnit), RowOf(point.Y));
        // A dot reaches one pixel to each side of its centre, so centres on the outermost pixels
        // are left out too.
        if (column < 1 || column >= Width - 1 || row < 1 || row >= Height - 1) return;
        for (var i = 0; i < 9; i++) picture[column + i % 3 - 1, row + i / 3 - 1] = color;
    }
}
