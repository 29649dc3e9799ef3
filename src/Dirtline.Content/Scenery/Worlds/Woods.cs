/*
 * Describes a forest world as data plus drawing code. The static props pair a name with a delegate
 * and placing numbers; the delegate runs later, when a Sketch is handed to it, and adds limbs,
 * boughs and boxes to that sketch. Theme lists the props again as plantings, so one prop can stand
 * in several bands with its own spacing and size in each. Variation comes from the picks a drawing
 * asks of its Sketch, while the colour constants keep the props in one palette.
 */
using static Dirtline.Content.Scenery.Band;
using static Dirtline.Engine.Rendering.Color;

namespace Dirtline.Content.Scenery;

/// <summary>World 2: tall pines in low gold light and mist.</summary>
static class Woods
{
    /// <summary>
    /// These are packed red, green and blue integers, the form the sketch calls take; the theme's
    /// own colours go through Hex instead.
    /// </summary>
    const int Bark = 0x5E3728, SunlitBark = 0xA8643C, Wood = 0xE0B377, Timber = 0x96653F;
    const int Needles = 0x123A34, SunlitNeedles = 0x44763C;

    static readonly Prop TallPine = new("Tall pine", DrawTallPine, 6) { Room = 2.5f, Shade = 3 };
    static readonly Prop Sapling = new("Sapling", s => s.Boughs(Needles, 0x6C9A44, 0.2f, s.Any(5, 7), 2.2f, 3))
    {
        Room = 1,
        Shade = 2.2f,
    };
    /// <summary>
    /// The boughs start at -1, below the foot of the tree, so no trunk is drawn and no gap shows on
    /// uneven ground.
    /// </summary>
    static readonly Prop FarPine = new("Far pine", s => s.Boughs(Needles, 0x3C6E40, -1, s.Any(14, 20), 4.2f, 3, 5));
    static readonly Prop Birch = new("Birch", DrawBirch) { Room = 2, Shade = 2.5f };
    static readonly Prop Fern = new("Fern", DrawFern);
    static readonly Prop FallenLog = new("Fallen log", DrawFallenLog) { Room = 3, Shade = 2.5f, Tilt = 1 };
    static readonly Prop LogPile = new("Log pile", DrawLogPile, 2) { Room = 3.5f, Shade = 3, Tilt = 1, Steepest = 0.25f };
    static readonly Prop Stump = new("Stump", DrawStump) { Room = 1, Shade = 1.3f };
    static readonly Prop Toadstools = new("Toadstools", DrawToadstools);
    static readonly Prop TimberRamp = new("Timber ramp", DrawTimberRamp, 1) { Room = 7, Shade = 4, Turn = 18, Steepest = 0.2f };
    static readonly Prop Cabin = new("Cabin", DrawCabin, 1) { Room = 9, Shade = 6, Steepest = 0.35f };
    static readonly Prop Lookout = new("Lookout", DrawLookout, 1) { Room = 7 };
    static readonly Prop MossyRocks = CommonShapes.Rocks("Mossy rocks", 0x5C6262, 0x8CA058);
    static readonly Prop Grass = CommonShapes.Tuft("Wood grass", 0x35602F, 0xA5B04A);

    /// <summary>
    /// Must stay below the props: static fields are initialised in the order they are written, so a
    /// prop declared after this one would still be null when Plantings reads it. Inside Track,
    /// Verge is a colour being set; in Plantings it is the band brought in by the static using.
    /// </summary>
    public static readonly Theme Theme = new()
    {
        Track = new(Hex(0xE4AC7C), Hex(0x9C5A40), Hex(0x5C3128), Hex(0xC8965C)) { Verge = Hex(0x2C5632), Water = Hex(0x4E8478) },
        Sky = new(Hex(0xE9DA9C), Hex(0xF5D488), Hex(0x8DB8A4), Hex(0xFFF6CF), Theme.Towards(5, 6.4f), 4),
        Light = new(new(1.24f, 1.06f, 0.78f), Theme.Towards(-138, 42), new(0.5f, 0.58f, 0.6f), 0.003f, 0.2f),
        Ground = new([Hex(0x1E4630), Hex(0x2C5632), Hex(0x56502E)], Hex(0x5A4A30), Hex(0x58947C), Hex(0x3A7874), 11),
        Ridges =
        [
            new(RidgeShape.Forest, 250, 24, Hex(0x98A874)),
            new(RidgeShape.Forest, 400, 50, Hex(0xBCBE88)),
            new(RidgeShape.Hills, 640, 96, Hex(0xD6CC92)),
        ],
        Clouds = new(Hex(0xFFF2C4), Hex(0xF2CE8C), 2.2f, 6),
        Motes = (Motes.Falling, Hex(0xF2B844)),
        Dust = Hex(0xE2B088),
        Plantings =
        [
            new(Cabin, Middle, 210), new(Lookout, Middle, 290), new(TimberRamp, Middle, 110, 1.2f), new(LogPile, Near, 140),
            new(TallPine, Near, 17), new(TallPine, Middle, 12),
            new(Birch, Near, 75) { Clump = 2, Spread = 5 }, new(Birch, Middle, 60),
            new(FarPine, Far, 8) { Clump = 3, Spread = 9 }, new(FarPine, Middle, 30, 0.7f) { Clump = 2, Spread = 6 },
            new(Sapling, Near, 24) { Clump = 2, Spread = 4 }, new(FallenLog, Verge, 60),
            new(Stump, Verge, 42), new(MossyRocks, Near, 24, 1.3f),
            new(Fern, Verge, 8) { Clump = 2 }, new(Fern, Near, 8, 1.2f) { Clump = 2 },
            new(Toadstools, Verge, 34), new(Grass, Verge, 6) { Clump = 2 },
            new(FallenLog, Front, 43, 0.8f), new(Stump, Front, 34, 0.8f),
            new(MossyRocks, Front, 16, 0.7f), new(Toadstools, Front, 14),
            new(Fern, Front, 3) { Clump = 2, Spread = 2 }, new(Grass, Front, 2) { Clump = 2, Spread = 1 },
        ],
    };

    static void DrawTallPine(Sketch s)
    {
        var height = s.Any(24, 32);
        // The boughs begin at this height. A tree of 24 gets a bare trunk of 7.2 to about 10, one
        // of 32 gets 9.6 to about 13.4.
        var crown = height * s.Any(0.3f, 0.42f);
        // Two limbs meet at height 1.2 with the same radius, 0.68, so the flared foot joins the
        // trunk without a step. The trunk ends at 0.7 of the height, well above the highest
        // possible crown base of 0.42, which hides its tip in the boughs.
        s.Fade(Bark, SunlitBark, 0, crown)
            .Limb(new(0, -1.5f, 0), new(0, 1.2f, 0), 1.35f, 0.68f, 6)
            .Limb(new(0, 1.2f, 0), new(0, height * 0.7f, 0), 0.68f, 0.3f, 6);
        foreach (var way in s.Around(2))
        {
            // Dead branches keep to 0.5 to 0.9 of the bare length, below the boughs.
            var knot = Vector3.Up * (crown * s.Any(0.5f, 0.9f));
            s.Limb(knot, knot + way * 2 + Vector3.Up * 0.5f, 0.16f, 0.04f, 3);
        }
        s.Boughs(Needles, SunlitNeedles, crown, height, 4.8f, 5);
    }

    static void DrawBirch(Sketch s)
    {
        var top = new Vector3(s.Off(1), 9, 0);
        s.Paint(0xE8E2CF).Limb(new(0, -1, 0), top, 0.3f, 0.14f).Paint(0x45403C);
        // The trunk leans from x = 0 at y = -1 to top.X at y = 9, so its centre at height y is
        // top.X * (y + 1) / 10. With top.X = 1, a mark at y = 4 sits at x = 0.5.
        for (var y = 1f; y < 6; y += s.Any(1, 1.8f)) s.Panel(new(top.X * (y + 1) / 10, y, -0.24f), 0.28f, 0.14f);
        s.Fade(0xB87C2C, 0xF4CC4C, 5, 11).Lump(top, new(2, 2.6f, 2)).Lump(top + new Vector3(1.3f, -2, -0.4f), new(1.5f))
            .Lump(top + new Vector3(-1.4f, -2.6f, 0), new(1.4f));
    }

    static void DrawFern(Sketch s)
    {
        // The tip colour is picked once for the whole fern, while length and height are picked
        // again for each frond.
        s.Fade(0x25573A, s.OneOf(0x7DB548, 0x5EA34A, 0xA3B848), 0, 1.2f);
        foreach (var way in s.Around(7)) s.Frond(default, way, s.Any(1.3f, 1.9f), s.Any(0.8f, 1.4f), 0.5f);
    }

    static void DrawFallenLog(Sketch s) => s
        .Log(new(-2.8f, 0.55f, 0), new(2.8f, 0.5f, s.Off(1)), 0.65f, 0x70452F, Wood)
        .Paint(0x70452F).Limb(new(0.8f, 0.8f, 0), new(1.4f, 1.8f, -0.2f), 0.2f, 0.1f)
        .Paint(0x6F9A3E).Lump(new(-1, 1, 0), new(1.1f, 0.3f, 0.55f));

    static void DrawLogPile(Sketch s)
    {
        for (var row = 0; row < 3; row++)
            for (var i = 0; i < 4 - row; i++)
            {
                // Rows hold 4, 3 and 2 logs, and half a step of shift per row lays a log over the
                // gap beneath: x runs from -1.65 in row 0, -1.1 in row 1 and -0.55 in row 2. The
                // division must stay in floats, or row 1 would not shift.
                var end = new Vector3((i - 1.5f + row / 2f) * 1.1f, 0.55f + row * 0.92f, -2 + s.Off(0.3f));
                s.Log(end, end + Vector3.Forward * 4, 0.58f, Bark, Wood);
            }
    }

    static void DrawStump(Sketch s) => s
        .Stack(default, new(0.7f), 7, 0.1f, (-0.5f, 1.8f, 0), (0.5f, 1.05f, Bark), (1.3f, 0.95f, 0x7A4A30), (1.36f, 0.8f, Wood));

    static void DrawToadstools(Sketch s)
    {
        foreach (var way in s.Around(3))
            s.At(way * 0.5f, new(0, 0, s.Off(12)), () => s
                .Paint(0xF2E8D0).Limb(new(0, -0.2f, 0), new(0, 0.7f, 0), 0.11f, sides: 3)
                .Paint(0xE04A34).Cone(new(0, 0.6f, 0), 0.45f, 0.32f), s.Any(0.6f, 1.2f));
    }

    static void DrawTimberRamp(Sketch s)
    {
        // The height of the ramp's curve at x: 0.3 at the low end, x = -5, and about 3.7 at x = 4.
        // Planks and posts both use it, so they stay in contact when it changes.
        static float Rise(float x) => 0.3f + (x + 5) * (x + 5) * 0.042f;
        for (var x = -5f; x < 4.9f; x += 0.9f)
            s.Paint(s.OneOf(Wood, 0xCC9C62))
                .At(new(x, Rise(x), 0), new(0, 0, (x + 5) * 4.3f), () => s.Box(default, new(0.85f, 0.16f, 3.4f)));
        s.Paint(Timber);
        foreach (var z in new[] { -1.4f, 1.4f })
            for (var x = -2f; x < 5; x += 3.2f)
                s.Limb(new(x, -2, z), new(x, Rise(x), z), 0.22f).Limb(new(x - 3.2f, 0, z), new(x, Rise(x) - 0.3f, z), 0.15f);
    }

    static void DrawCabin(Sketch s)
    {
        s.House(new(8, 4, 7), 2.8f, Timber, 0x44523C).Paint(Bark);
        // The wall lies at z = -3.5, half the depth of 7. Grooves, window and door stand 0.02,
        // 0.04 and 0.06 in front of it, so that no two surfaces share a plane and flicker.
        for (var y = 0.4f; y < 4.2f; y += 0.75f) s.Panel(new(0, y, -3.52f), 8, 0.14f);
        s.Panel(new(-1.7f, 1.3f, -3.56f), 1.6f, 3.4f).LitWindow(new(1.7f, 2.2f, -3.54f), 1.6f, 1.3f, Bark)
            .Paint(0x7E7F7A).Box(new(2.6f, 6, 0.5f), new(1.1f, 3.4f, 1.1f));
    }

    static void DrawLookout(Sketch s)
    {
        const float Deck = 10;
        s.Paint(Timber).Box(new(0, Deck, 0), new(6, 0.35f, 6));
        // The brace ends follow the leaning legs: from 3.2 at y = -2 to 2 at y = 10, a leg passes
        // x = 3 at y = 0 and x = 2.5 at y = 5. One pass draws half of each cross and the other
        // side mirrors it, so moving a leg means recomputing these points.
        foreach (var side in new[] { -1, 1 })
            s.Limb(new(side * 3.2f, -2, -3), new(side * 2, Deck, -2), 0.26f)
                .Limb(new(side * 3.2f, -2, 3), new(side * 2, Deck, 2), 0.26f)
                .Limb(new(side * 3, 0, -2.8f), new(-side * 2.5f, 5, -2.4f), 0.14f)
                .Limb(new(side * 2.5f, 5, -2.4f), new(-side * 2, Deck, -2), 0.14f);
        s.At(Vector3.Up * Deck, default, () => s.House(new(4, 2.6f, 4), 1.3f, 0xB88650, 0x8C3B2E, footing: 0)
            .LitWindow(new(0, 1.6f, -2), 2.8f, 1, Bark));
    }
}
