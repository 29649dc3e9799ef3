/*
 * Keeps a table from icon names to drawing actions, and Draw runs the matching action on a fresh
 * FigureBuilder. Shared shapes such as Arrow, Chevron, Tick and Cross are handed to Place, which
 * turns or shrinks them, so one set of points serves several icons. Badge and Controller take such
 * a shape as an argument and set the paint before placing it, because Tick and Cross set none of
 * their own. The table is private and is just read once built, and nothing is drawn until a name
 * is asked for.
 */
using static Dirtline.Content.Interface.FigureBuilder;

namespace Dirtline.Content.Interface;

/// <summary>
/// The icons, each drawn in a box from −50 to 50. They are white, to be tinted by their sprite, unless they say otherwise.
/// </summary>
public static class Icons
{
    /// <summary>
    /// Names are matched with their case, as in "newStar_filled". An entry that sets no paint comes
    /// out white and can be tinted; one that calls Paint, Badge or Controller brings its own
    /// colours. Angles run anticlockwise from the right, so Arrow turned by 90 points up and by -90
    /// down.
    /// </summary>
    static readonly Dictionary<string, Action<FigureBuilder>> Table = new()
    {
        ["disc"] = s => s.Disc(0, 0, 50),
        ["ring"] = s => s.Ring(0, 0, 50, 3),
        ["play"] = s => s.Polygon(-28, 42, -28, -42, 44, 0),
        ["pause"] = s => s.Box(-19, 0, 23, 76, 5).Box(19, 0, 23, 76, 5),
        ["restart"] = s => s.Arc(15, 2, -3, 35, 128, -165).Polygon(-44, 14, -32, 50, -4, 13),
        ["help"] = s => s.Line(16, [.. Curve(new(0, 19), 22, 170, -55), new(0, -8), new(0, -13)]).Disc(0, -38, 10),
        ["back"] = s => s.Place(0, 0, 1, Arrow, 180),
        ["next"] = s => s.Polygon(-38, 36, -38, -36, 18, 0).Box(29, 0, 16, 72, 4),
        ["right"] = Arrow,
        ["left"] = s => s.Place(0, 0, 1, Arrow, 180),
        ["up"] = s => s.Place(0, 0, 1, Arrow, 90),
        ["down"] = s => s.Place(0, 0, 1, Arrow, -90),
        ["chevron_right"] = Chevron,
        ["chevron_left"] = s => s.Place(0, 0, 1, Chevron, 180),
        ["chevron_up"] = s => s.Place(0, 0, 1, Chevron, 90),
        ["chevron_down"] = s => s.Place(0, 0, 1, Chevron, -90),
        ["enter"] = s => s.Line(13, 34, 32, 34, -10, -16, -10).Polygon(-12, 18, -46, -10, -12, -38),
        ["home"] = s => s.Polygon(0, 46, -49, 0, -34, 0, -34, -42, -10, -42, -10, -12, 10, -12, 10, -42, 34, -42, 34, 0, 49, 0),
        ["grid"] = s => s.Box(-23, 23, 36, 36, 6).Box(23, 23, 36, 36, 6).Box(-23, -23, 36, 36, 6).Box(23, -23, 36, 36, 6),
        ["gear"] = Gear,
        ["lock"] = s => s.Line(12, [new(21, 4), .. Curve(new(0, 21), 21, 0, 180), new(-21, 4)]).Box(0, -19, 76, 56, 9),
        ["star"] = s => s.Star(0, -4, 51),
        ["newStar_filled"] = s => s.Paint(Palette.Yellow).Star(0, -4, 51),
        ["tick"] = Tick,
        ["cross"] = Cross,
        ["camera"] = CameraBody,
        ["trophy"] = s => s.Polygon([new(30, 44), new(-30, 44), .. Curve(new(0, 14), 30, 180, 360)])
            .Arc(8, -28, 18, 17, 90, 280).Arc(8, 28, 18, 17, 90, -100).Box(0, -23, 13, 24).Box(0, -38, 52, 14, 4),
        ["podium"] = s => s.Box(-33, -16, 29, 48, 3).Box(0, 0, 29, 80, 3).Box(33, -23, 29, 34, 3),
        ["flag"] = s => s.Line(9, -34, -44, -34, 44).Polygon(-34, 42, 44, 42, 26, 19, 44, -4, -34, -4),
        ["rider"] = s => s.Disc(0, 24, 22).Polygon(Curve(new(0, -44), 40, 0, 180)),
        ["bike"] = s => s.Ring(-30, -14, 20, 6).Ring(30, -14, 20, 6).Line(6, -30, -14, -14, 6, 22, 14)
            .Line(6, -30, -14, -6, -14, 22, 10)
            .Line(6, -6, -14, -16, 14).Line(6, 30, -14, 18, 32, 9, 32).Line(7, -23, 16, -10, 17),
        ["wheel"] = Wheel,
        ["sound"] = s => s.Polygon(-46, 16, -46, -16, -26, -16, 2, -40, 2, 40, -26, 16).Arc(9, 4, 0, 20, -45, 45)
            .Arc(9, 4, 0, 39, -48, 48),
        ["power"] = s => s.Arc(13, 0, -4, 36, 128, 412).Line(13, 0, 42, 0, 4),
        ["pointer"] = s => s.Polygon(-28, 48, -28, -30, -9, -13, 5, -46, 21, -39, 7, -7, 33, -7),
        ["games_controller_white_login"] = s => Controller(s, Palette.Muted, Cross),
        ["games_controller_white_logout"] = s => Controller(s, Palette.Green, Tick),
        ["circle_empty"] = s => s.Paint(Palette.Muted.Faded(0.6f)).Ring(0, 0, 48, 9),
        ["circle_filled"] = s => Badge(s, Palette.Green, Tick),
        ["tick_button"] = s => Badge(s, Palette.Green, Tick),
        ["cross_button"] = s => Badge(s, Palette.Red, Cross),
        ["stripes"] = Stripes,
    };

    public static IEnumerable<string> Names => Table.Keys;

    public static bool Has(string name) => Table.ContainsKey(name);

    /// <summary>
    /// Gives null for a name that is not in the table, which lets SpriteCatalogue go on to its next
    /// maker. Icons stand first there, so a name used both here and in a later maker gets the icon.
    /// </summary>
    internal static Figure? Draw(string name) =>
        Table.TryGetValue(name, out var draw) ? new FigureBuilder().Build(draw) : null;

    /// <summary>
    /// Points right, and the other directions are turned copies. The outline spans -42 to 46 across
    /// and -36 to 36 in height, so it stays in the box after a quarter turn too.
    /// </summary>
    static void Arrow(FigureBuilder s) => s.Polygon(-42, 10, -42, -10, 4, -10, 4, -36, 46, 0, 4, 36, 4, 10);

    static void Chevron(FigureBuilder s) => s.Line(18, -15, 36, 20, 0, -15, -36);

    static void Tick(FigureBuilder s) => s.Line(18, -35, -2, -11, -26, 36, 27);

    /// <summary>
    /// Two separate strokes, since one line through all four points would also join the ends of the
    /// diagonals.
    /// </summary>
    static void Cross(FigureBuilder s) => s.Line(18, -29, -29, 29, 29).Line(18, -29, 29, 29, -29);

    /// <summary>
    /// The order matters: the disc takes the badge's colour, then the paint changes for the sign on
    /// top. At 0.62 the tick's reach of 36 shrinks to about 22, well inside the disc's 50. Within
    /// Controller the badge is scaled again by 0.46, which leaves the sign at about 0.29 of its
    /// size.
    /// </summary>
    static void Badge(FigureBuilder s, Color color, Action<FigureBuilder> sign) =>
        s.Paint(color).Disc(0, 0, 50).Paint(Palette.OffWhite).Place(0, 0, 0.62f, sign);

    // The badge tells whether the player is signed in.
    static void Controller(FigureBuilder s, Color color, Action<FigureBuilder> sign) =>
        s.Line(34, -33, -12, -26, 14, 26, 14, 33, -12)
            .Paint(Palette.Ink).Box(-24, 12, 22, 7).Box(-24, 12, 7, 22).Disc(18, 9, 5).Disc(29, 17, 5)
            .Place(28, -28, 0.46f, badge => Badge(badge, color, sign));

    static void Wheel(FigureBuilder s)
    {
        s.Ring(0, 0, 50, 12).Disc(0, 0, 10);
        // Five spokes stand 72 degrees apart. The box is centred at 21 and 42 long, so it starts
        // at the hub's centre and turns about it.
        for (var spoke = 0; spoke < 5; spoke++) s.Place(0, 0, 1, mag => mag.Box(21, 0, 42, 7), 72 * spoke);
    }

    /// <summary>
    /// Eight teeth, 45 degrees apart, of four points each: up the flank, across the tip, down
    /// again. Tooth 1 has its points at 29, 36, 54 and 61 degrees, and the gap of 13 degrees back
    /// to tooth 0 is the valley at radius 35.
    /// </summary>
    static void Gear(FigureBuilder s)
    {
        (float Degrees, float Radius)[] tooth = [(-16, 35), (-9, 48), (9, 48), (16, 35)];
        var rim =
            from i in Enumerable.Range(0, 8)
            from point in tooth
            select Vector2.FromHeading(45 * i + point.Degrees) * point.Radius;
        // The hole takes the heading of each rim point at radius 16, so both outlines have 32
        // points in the same order.
        s.Band(rim, rim.Select(point => point.Direction * 16));
    }

    static void CameraBody(FigureBuilder s)
    {
        var lens = Circle(0, 0, 1).ToArray();
        // Stretches each ray of the unit circle until it meets a rectangle of 94 by 66. The ray
        // (1, 0) is divided by 1/47 and ends at (47, 0); the one at 45 degrees is held by the
        // height and ends at (33, 33). A unit ray has no zero length, so the divisor is above
        // zero.
        var body = lens.Select(ray => ray / MathF.Max(MathF.Abs(ray.X) / 47, MathF.Abs(ray.Y) / 33));
        // Lowered by 6, the body's top lies at 27, so the hump that starts at 25 overlaps it and
        // leaves no seam.
        s.Place(0, -6, 1, lowered => lowered.Band(body, lens.Select(ray => ray * 22)))
            .Disc(0, -6, 13).Polygon(-24, 25, 24, 25, 15, 40, -15, 40);
    }

    static void Stripes(FigureBuilder s)
    {
        // A stripe is 4 wide with a gap of 4, and leans 22 to the right on its way up. The loop
        // therefore starts well left of the box: the stripe from -72 at the bottom reaches -50 to
        // -46 at the top and fills the upper left corner.
        for (var x = -80f; x < 60; x += 8) s.Polygon(x, -51, x + 4, -51, x + 26, 51, x + 22, 51);
    }
}
