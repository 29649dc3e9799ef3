/*
 * Turns a picture's name into a finished figure. Draw strips the prefix, looks the rest up in
 * Scenes, paints the sky and runs the scene's chain of calls over it. The chains are made of the
 * private builder extensions below, which add ground, arrows and effects, and of Rider from
 * DrawnRider. Later calls paint over earlier ones, so their order decides what is in front.
 */
using Dirtline.Content.Interface;
using static Dirtline.Content.Tutorials.DrawnRider;

namespace Dirtline.Content.Tutorials;

/// <summary>The small scenes on the tutorial's cards: a rider, the ground, and an arrow for what is happening.</summary>
static class LessonPictures
{
    public const string Prefix = "lesson_";

    /// <summary>
    /// The origin is the picture's middle and y points up, so the edges lie at 195 and 135 either
    /// way. The scenes write 195 out and must follow a change of width.
    /// </summary>
    public static readonly Vector2 Size = new(390, 270);

    // The top of a pad or a rail.
    const float Ledge = -72;

    static readonly Color SkyTop = Color.Hex(0x8FD0F0), SkyBottom = Color.Hex(0xE4F4F4);
    static readonly Color Dirt = Color.Hex(0xC98A52), DeepDirt = Color.Hex(0x9A6238), Steel = Color.Hex(0x66788F);

    /// <summary>
    /// Riders are placed by what touches the ledge. Level on both pegs, the axles are 1.6 * 11,
    /// about 18, below the bike's middle, hence Ledge + 20. Pitched 28 degrees on a pad, the back
    /// wheel reaches some 53 down, hence Ledge + 52. Rails come after the rider and so pass in
    /// front of him, while pads come before.
    /// </summary>
    static readonly Dictionary<string, Action<FigureBuilder>> Scenes = new()
    {
        ["pump"] = s => s.Ground(-195, -92, 60, -92, 110, -82, 155, -60, 195, -25)
            .Rider(-45, -53, 0, Crouching).Arrow(45, -20, 120, -20),
        ["lip"] = s => s.Ramp().Rider(-52, -18, 35).Arrow(40, 35, 135, 90),
        ["nose_up"] = s => s.Far().Rider(0, -25, 28).Turn(0, -10, 125, -25, 35),
        ["nose_down"] = s => s.Far().Rider(-20, -20, -28).Turn(0, -10, 125, 35, -25),
        ["dive"] = s => s.Landing().Rider(-50, 20, -20, Crouching).Arrow(60, 70, 120, -35),
        ["land"] = s => s.Landing().Rider(5, -27, -20),
        ["backflip"] = s => s.Far().Rider(8, 28, 160, Crouching).Turn(0, 5, 110, -50, 200),
        ["spin"] = s => s.Far().Whirl(1).Stretched(0.62f, 1, turned => turned.Rider(0, -20, 0)),
        ["oppo"] = s => s.Far().Whirl(-1).Stretched(0.62f, 1, turned => turned.Rider(0, -20, 0)),
        ["combo"] = s => s.Far().Whirl(-1).Stretched(0.75f, 1, turned => turned.Rider(0, -10, 10, Tabled)).Sparkle(),
        ["table"] = s => s.Far().Rider(0, -15, 12, Tabled).Sparkle(),
        ["one_hand"] = s => s.Far().Rider(0, -25, 12, OneHanded).Sparkle(),
        ["bell"] = s => s.Far().Rider(-35, -35, 12, Tabled).Bell(45, 75),
        ["boost"] = s => s.Ramp().Rider(80, 25, 30).Arrow(-75, -10, -35, 100),
        ["racer"] = s => s.Ramp().Rider(75, -10, -5, Crouching).Arrow(-140, 25, -15, 40),
        ["onto_manual"] = s => s.Pad().Rider(-30, 15, 28).Arrow(55, 40, 115, -35),
        ["manual"] = s => s.Pad().Rider(0, Ledge + 52, 28),
        ["onto_nose_manual"] = s => s.Pad().Rider(-55, 15, -26).Arrow(55, 40, 115, -35),
        ["nose_manual"] = s => s.Pad().Rider(-10, Ledge + 52, -26),
        ["onto_rail"] = s => s.Rider(-40, 10, 0).Rail().Arrow(55, 40, 115, -35),
        ["pegger"] = s => s.Rider(0, Ledge + 20, 0).Rail().Sparks(-36).Sparks(36),
        ["onto_icepick"] = s => s.Rider(-30, 10, 24).Rail().Arrow(55, 40, 115, -35),
        ["icepick"] = s => s.Rider(0, Ledge + 33, 24).Rail().Sparks(-26),
        ["onto_toothpick"] = s => s.Rider(-55, 10, -24).Rail().Arrow(55, 40, 115, -35),
        ["toothpick"] = s => s.Rider(0, Ledge + 33, -24).Rail().Sparks(26),
        ["cheer"] = s => s.Ground(-195, -92, 195, -92).Rider(-60, -53, 0, Cheering).Tick(95, 35),
    };

    public static Figure? Draw(string name)
    {
        // The prefix is checked first, since a shorter name could not be sliced. Case matters in
        // both parts, and an unknown name gives null.
        if (!name.StartsWith(Prefix, StringComparison.Ordinal) || !Scenes.TryGetValue(name[Prefix.Length..], out var draw))
            return null;
        return new FigureBuilder(Size.X, Size.Y).Paint(SkyTop, SkyBottom).Box(0, 0, Size.X, Size.Y).Build(draw);
    }

    extension(FigureBuilder s)
    {
        // Takes x, y pairs from left to right, at least one, and closes the shape along the bottom
        // edge: below the last x, then below the first.
        FigureBuilder Ground(params float[] top) =>
            s.Paint(Dirt, DeepDirt).Polygon([.. top, top[^2], -Size.Y / 2, top[0], -Size.Y / 2]);

        // The jump, far below a rider in the air.
        FigureBuilder Far() => s.Ground(-195, -126, -165, -120, -135, -102, -120, -122, 110, -122, 125, -104, 195, -126);

        FigureBuilder Ramp() => s.Ground(-195, -118, -140, -112, -95, -95, -55, -68, 5, -26, 25, -120, 195, -120);

        FigureBuilder Landing() => s.Ground(-195, -20, -135, -20, 120, -112, 195, -120);

        FigureBuilder Pad() => s.Ground(-195, -118, 195, -118)
            .Paint(Steel).Box(0, Ledge - 24, 330, 46).Paint(Palette.Yellow).Box(0, Ledge - 5, 330, 10);

        // The ground is painted last to bury the feet of the posts, which reach down to -125 while
        // its surface is at -118.
        FigureBuilder Rail() => s.Paint(Steel).Box(-130, Ledge - 28, 9, 50).Box(130, Ledge - 28, 9, 50)
            .Line(10, -170, Ledge - 5, 170, Ledge - 5).Ground(-195, -118, 195, -118);

        FigureBuilder Arrow(float fromX, float fromY, float toX, float toY) =>
            s.Paint(Palette.Red).Line(13, fromX, fromY, toX, toY)
                .Head(new(toX, toY), new Vector2(toX - fromX, toY - fromY).Heading);

        // The head follows the arc's tangent, 90 degrees on from its end, and 5 more to lean into
        // the curve. From -25 to 35 it heads 130; from 35 to -25, -120.
        FigureBuilder Turn(float x, float y, float radius, float from, float to) => s.Paint(Palette.Red)
            .Arc(11, x, y, radius, from, to)
            .Head(new Vector2(x, y) + radius * Vector2.FromHeading(to), to + 95 * MathF.Sign(to - from));

        // An arrow that circles the rider's waist, to one side or the other.
        FigureBuilder Whirl(int side)
        {
            // The arc covers 255 degrees of a flattened circle and leaves its gap at the upper,
            // far side. A side of -1 mirrors it, which also reverses the direction.
            Vector2[] path =
            [
                .. FigureBuilder.Curve(default, 1, 130, 385).Select(p => new Vector2(p.X * 130 * side, p.Y * 52 - 30)),
            ];
            // Flattening and mirroring change the tangent, so the heading is taken from the last
            // two points.
            return s.Paint(Palette.Red).Line(11, path).Head(path[^1], (path[^1] - path[^2]).Heading);
        }

        // The tip lies 26 beyond the given point, so an arrow reaches that much further than its
        // stroke. It keeps the colour already set.
        FigureBuilder Head(Vector2 at, float heading) =>
            s.Place(at.X, at.Y, 1, head => head.Polygon(-6, -21, 26, 0, -6, 21), heading);

        FigureBuilder Sparkle() => s.Paint(Palette.Orange).Star(-125, 70, 24).Star(130, 85, 18).Star(150, 35, 12);

        // Here x is where an axle meets the rail, such as 3.3 * 11, about 36, for a level bike.
        FigureBuilder Sparks(float x) => s.Paint(Palette.Orange).Star(x - 6, Ledge, 17).Star(x - 36, Ledge + 14, 9);

        // The clapper goes in before the body, which then covers its top.
        FigureBuilder Bell(float x, float y) => s.Paint(Palette.Ink).Line(4, x, y, x, Size.Y / 2).Disc(x, y - 26, 8)
            .Paint(Palette.Yellow, Palette.Orange).Polygon(x - 14, y + 22, x + 14, y + 22, x + 25, y - 24, x - 25, y - 24);

        FigureBuilder Tick(float x, float y) =>
            s.Paint(Palette.Green).Disc(x, y, 66).Paint(Color.White).Line(18, x - 30, y, x - 8, y - 24, x + 32, y + 24);
    }
}
