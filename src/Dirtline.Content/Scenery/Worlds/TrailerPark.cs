/*
 * Sets up an evening world of trailers, wrecks and roadside signs, with a public Theme that plants
 * private props in bands around the track. A prop's drawing method receives a Sketch and rolls its
 * own colours and offsets from it, so specimens differ. Lit parts go through Glowing or LitWindow,
 * apart from the ordinary painted shapes. Pastel and Wire are shared helpers, and Wire also
 * returns its points so that bulbs can hang from them. Theme reads the prop fields while it is
 * being initialized, so they must be declared above it.
 */
using static Dirtline.Content.Scenery.Band;
using static Dirtline.Engine.Rendering.Color;

namespace Dirtline.Content.Scenery;

/// <summary>World 6: the edge of town in the late evening, with the lights coming on.</summary>
static class TrailerPark
{
    const int Cream = 0xF0E6D4, Steel = 0x4A4560, Rubber = 0x2A2634, Rust = 0x9A5238, Concrete = 0xB4AEB4, Bulb = 0xFFE9A0;

    static readonly Prop Trailer = new("Trailer", DrawTrailer, 6)
    {
        Room = 7.5f,
        Shade = 6,
        Lamplight = 8,
        Turn = 22,
        Tilt = 0.35f,
        Steepest = 0.36f,
    };
    static readonly Prop Camper = new("Camper", DrawCamper) { Room = 5, Shade = 4, Lamplight = 5.5f, Tilt = 1, Steepest = 0.28f };
    static readonly Prop Wreck = new("Wreck", DrawWreck, 5) { Room = 3.8f, Shade = 3.4f, Tilt = 1, Steepest = 0.4f };
    static readonly Prop Billboard = new("Billboard", DrawBillboard, 5) { Room = 7, Turn = 15 };
    static readonly Prop WaterTower = new("Water tower", DrawWaterTower, 1) { Room = 7 };
    static readonly Prop ConcretePipes = new("Concrete pipes", DrawConcretePipes, 2)
    {
        Room = 4.5f,
        Shade = 4,
        Tilt = 1,
        Steepest = 0.25f,
    };

    /// <summary>
    /// Poles stand at x -9 and 9, and the planting's Pitch is 18, so neighbouring sections meet at
    /// a pole and the wires run on. The string lights (9) and the tin fence (4) depend on the same
    /// match between width and Pitch.
    /// </summary>
    static readonly Prop PowerLine = new("Power line", DrawPowerLine, 1) { Turn = 0, Tilt = 1, Steepest = 0.25f };
    static readonly Prop StringLights = new("String lights", DrawStringLights) { Turn = 0, Tilt = 1, Steepest = 0.25f };
    static readonly Prop TinFence = new("Tin fence", DrawTinFence) { Turn = 0, Tilt = 1, Steepest = 0.25f };
    static readonly Prop Tyres = new("Tyres", DrawTyres) { Room = 1, Shade = 1.2f, Tilt = 1 };
    static readonly Prop Barrel = new("Barrel", DrawBarrel) { Room = 0.7f, Shade = 0.9f };
    static readonly Prop Flamingo = new("Flamingo", DrawFlamingo, 1);
    static readonly Prop Palm = new("Palm", DrawPalm) { Room = 1, Shade = 1.5f };
    static readonly Prop FarHouse = new("Far house", DrawFarHouse) { Room = 5 };
    static readonly Prop Scrub = CommonShapes.Bush("Dusty scrub", 0x2C4048, 0x5C7458);
    static readonly Prop Weeds = CommonShapes.Tuft("Weeds", 0x44544A, 0xB8A874);

    /// <summary>
    /// Inside the Track initializer, Concrete and Verge are members of the track, not the constant
    /// above or the imported band. Verge repeats the second Ground colour, so change both together.
    /// The with expression copies Fireflies before altering Radius, which leaves the shared preset
    /// as it was.
    /// </summary>
    public static readonly Theme Theme = new()
    {
        Track = new(Hex(0xFFE6BC), Hex(0xC4967C), Hex(0x4E3848), Hex(0xE0B070))
        {
            Verge = Hex(0x50625E),
            Water = Hex(0xB070A0),
            Glow = new(1.12f, 1.16f, 1.1f),
            Concrete = Hex(0xD4E6DC),
        },
        Sky = new(Hex(0xF59A94), Hex(0xD45C9C), Hex(0x352C70), Hex(0xFFE2B0), Theme.Towards(3, 3.4f), 5.5f),
        Light = new(new(1.04f, 0.88f, 0.88f), Theme.Towards(-142, 42), new(0.5f, 0.48f, 0.72f), 0.0012f, 0.17f),
        Ground = new([Hex(0x3C545C), Hex(0x50625E), Hex(0x746A70)], Hex(0x54484E), Hex(0x8C6CB4), Hex(0x5C5CA8), 4),
        Ridges =
        [
            new(RidgeShape.Canopy, 250, 9, Hex(0x77507E)),
            new(RidgeShape.Town, 400, 40, Hex(0x9A5C92)) { Cap = Hex(0xFFDC9C) },
            new(RidgeShape.Hills, 640, 50, Hex(0xC4709C)),
        ],
        Clouds = new(Hex(0x84489A), Hex(0xFFA49C), 2.8f, 8),
        Motes = (Motes.Fireflies with { Radius = 0.1f }, Hex(0xFFC98A)),
        Dust = Hex(0xE2BCB4),
        Plantings =
        [
            new(WaterTower, Far, 260), new(Billboard, Middle, 105), new(Trailer, Near, 75),
            new(Camper, Near, 85), new(Trailer, Middle, 44),
            new(Camper, Middle, 90), new(ConcretePipes, Near, 125), new(Wreck, Near, 60), new(FarHouse, Far, 22),
            new(PowerLine, Middle, 170) { Clump = 7, Pitch = 18 }, new(StringLights, Verge, 105) { Clump = 3, Pitch = 9 },
            new(TinFence, Verge, 90) { Clump = 4, Pitch = 4 }, new(Palm, Middle, 42) { Clump = 2, Spread = 5 },
            new(Palm, Far, 45) { Clump = 3, Spread = 7 },
            new(Tyres, Verge, 42) { Clump = 2, Spread = 2 }, new(Barrel, Verge, 48) { Clump = 3, Spread = 2 },
            new(Flamingo, Verge, 85) { Clump = 2, Spread = 2 },
            new(Scrub, Near, 24), new(Scrub, Middle, 18, 1.4f), new(Scrub, Far, 16, 2.4f),
            new(Weeds, Verge, 5) { Clump = 2 }, new(Weeds, Near, 6) { Clump = 2 },
            new(Tyres, Front, 21, 0.8f), new(Barrel, Front, 30, 0.85f),
            new(Flamingo, Front, 56, 0.85f), new(Scrub, Front, 15, 0.7f),
            new(Weeds, Front, 2) { Clump = 3, Spread = 1.2f },
        ],
    };

    /// <summary>
    /// Rolls afresh on each call, so a caller that needs the same colour twice has to keep the
    /// result, as DrawTrailer does.
    /// </summary>
    static int Pastel(Sketch s) => s.OneOf(0x5CC4BC, 0xF08C7C, 0xF2C860, 0x7CA4E4);

    static void DrawTrailer(Sketch s)
    {
        // Front face of the body, which is 4.4 deep and centred on z 0; door, awning and windows
        // are placed from it.
        const float Wall = -2.2f;
        var trim = Pastel(s);
        // The trim band is 4.5 deep and reaches z -2.25, so the door needs its extra 0.1 to stand
        // in front of it. Body, door and step meet at height 0.9: the body spans 0.9 to 4.7, the
        // door starts at 0.9, and the step is 3 tall around -0.6. Keep these in line when changing
        // one of them.
        s.Paint(Steel).Box(new(0, -1.1f, 0), new(12.4f, 4, 4))
            .Paint(Cream).Box(new(0, 2.8f, 0), new(13, 3.8f, 4.4f))
            .Paint(trim).Box(new(0, 1.5f, 0), new(13.1f, 1.1f, 4.5f)).Box(new(0, 4.8f, 0), new(13.5f, 0.3f, 4.9f))
            .Paint(Concrete).Box(new(s.Off(4), 5.3f, 0), new(1.6f, 0.8f, 1.4f)).Box(new(1, -0.6f, -3), new(2.2f, 3, 1.4f))
            .Paint(Steel).Panel(new(1, 2.4f, Wall - 0.1f), 1.5f, 3).Limb(new(-5, 4.8f, 0), new(-5, 7.4f, 0), 0.06f, sides: 3)
            .Limb(new(-5.9f, 7, 0), new(-4.1f, 7.2f, 0), 0.05f, sides: 3)
            .Paint(trim).Face(new(-0.6f, 3.9f, -4), new(-0.6f, 4.5f, Wall), new(2.6f, 4.5f, Wall), new(2.6f, 3.9f, -4));
        // The gap between -2 and 4.3 leaves room for the door at x 1. The warm colour is listed
        // twice to make it more likely than the bluish one.
        foreach (var x in new[] { -4.7f, -2, 4.3f })
            s.LitWindow(new(x, 3.2f, Wall), 1.8f, 1.25f, Steel, s.OneOf(0xFFE08A, 0xFFE08A, 0xB4F0FF));
    }

    /// <summary>
    /// The slab takes a side outline in x and y and stretches it between two depths. Its points run
    /// up the left side, over the roof and down the right, an order the other slabs follow too.
    /// Stripe, door, wheel and hub then sit at -1.93, -1.97, -2.05 and -2.08, each in front of the
    /// last.
    /// </summary>
    static void DrawCamper(Sketch s) => s
        .Paint(0xD8DAE4).Slab(-1.9f, 1.9f, new(-3.7f, 0.9f), new(-4, 2.6f), new(-3.4f, 4), new(-2, 4.6f),
            new(2, 4.6f), new(3.4f, 3.9f), new(4, 2.4f), new(3.7f, 0.9f))
        .Paint(Pastel(s)).Panel(new(0, 1.7f, -1.93f), 7.5f, 0.9f)
        .Paint(Steel).Panel(new(1.7f, 2.4f, -1.97f), 1.3f, 2.8f).Limb(new(3.6f, 1, 0), new(5.6f, 0.9f, 0), 0.12f)
        .Limb(new(5.4f, 1, 0), new(5.4f, -0.6f, 0), 0.1f)
        .LitWindow(new(-1.4f, 3.1f, -1.9f), 2.4f, 1.1f, Steel)
        .Paint(Rubber).Drum(new(-0.8f, 0.7f, -2.05f), new(-0.8f, 0.7f, 2.05f), 0.8f)
        .Paint(Cream).Disc(new(-0.8f, 0.7f, -2.08f), Vector3.Back, 0.38f);

    static void DrawWreck(Sketch s) => s.At(default, new(0, s.Chance(0.5f) ? 0 : 180, -5), () =>
    {
        var paint = s.OneOf(0x5C9CA0, 0xC4584A, 0xD8B45C);
        // Rust at the bottom blends into the paint by height 1.5. The lid is drawn from a hinge at
        // (1.6, 1.7), a corner of the body outline, and its box is centred at half its length so
        // that it starts there. The dark slab is 0.04 wider than the cab on both sides, which
        // makes it show as windows.
        s.Fade(Rust, paint, 0.5f, 1.5f)
            .Slab(-1.3f, 1.3f, new(-3.3f, 0.5f), new(-3.3f, 1.6f), new(1.6f, 1.7f), new(3.3f, 1.4f), new(3.3f, 0.5f))
            .Slab(-1.15f, 1.15f, new(-2.3f, 1.6f), new(-1.6f, 2.7f), new(0.5f, 2.7f), new(1.4f, 1.6f))
            .Paint(Rust).At(new(1.6f, 1.7f, 0), new(0, 0, 42), () => s.Box(new(0.9f, 0, 0), new(1.8f, 0.1f, 2.3f)))
            .Paint(Rubber).Slab(-1.19f, 1.19f, new(-1.9f, 1.75f), new(-1.45f, 2.5f), new(0.4f, 2.5f), new(1, 1.75f))
            .Drum(new(-2, 0.5f, -1.4f), new(-2, 0.5f, 1.4f), 0.62f)
            .Drum(new(2.1f, 0.65f, -1.33f), new(2.1f, 0.65f, 1.33f), 0.55f, 6);
    });

    // A sun going down behind hills, a word, and an arrow that points the way.
    static void DrawBillboard(Sketch s)
    {
        // Height of the board's centre, from which the rest is measured. Within this method the
        // name hides the imported band Middle.
        const float Middle = 9;
        s.Paint(Steel).Box(new(0, Middle, 0), new(12.6f, 5.6f, 0.4f)).Box(new(0, Middle - 3.1f, -0.6f), new(13, 0.2f, 1.4f))
            .Limb(new(-3.8f, -2, 0.3f), new(-3.8f, Middle, 0.3f), 0.35f)
            .Limb(new(3.8f, -2, 0.3f), new(3.8f, Middle, 0.3f), 0.35f);
        // Picked as a pair, so a paper colour is never combined with the other one's ink.
        var (paper, ink) = s.Chance(0.5f) ? (0x2FA8A8, 0x1F4C68) : (0xE8584C, 0x70284C);
        // Layers run from the panel at -0.25 to the hills at -0.35, which cover the sun's lower
        // part at -0.3. The fade spans 9.5 in height but the panel only 5, so its top stops about
        // halfway to the ink colour.
        s.Glowing(() => s
            .Fade(paper, ink, Middle - 2.5f, Middle + 7).Panel(new(0, Middle, -0.25f), 12, 5)
            .Paint(0xFFD660).Disc(new(-3.4f, Middle + 0.2f, -0.3f), Vector3.Back, 1.7f, 12)
            .Paint(ink).Blade(new(-4.2f, Middle - 2.5f, -0.35f), new(-4.5f, Middle - 0.2f, -0.35f), 3.6f)
            .Blade(new(-2.2f, Middle - 2.5f, -0.35f), new(-2.2f, Middle - 0.8f, -0.35f), 3.6f)
            .Paint(0xFFF4DC).Lettering(s.Chance(0.5f) ? "MOTEL" : "DINER", new(-0.7f, Middle - 0.1f, -0.3f), 1.7f)
            .Paint(0xFFD660).Panel(new(1.8f, Middle - 1.2f, -0.3f), 5, 0.4f)
            .Face(new(4.2f, Middle - 1.9f, -0.3f), new(4.2f, Middle - 0.5f, -0.3f), new(5.4f, Middle - 1.2f, -0.3f)));
    }

    static void DrawWaterTower(Sketch s)
    {
        s.Paint(Steel).Limb(new(0, -2, 0), new(0, 15, 0), 0.45f);
        foreach (var way in s.Around(4))
            s.Limb(way * 4.6f + Vector3.Down * 2, way * 3 + Vector3.Up * 15, 0.24f)
                .Limb(way * 4.2f, Vector3.Up * 8, 0.12f, sides: 3);
        // The tank widens from 0.3 of 4.2 at height 13.5 to full width at 15, just where the legs
        // end, then carries a red band from 16.5 to 18.
        s.Stack(default, new(4.2f), 10, 0, (13.5f, 0.3f, 0), (15, 1, Concrete), (16.5f, 1, Cream),
            (18, 1, 0xE8584C), (19.5f, 1, Cream), (21.5f, 0.05f, Steel))
            .Glowing(() => s.Paint(0xFF5A50).Lump(new(0, 21.9f, 0), new(0.45f)));
    }

    static void DrawConcretePipes(Sketch s)
    {
        // With a radius of 1.7 the lower two touch at x 0. The third sits 2.8 above them, slightly
        // less than the 2.94 at which it would only touch, so no gap shows.
        foreach (var (x, y) in new[] { (-1.7f, 1.55f), (1.7f, 1.55f), (0, 4.35f) })
            s.Pipe(new(x, y, s.Off(0.5f)), 1.7f, 0.35f, 5, Concrete, 0x5A546C);
    }

    static void DrawPowerLine(Sketch s)
    {
        foreach (var x in new[] { -9, 9 })
            s.Paint(0x453448).Limb(new(x, -3, 0), new(x, 13, 0), 0.24f, 0.17f)
                .Limb(new(x - 1.3f, 12.2f, -0.6f), new(x + 1.3f, 12.2f, 0.6f), 0.13f);
        foreach (var y in new[] { 12.3f, 11.3f }) Wire(s, 9, y, 1.3f);
    }

    static void DrawStringLights(Sketch s)
    {
        s.Paint(Steel).Limb(new(-4.5f, -1, 0), new(-4.5f, 5.2f, 0), 0.1f).Limb(new(4.5f, -1, 0), new(4.5f, 5.2f, 0), 0.1f);
        var bulbs = Wire(s, 4.5f, 5, 1);
        s.Glowing(() =>
        {
            // The range drops the first and last of the nine points, which lie on the poles,
            // leaving seven bulbs. Paint must be set here because Wire leaves its own behind.
            foreach (var hook in bulbs[1..^1])
                s.Paint(s.OneOf(Bulb, Bulb, 0xFF8C9C, 0x8CF0E0)).Disc(hook + Vector3.Down * 0.2f, Vector3.Back, 0.17f, 6);
        });
    }

    /// <summary>
    /// Spans x -reach to reach with nine points on a parabola: t goes from -1 to 1 in steps of
    /// 0.25, and the drop is sag at the middle and zero at both ends. For reach 4.5, height 5 and
    /// sag 1, t 0 gives y 4 and t 0.5 gives x 2.25, y 4.25.
    /// </summary>
    static Vector3[] Wire(Sketch s, float reach, float height, float sag)
    {
        var points = Enumerable.Range(-4, 9).Select(i => i / 4f)
            .Select(t => new Vector3(t * reach, height - sag * (1 - t * t), 0)).ToArray();
        s.Paint(Rubber);
        foreach (var (from, to) in points.Zip(points.Skip(1))) s.Stroke(from, to, reach * 0.012f);
        return points;
    }

    static void DrawTinFence(Sketch s)
    {
        // Four sheets stand at -1.5, -0.5, 0.5 and 1.5. Being 1.02 wide, they overlap slightly
        // instead of leaving slits.
        for (var x = -1.5f; x < 2; x++)
            s.Paint(s.OneOf(0x8C94A8, 0x747C94, Rust, 0x5C8C94))
                .At(new(x, 0.6f, s.Off(0.1f)), new(0, s.Off(14), s.Off(3)), () => s.Panel(default, 1.02f, s.Any(2.6f, 3.4f)));
    }

    static void DrawTyres(Sketch s)
    {
        // The top is rolled once, before the first pass. It is at least 0.5, so one tyre is
        // certain; near 1.9 there are four, at 0.4, 0.88, 1.36 and 1.84.
        for (var (y, top) = (0.4f, s.Any(0.5f, 1.9f)); y < top; y += 0.48f)
            s.At(new(s.Off(0.15f), y, 0), new(90, 0, 0), () => s.Pipe(default, 0.85f, 0.38f, 0.42f, 0x45404E, Rubber));
    }

    static void DrawBarrel(Sketch s)
    {
        var paint = s.OneOf(0x3C7CB4, 0xC4503E, 0xD8A83C);
        s.Stack(default, new(0.6f), 7, 0, (-0.3f, 1, 0), (0.8f, 1, paint), (1.15f, 1, Cream), (1.8f, 1, paint));
    }

    static void DrawFlamingo(Sketch s) => s
        .Paint(Steel).Limb(new(0, -0.3f, 0), new(0, 1.1f, 0), 0.04f, sides: 3)
        .Paint(0xFF78A8).Lump(new(0, 1.2f, 0), new(0.55f, 0.3f, 0.26f), 0.05f)
        .Limb(new(0.4f, 1.25f, 0), new(0.3f, 2, 0), 0.09f, 0.07f).Limb(new(0.27f, 2, 0), new(0.6f, 2.05f, 0), 0.11f)
        .Paint(Rubber).Limb(new(0.58f, 2.07f, 0), new(0.76f, 1.8f, 0), 0.09f, 0, 3);

    static void DrawPalm(Sketch s)
    {
        var top = new Vector3(s.Off(1.6f), s.Any(11, 15), 0);
        // Half the height but only a fifth of the lean, which bends the trunk: a top at (1.5, 12)
        // puts the knee at (0.3, 6).
        var knee = new Vector3(top.X * 0.2f, top.Y / 2, 0);
        s.Paint(0x5A4450).Limb(new(0, -1, 0), knee, 0.38f, 0.27f).Limb(knee, top, 0.27f, 0.2f).Paint(0x2F5450);
        foreach (var way in s.Around(9))
            s.Frond(top, (way + Vector3.Down * s.Any(0, 0.8f)).Direction, 3.8f, s.Any(0.5f, 1.4f), 0.9f);
    }

    /// <summary>
    /// The right window slides between x 0 and 3.2. At 1.7 wide it stays on the wall, which ends at
    /// 5, and never meets the window at -3.
    /// </summary>
    static void DrawFarHouse(Sketch s) => s
        .Paint(s.OneOf(0xB4A8B4, 0x7C9CAC, 0xBC8C88)).Box(new(0, 0.8f, 0), new(10, 5.6f, 4))
        .Paint(Steel).Box(new(0, 3.8f, 0), new(10.6f, 0.4f, 4.6f))
        .Glowing(() => s
            .Paint(0xFFDC80).Panel(new(-3, 2.2f, -2.1f), 1.7f, 1.2f)
            .Panel(new(s.Any(0, 3.2f), 2.2f, -2.1f), 1.7f, 1.2f));
}
