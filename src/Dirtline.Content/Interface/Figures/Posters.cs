/*
 * Paints six landscapes, and Draw picks the one whose picture name belongs to the world asked for.
 * A landscape is a chain of calls from back to front: Sky covers the canvas, then come sun, hills
 * and rows of silhouettes, and Jump closes with the ground and the rider. Later calls cover
 * earlier ones, so reordering a chain changes what is hidden. Hills and Jump both describe a
 * skyline from left to right and let Land close it along the bottom edge.
 */
using static Dirtline.Content.Interface.Silhouettes;
using static Dirtline.Engine.Rendering.Color;

namespace Dirtline.Content.Interface;

/// <summary>A picture of each world, 160 by 90, with a rider over a jump in front.</summary>
static class Posters
{
    public const float Aspect = 16f / 9;

    const float HalfWidth = 80;
    const float HalfHeight = 45;

    /// <summary>
    /// The order is the numbering: the entry at index 0 is the picture of world 1. Moving an entry
    /// gives its picture to another world.
    /// </summary>
    static readonly Action<FigureBuilder>[] Worlds = [Foothills, Woods, Yosemite, Desert, Wetlands, TrailerPark];

    /// <summary>
    /// The query is lazy, so just the first match is built, on a canvas of 160 by 90 instead of the
    /// builder's default. A name that matches no world gives null.
    /// </summary>
    public static Figure? Draw(string name) =>
        Worlds.Where((_, index) => name == LevelSelectButton.PictureOf(index + 1))
            .Select(draw => new FigureBuilder(2 * HalfWidth, 2 * HalfHeight).Build(draw)).FirstOrDefault();

    static void Foothills(FigureBuilder s) => s
        .Sky(0x4a9fe4, 0x9bd6f2, 0xddf0ee).Sun(-18, 24, 8, 0xfff9dc).Row(0xffffff, Cloud, 1.1f, -52, 14, 62, 28)
        .Hills(0x86b8d8, 2, 7, 1).Hills(0x62a5a8, -8, 6, 2.7f).Row(0xf5f0e6, Windmill, 2.1f, -34, -10)
        .Hills(0x8cc657, -15, 4, 5).Row(0x3f8a4a, Oak, 1.3f, -8, -17, 70, -16).Hills(0x5ea544, -25, 3, 0.4f)
        .Row(0x2c6e3f, Oak, 2.6f, -64, -27)
        .Jump(0xe3bc82, 0x80533a, 0x1b2840);

    /// <summary>
    /// Each Forest has the colour of the Hills before it, so trees and slope merge into one
    /// silhouette.
    /// </summary>
    static void Woods(FigureBuilder s) => s
        .Sky(0x8db8a4, 0xf5d488, 0xe9da9c).Sun(30, 12, 15, 0xfff6cf)
        .Hills(0xb5be86, -6, 5, 4).Forest(0xb5be86, -8, 1.7f, 7).Hills(0x6f9868, -17, 3, 2).Forest(0x6f9868, -19, 2, 11)
        .Hills(0x3b6b42, -27, 2, 1).Row(0x3b6b42, Pine, 3.6f, -36, -28, -18, -32, 72, -28)
        .Row(0x1f4634, Pine, 7.2f, -70, -36, -52, -46)
        .Jump(0xd48c58, 0x5c3128, 0x16302a);

    /// <summary>
    /// Snowcap repeats the places and scale of Peak, because its outer points lie on that outline;
    /// move both together.
    /// </summary>
    static void Yosemite(FigureBuilder s) => s
        .Sky(0x2868ce, 0x7db6ee, 0xcfe3f4).Row(0x93aed0, Peak, 3.2f, -4, -8, 66, -14)
        .Row(0xffffff, Snowcap, 3.2f, -4, -8, 66, -14)
        .Row(0xa9adb8, Dome, 4, -38, -12).Paint(Hex(0x7f8798)).Polygon(-81, 20, -66, 22, -56, 17, -52, -6, -42, -30, -81, -30)
        .Paint(Hex(0xf2f8ff), Hex(0xa8d8f0)).Polygon(-68, 21.6f, -64.5f, 21.2f, -62, -26, -69, -26)
        .Hills(0x47705f, -23, 2, 3).Forest(0x47705f, -24, 1.3f, 6).Row(0x21453f, Pine, 3, -74, -36, -44, -38, -32, -42, 74, -34)
        .Jump(0xe0c9a0, 0x574b4c, 0x1b2840);

    static void Desert(FigureBuilder s) => s
        .Sky(0x64489c, 0xf4806c, 0xffbe7c).Sun(26, 4, 19, 0xfff0b8).Row(0xdd7a70, Mesa, 1.5f, -8, -13, 68, -11)
        .Hills(0xdd7a70, -14, 1, 2)
        .Row(0xa8485a, Mesa, 2.9f, -46, -16).Hills(0xd9854c, -22, 2, 4).Row(0x4c2848, Cactus, 3, -66, -34)
        .Row(0x4c2848, Cactus, 1.6f, -22, -30, 72, -27)
        .Jump(0xffdfa8, 0x70343a, 0x33193a);

    /// <summary>
    /// The water's box reaches from -47 to -9 and hides the foot of the far hills. The three pale
    /// strips lie under the sun, at its x of -10, and get shorter as they come nearer.
    /// </summary>
    static void Wetlands(FigureBuilder s) => s
        .Sky(0x2a6c7c, 0xaec88e, 0xe6da8a).Sun(-10, 3, 11, 0xfff8c8).Hills(0x8aa878, -6, 1.5f, 1)
        .Row(0x8aa878, Cypress, 1.5f, -30, -7, 10, -7, 58, -8, 72, -6)
        .Paint(Hex(0x8cc8a4), Hex(0x257c7c)).Box(0, -28, 162, 38)
        .Paint(Hex(0xfff8c8)).Box(-10, -12, 18, 1).Box(-10, -15.5f, 12, 1)
        .Box(-10, -19, 6, 1)
        .Row(0x3d6350, Hut, 1.8f, -38, -18).Row(0x24463c, Cypress, 5.2f, -64, -28).Row(0x24463c, Reeds, 1.9f, -24, -35, 73, -31)
        .Jump(0xddbe84, 0x4a3b30, 0x14302e);

    /// <summary>
    /// TrailerWindows must follow Trailer with the same place and scale, or the lights leave the
    /// walls.
    /// </summary>
    static void TrailerPark(FigureBuilder s) => s
        .Sky(0x352c70, 0xd45c9c, 0xf59a94).Sun(24, -2, 14, 0xffe2b0)
        .Row(0xffe2b0, star => star.Star(0, 0, 1), 1, -60, 36, -34, 28, -8, 38, 66, 34)
        .Hills(0xa8548c, -9, 3, 3).Row(0x6c3c74, Billboard, 2.3f, -14, -16).Row(0x6c3c74, Pole, 3, -72, -14, -42, -16, 70, -16)
        .Hills(0x6c3c74, -19, 1, 0)
        .Row(0x33254c, Trailer, 1.9f, -50, -31).Row(0xffd27a, TrailerWindows, 1.9f, -50, -31)
        .Jump(0xf2cba8, 0x3e2c44, 0x1e1638);

    /// <summary>
    /// The full box stays visible below y = -12. The two bands over it span -12 to 16 and 15 to 45:
    /// they overlap by 1 to hide the seam, and both have the middle colour where they meet.
    /// </summary>
    static FigureBuilder Sky(this FigureBuilder s, int zenith, int middle, int horizon) => s
        .Paint(Hex(middle), Hex(horizon)).Box(0, 0, 2 * HalfWidth, 2 * HalfHeight)
        .Paint(Hex(middle), Hex(horizon)).Box(0, 2, 2 * HalfWidth, 28)
        .Paint(Hex(zenith), Hex(middle)).Box(0, 30, 2 * HalfWidth, 30);

    /// <summary>
    /// The faint halo goes first, at 1.45 times the radius, so that the solid disc covers its
    /// centre.
    /// </summary>
    static FigureBuilder Sun(this FigureBuilder s, float x, float y, float radius, int color) =>
        s.Paint(Hex(color).Faded(0.22f)).Disc(x, y, radius * 1.45f).Paint(Hex(color)).Disc(x, y, radius);

    /// <summary>
    /// Seventeen points, 10 apart, run from -80 to 80. The weights 0.7 and 0.3 add up to 1, so the
    /// skyline stays within height of y. The second wave gets twice the phase, so another phase
    /// changes the outline and does not merely shift it.
    /// </summary>
    static FigureBuilder Hills(this FigureBuilder s, int color, float y, float height, float phase) =>
        s.Paint(Hex(color)).Polygon(Land(
            from step in Enumerable.Range(0, 17)
            let wave = 0.7f * MathF.Sin(0.55f * step + phase) + 0.3f * MathF.Sin(1.3f * step + 2 * phase)
            select new Vector2(10 * step - HalfWidth, y + height * wave)));

    /// <param name="places">Pairs of x and y.</param>
    static FigureBuilder Row(this FigureBuilder s, int color, Action<FigureBuilder> shape, float scale, params float[] places)
    {
        // An odd number of values would leave a last chunk of one, and place[1] would throw.
        foreach (var place in places.Chunk(2)) s.Paint(Hex(color)).Place(place[0], place[1], scale, shape);
        return s;
    }

    static FigureBuilder Forest(this FigureBuilder s, int color, float y, float scale, float spacing)
    {
        // The sine of x squared varies the size by up to a quarter without random numbers, so a
        // poster comes out the same each time. At scale 1.7 the trees lie between about 1.3 and
        // 2.1. Spacing must be above zero for the loop to end.
        for (var x = 5 - HalfWidth; x < HalfWidth; x += spacing) s.Row(color, Pine, scale * (1 + 0.25f * MathF.Sin(x * x)), x, y);
        return s;
    }

    static FigureBuilder Jump(this FigureBuilder s, int top, int earth, int rider)
    {
        // The curve begins at (-12, -35), level with the flat ground, and leaves at about (13,
        // -21), next to the lip at (17, -21). The gap at -36 follows, then the landing.
        Vector2[] ground =
        [
            new(-HalfWidth, -35), .. FigureBuilder.Curve(new(-12, -5), 30, -90, -32), new(17, -21),
            new(26, -36), new(42, -36), new(52, -23),
            new(57, -23), new(68, -31), new(HalfWidth, -35),
        ];
        // The same skyline is drawn again 2.4 lower in the earth colour, which leaves a strip of
        // the top colour along the surface. Land comes after the shift, so the bottom corners stay
        // on the picture's edge.
        return s.Paint(Hex(top)).Polygon(Land(ground)).Paint(Hex(earth))
            .Polygon(Land(ground.Select(point => point with { Y = point.Y - 2.4f })))
            .Paint(Hex(rider)).Place(36, 3, 2.7f, Rider, 22);
    }

    /// <summary>
    /// Adds the bottom right corner, then the bottom left. The skyline must run from left to right,
    /// or the closing edges would cross.
    /// </summary>
    static IEnumerable<Vector2> Land(IEnumerable<Vector2> skyline) =>
        [.. skyline, new(HalfWidth, -HalfHeight), new(-HalfWidth, -HalfHeight)];
}
