/*
 * Looks up a sponsor's mark by name and draws it on a new FigureBuilder, in the same way as Icons.
 * Most marks are written out as points in the table, some with a Curve spliced into the outline;
 * Oval and Waves compute the points for the two that follow a formula. No entry sets a paint, so
 * the marks keep the builder's own.
 */
using static Dirtline.Content.Interface.FigureBuilder;

namespace Dirtline.Content.Interface;

/// <summary>
/// The marks of the riders' sponsors: white, in a box from −50 to 50, to stand on the rider's highlight colour.
/// </summary>
static class SponsorLogos
{
    /// <summary>
    /// Curve runs from its first angle to its second, so angles past 360 choose the way round. In
    /// "logo_ember" 165 to 385 goes through the bottom, where 165 to 25 would go over the top.
    /// "logo_moonrise" goes out anticlockwise and back clockwise along a second circle, whose ends
    /// nearly meet those of the first, and so closes a crescent.
    /// </summary>
    static readonly Dictionary<string, Action<FigureBuilder>> Table = new()
    {
        ["logo_kicker"] = s =>
            s.Polygon([new(-48, -44), .. Curve(new(-48, 34), 70, -90, -20), new(30, 10), new(48, -44)]).Star(26, 32, 18),
        ["logo_volt"] = s => s.Polygon(20, 49, -32, -8, -4, -8, -20, -49, 34, 12, 5, 12),
        ["logo_anvil"] = s => s.Polygon(
            -49, 30, 46, 30, 46, 12, 22, 0, 20, -16, 38, -26, 38, -36, -26, -36, -26, -26, -8, -16, -10, 2, -34, 10),
        ["logo_tidal"] = Waves,
        ["logo_apex"] = s => s.Polygon(0, 46, -49, -40, -27, -40, 0, 8, 27, -40, 49, -40).Polygon(0, -13, -15, -40, 15, -40),
        ["logo_orbit"] = s => s.Disc(0, 0, 27).Place(0, 0, 1, ring => ring.Band(Oval(52, 17), Oval(43, 10)), 28),
        ["logo_anchor"] = s => s.Ring(0, 36, 13, 6).Box(0, -8, 10, 66).Box(0, 12, 44, 9, 4).Arc(10, 0, -6, 37, 200, 340)
            .Polygon(-42, 0, -48, -26, -22, -18).Polygon(42, 0, 22, -18, 48, -26),
        ["logo_ironhorn"] = s => s.Polygon(-22, 14, 22, 14, 25, -6, 12, -46, -12, -46, -25, -6)
            .Polygon(-26, 14, -37, 22, -34, 46, -49, 24, -45, 6, -29, -3).Polygon(26, 14, 29, -3, 45, 6, 49, 24, 34, 46, 37, 22),
        ["logo_sundown"] = s =>
            s.Polygon(Curve(new(0, -2), 44, 0, 180)).Box(0, -13, 88, 9, 4).Box(0, -27, 64, 8, 4).Box(0, -40, 32, 7, 3),
        ["logo_static"] = s => s.Line(10, -44, 0, -30, 0, -17, 36, 2, -40, 18, 20, 28, 0, 44, 0),
        ["logo_timber"] = s => s.Polygon(
            0, 49, -24, 16, -12, 16, -34, -10, -19, -10, -42, -36, -7, -36, -7, -49,
            7, -49, 7, -36, 42, -36, 19, -10, 34, -10, 12, 16, 24, 16),
        ["logo_glintar"] = s => s.Polygon(-26, 36, 26, 36, 47, 12, -47, 12).Polygon(-16, 6, 16, 6, 0, -44)
            .Polygon(-46, 6, -22, 6, -9, -36).Polygon(46, 6, 9, -36, 22, 6),
        ["logo_ember"] = s => s.Polygon(
            [new(4, 49), new(-6, 22), new(-15, 10), new(-23, 24), .. Curve(new(0, -14), 34, 165, 385), new(22, 24)]),
        ["logo_moonrise"] = s => s.Polygon([.. Curve(new(0, 0), 46, 80, 370), .. Curve(new(17, 17), 30, -18, -252)])
            .Star(22, 22, 15),
        ["logo_crown"] = s => s.Polygon(-38, -22, -47, 28, -21, 4, 0, 40, 21, 4, 47, 28, 38, -22).Box(0, -35, 76, 12, 3),
        ["unknown"] = s => s.Ring(0, 0, 49, 6).Line(11, [.. Curve(new(0, 13), 15, 170, -55), new(0, -6), new(0, -10)])
            .Disc(0, -27, 7),
    };

    /// <summary>
    /// A missing name gives null, not the "unknown" mark, which has to be asked for by that name.
    /// </summary>
    internal static Figure? Draw(string name) =>
        Table.TryGetValue(name, out var draw) ? new FigureBuilder().Build(draw) : null;

    /// <summary>
    /// Both ovals of a ring come from the same unit circle, so outline and hole have equally many
    /// points in step.
    /// </summary>
    static IEnumerable<Vector2> Oval(float x, float y) => Circle(0, 0, 1).Select(point => point * new Vector2(x, y));

    static void Waves(FigureBuilder figure)
    {
        // Steps -14 to 14 give x from -42 to 42, centred on zero. One full wave takes 18 steps, or
        // 54 units, and swings 8 up and down. The 9f keeps the division from rounding to whole
        // numbers.
        foreach (var y in (float[])[-28, 0, 28])
            figure.Line(12, Enumerable.Range(-14, 29).Select(step => new Vector2(3 * step, y + 8 * float.SinPi(step / 9f))));
    }
}
