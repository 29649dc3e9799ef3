/*
 * Draws single-colour shapes from boxes, discs, lines and polygons, for a caller that has set the
 * paint and chosen place and scale. No shape here changes the paint, so a picture in two colours
 * takes two methods at the same place, as with Peak and Snowcap or Trailer and TrailerWindows.
 * Many of the standing shapes reach a little below zero, down to -4 for the mountains, so that
 * their feet sink into ground drawn over them.
 */
namespace Dirtline.Content.Interface;

/// <summary>
/// Flat shapes for the posters and the logo, in the present paint. Each stands on its origin and is about 10 high.
/// </summary>
static class Silhouettes
{
    /// <summary>Stretched out behind the bars in mid-air, about the bike's middle.</summary>
    public static void Rider(FigureBuilder s) => s
        .Ring(-3.3f, -1.6f, 1.9f, 0.45f).Ring(3.3f, -1.6f, 1.9f, 0.45f).Disc(-3.3f, -1.6f, 0.35f).Disc(3.3f, -1.6f, 0.35f)
        .Disc(-0.8f, -1.5f, 0.5f)
        .Line(0.36f, -3.3f, -1.6f, -1.4f, 0.1f, 2.5f, 1.1f).Line(0.36f, -3.3f, -1.6f, -0.8f, -1.5f, 2.6f, 0.6f)
        .Line(0.32f, -0.8f, -1.5f, -1.55f, 0.5f).Line(0.5f, -2.2f, 0.5f, -1, 0.8f)
        .Line(0.36f, 3.3f, -1.6f, 2.3f, 1.5f, 2.2f, 3.2f)
        .Line(1.15f, -2.6f, 3.3f, -0.2f, 1.7f, -0.9f, -0.8f).Line(0.7f, -1.1f, -1.2f, 0.1f, -1.3f)
        .Line(1.9f, -2.4f, 3.6f, -0.9f, 5.1f, 0.2f, 5.6f).Line(0.72f, 0.3f, 5.6f, 0.9f, 4, 2.2f, 3.2f)
        .Disc(1.6f, 6.9f, 1.05f).Line(0.3f, 2, 7.2f, 3.2f, 6.9f);

    public static void Oak(FigureBuilder s) => s
        .Polygon(-0.7f, -2, 0.7f, -2, 0.4f, 4, -0.4f, 4).Disc(0, 7, 3.1f).Disc(-2.7f, 5.2f, 2.3f).Disc(2.7f, 5.3f, 2.4f)
        .Disc(0, 5, 2);

    public static void Pine(FigureBuilder s) => s.Box(0, -0.5f, 0.6f, 4)
        .Polygon(
            0, 10, 1.3f, 7, 0.7f, 7, 2, 4.2f, 1.2f, 4.2f, 2.7f, 1.3f, -2.7f, 1.3f, -1.2f, 4.2f, -2, 4.2f, -0.7f, 7, -1.3f, 7);

    /// <summary>
    /// The four sails are one outline turned about the hub at 6.3, at 25, 115, 205 and 295 degrees.
    /// The extra 25 keeps them off the line of the tower, and the highest tip comes to about 10.5.
    /// </summary>
    public static void Windmill(FigureBuilder s)
    {
        s.Polygon(-1.6f, -2, 1.6f, -2, 0.8f, 6.4f, 0, 7.3f, -0.8f, 6.4f);
        float[] outline = [0, -0.1f, 4.6f, -0.1f, 4.6f, 1, 1.2f, 0.8f, 1.2f, 0.15f, 0, 0.15f];
        for (var sail = 0; sail < 4; sail++) s.Place(0, 6.3f, 1, blade => blade.Polygon(outline), 25 + 90 * sail);
    }

    public static void Cactus(FigureBuilder s) => s
        .Line(1.5f, 0, -2, 0, 9.2f).Line(1.1f, 0, 3.4f, -1.6f, 3.5f, -2.3f, 4.3f, -2.3f, 6.6f)
        .Line(1.1f, 0, 4.8f, 1.6f, 4.9f, 2.3f, 5.7f, 2.3f, 7.8f);

    public static void Mesa(FigureBuilder s) => s
        .Polygon(-16, -4, -7, 3, -6, 9.4f, -1, 10, 4, 9.6f, 4.6f, 5, 6, 5, 6.3f, 8.4f, 7.6f, 8.4f, 8.4f, 2.6f, 17, -4);

    public static void Peak(FigureBuilder s) => s.Polygon(-14, -4, -5, 5.5f, -3.4f, 5, 0, 10, 3, 6.4f, 4.6f, 6.8f, 15, -4);

    /// <summary>
    /// The points (0, 10) and (3, 6.4) are Peak's own, and (-2.6, 6.2) lies on its left slope. A
    /// change to Peak's top has to be repeated here.
    /// </summary>
    public static void Snowcap(FigureBuilder s) => s.Polygon(0, 10, 3, 6.4f, 1.4f, 7, 0.6f, 5.4f, -0.8f, 7, -2.6f, 6.2f);

    /// <summary>
    /// The curve gives the round right shoulder, from 20 degrees up to just past the top at 95; the
    /// points after it drop almost straight down for the sheer left face. They continue
    /// anticlockwise from the right foot, so the outline does not cross itself.
    /// </summary>
    public static void Dome(FigureBuilder s) =>
        s.Polygon([new(13, -4), .. FigureBuilder.Curve(new(0, 1), 9, 20, 95), new(-2, 9.2f), new(-3, 1), new(-8, -4)]);

    /// <summary>
    /// The two hanging triangles start inside the flat crowns, at 7.6 and 6.2, so they stay joined
    /// to them.
    /// </summary>
    public static void Cypress(FigureBuilder s) => s
        .Polygon(-1.6f, -0.4f, 1.6f, -0.4f, 0.4f, 2, 0.25f, 9, -0.25f, 9, -0.4f, 2)
        .Box(0, 9.4f, 5, 1.3f, 0.6f).Box(-1.4f, 7.8f, 5.4f, 1.2f, 0.55f).Box(1.8f, 6.4f, 4.4f, 1.1f, 0.5f)
        .Polygon(-3.6f, 7.6f, -2.9f, 7.6f, -3.3f, 5).Polygon(2.8f, 6.2f, 3.5f, 6.2f, 3.2f, 4);

    public static void Reeds(FigureBuilder s)
    {
        // Five reeds fan out from the middle one, which is upright and full size. For i = 2 the
        // reed stands at x = 1.4, at 0.74 of the size, and leans 14 degrees to the right; i = -2
        // mirrors it.
        for (var i = -2; i <= 2; i++)
            s.Place(
                i * 0.7f, -1, 1 - 0.13f * Math.Abs(i), reed => reed.Box(0, 5, 0.26f, 10).Line(0.8f, 0, 7.4f, 0, 9.2f), -7 * i);
    }

    public static void Hut(FigureBuilder s) => s
        .Box(0, 5.2f, 9, 4.4f).Polygon(-6, 7, 6, 7, 0, 10.5f).Box(1, 3, 14, 0.6f).Box(-4, 1.4f, 0.5f, 3.4f)
        .Box(2, 1.4f, 0.5f, 3.4f).Box(7, 1.4f, 0.5f, 3.4f);

    public static void Trailer(FigureBuilder s) =>
        s.Box(0, 5.2f, 21, 8, 3.2f).Disc(-2, 1, 1.7f).Box(12, 1.8f, 5, 0.5f).Box(4, 9.6f, 3, 1);

    /// <summary>
    /// The panes fit within Trailer's body, which spans -10.5 to 10.5 across and 1.2 to 9.2 in
    /// height. The third is twice as tall as the others and reaches down to 2.6.
    /// </summary>
    public static void TrailerWindows(FigureBuilder s) =>
        s.Box(-5.6f, 6, 4.4f, 2.4f, 0.5f).Box(0, 6, 3.4f, 2.4f, 0.5f).Box(5.6f, 5, 2.4f, 4.8f, 0.5f);

    public static void Billboard(FigureBuilder s) => s.Box(0, 7.6f, 10, 4.8f).Box(-3, 2, 0.5f, 8).Box(3, 2, 0.5f, 8);

    public static void Pole(FigureBuilder s) => s.Box(0, 4, 0.28f, 12).Box(0, 9, 3, 0.26f).Box(0, 8, 2.2f, 0.26f);

    /// <summary>
    /// Both discs end just above zero, so the box alone forms the flat underside.
    /// </summary>
    public static void Cloud(FigureBuilder s) => s.Box(0, 1.6f, 22, 3.2f, 1.5f).Disc(-3, 3.8f, 3.6f).Disc(2.6f, 3.2f, 2.8f);
}
