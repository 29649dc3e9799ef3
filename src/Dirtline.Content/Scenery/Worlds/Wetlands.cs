/*
 * Lays out a swamp world whose props are sorted by footing as well as by band: some may stand
 * anywhere, some need a shore and some need water. The public Theme plants them and supplies the
 * ponds, colours and light they appear with. Drawing methods take a Sketch, roll a few sizes and
 * build the specimen around them, relying on the current paint to last until it is replaced. The
 * props have to be declared before Theme, since its initializer reads them.
 */
using static Dirtline.Content.Scenery.Band;
using static Dirtline.Engine.Rendering.Color;

namespace Dirtline.Content.Scenery;

/// <summary>World 5: teal water under a yellow dusk.</summary>
static class Wetlands
{
    const int Bark = 0x3F3A32, PaleBark = 0x7A6A50, Plank = 0xA08A62, Pile = 0x4C4034;
    const int Leaves = 0x2C4E3A, SunlitLeaves = 0x7C9444, Moss = 0xA9B584;

    static readonly Prop Cypress = new("Cypress", DrawCypress, 6) { Room = 3, Shade = 3, Footing = Footing.Anywhere };
    static readonly Prop FarCypress = new("Far cypress", DrawFarCypress) { Footing = Footing.Anywhere };
    static readonly Prop StiltHut = new("Stilt hut", DrawStiltHut, 3)
    {
        Room = 9,
        Shade = 4.5f,
        Steepest = 0.25f,
        Footing = Footing.Anywhere,
    };
    static readonly Prop Boardwalk = new("Boardwalk", DrawBoardwalk)
    {
        Room = 1.9f,
        Turn = 0,
        Tilt = 1,
        Steepest = 0.25f,
        Footing = Footing.Anywhere,
    };
    static readonly Prop Reeds = new("Reeds", DrawReeds, 6) { Footing = Footing.Shore };
    /// <summary>
    /// Same drawing as Reeds but without the shore footing, which lets the Verge band be planted
    /// with them.
    /// </summary>
    static readonly Prop Bulrushes = new("Bulrushes", DrawReeds, 6);
    static readonly Prop Lilies = new("Lilies", DrawLilies, 6) { Turn = 180, Footing = Footing.Water };
    static readonly Prop Skiff = new("Skiff", DrawSkiff, 3) { Room = 3, Shade = 2, Footing = Footing.Water };
    static readonly Prop Heron = new("Heron", DrawHeron, 2) { Room = 1, Footing = Footing.Anywhere };
    static readonly Prop Lantern = new("Lantern", DrawLantern, 2) { Room = 1, Lamplight = 2.4f, Footing = Footing.Anywhere };
    static readonly Prop DrownedTree = new("Drowned tree", s => s.Snag(Bark, PaleBark, 7))
    {
        Room = 1,
        Shade = 1,
        Footing = Footing.Water,
    };
    static readonly Prop Scrub = CommonShapes.Bush("Scrub", Leaves, 0x74883E);
    static readonly Prop Sedge = CommonShapes.Tuft("Sedge", 0x47602F, 0xB9B85A, 1.1f);

    /// <summary>
    /// Verge on the track repeats the second Ground colour, so change them together. Lilies and
    /// Reeds are also planted in Front, where their footing calls for water or a shore, so they
    /// rely on AlsoInFront.
    /// </summary>
    public static readonly Theme Theme = new()
    {
        Track = new(Hex(0xF4D4A4), Hex(0xC08C5C), Hex(0x4A3B30), Hex(0xD8905C)) { Verge = Hex(0x506838), Water = Hex(0x3FA096) },
        Sky = new(Hex(0xEDD888), Hex(0x9CC296), Hex(0x1F6078), Hex(0xFFF8C8), Theme.Towards(4, 3.8f), 4.6f),
        Light = new(new(1.1f, 1.04f, 0.88f), Theme.Towards(-140, 44), new(0.46f, 0.6f, 0.7f), 0.002f, 0.17f),
        Ground = new([Hex(0x385636), Hex(0x506838), Hex(0x6C783C)], Hex(0x4C4A30), Hex(0x2E9894), Hex(0x147888), 2.5f)
        {
            Ponds = new(130, 3, 1, AlsoInFront: true),
        },
        Ridges =
        [
            new(RidgeShape.Canopy, 250, 10, Hex(0x6A9880)),
            new(RidgeShape.Canopy, 400, 21, Hex(0xA5B886)),
            new(RidgeShape.Hills, 640, 40, Hex(0xC5CA8C)),
        ],
        Clouds = new(Hex(0x6FA08E), Hex(0xF2E69C), 3.2f, 7),
        Motes = (Motes.Fireflies, Hex(0xF0FF8C)),

        // Most crashes here end in the water, so it has to pass for spray.
        Dust = Hex(0xE4F6EE),
        Plantings =
        [
            new(StiltHut, Middle, 105), new(StiltHut, Far, 190), new(Boardwalk, Near, 115) { Clump = 9, Pitch = 4 },
            new(Cypress, Near, 50), new(Cypress, Middle, 30) { Clump = 2, Spread = 9 },
            new(FarCypress, Far, 20) { Clump = 3, Spread = 10 },
            new(Skiff, Near, 90), new(Skiff, Middle, 120), new(DrownedTree, Middle, 60),
            new(Heron, Near, 70), new(Lantern, Verge, 62),
            new(Reeds, Near, 4) { Clump = 3 }, new(Reeds, Middle, 4, 1.3f) { Clump = 3 },
            new(Bulrushes, Verge, 10) { Clump = 3, Spread = 1.6f },
            new(Lilies, Near, 8), new(Lilies, Middle, 13, 1.4f),
            new(Scrub, Near, 24), new(Scrub, Middle, 18, 1.4f), new(Sedge, Verge, 5) { Clump = 2 },
            new(Bulrushes, Front, 4, 0.8f) { Clump = 3, Spread = 1.4f }, new(Reeds, Front, 2, 0.8f) { Clump = 2, Spread = 1.4f },
            new(Lilies, Front, 3, 0.8f), new(Scrub, Front, 17, 0.7f), new(Sedge, Front, 2) { Clump = 3, Spread = 1.2f },
        ],
    };

    static void DrawCypress(Sketch s)
    {
        var height = s.Any(10, 13.5f);
        // The factors on 0.55 flare the foot: about 2.1 at height -1, 0.88 at 1.2 and 0.55 at 3.4,
        // then a slow taper to the crown.
        s.Stack(default, new(0.55f), 6, 0.2f, (-1, 3.8f, 0), (1.2f, 1.6f, Bark), (3.4f, 1, 0x5A5040), (height, 0.5f, PaleBark))
            .Fade(Leaves, SunlitLeaves, height - 0.8f, height + 1.2f).Lump(new(0, height, 0), new(3.6f, 1.3f, 3));
        // One bough for each side is certain; the third picks a side at random.
        foreach (var side in new[] { -1, 1, s.Chance(0.5f) ? -0.7f : 0.7f })
        {
            var bough = new Vector3(side * s.Any(2.6f, 3.8f), height - s.Any(1.2f, 4.2f), s.Off(1.5f));
            // The bough leaves the trunk 2 below its tip, so it climbs outwards. The moss fade
            // comes last because the strands in the loop below are drawn with it.
            s.Paint(PaleBark).Limb(new(0, bough.Y - 2, 0), bough, 0.24f, 0.12f, 3)
                .Fade(Leaves, SunlitLeaves, bough.Y - 0.6f, bough.Y + 1.1f).Lump(bough, new(2.7f, 1, 2.2f))
                .Fade(Moss, 0x5E7850, bough.Y - 3, bough.Y);
            // The step is rolled again on each pass, so the strands hang unevenly, four to seven
            // to a bough. The lowest bough is at 5.8 and the longest strand 3.6, so moss ends
            // about 2 above the ground.
            for (var x = -1.7f; x < 2; x += s.Any(0.6f, 1.2f))
            {
                var hook = bough + new Vector3(x, -0.2f, -0.8f);
                s.Face(hook + Vector3.Left * 0.28f, hook + Vector3.Right * 0.28f, hook + Vector3.Down * s.Any(1.6f, 3.6f));
            }
        }
    }

    static void DrawFarCypress(Sketch s)
    {
        var height = s.Any(8, 12);
        s.Paint(Bark).Limb(new(0, -1, 0), new(0, height, 0), 0.9f, 0.2f, 3).Fade(Leaves, 0x5E7C40, height - 3, height + 1)
            .Lump(new(0, height, 0), new(4, 1.5f, 3)).Lump(new(s.Off(3), height - 2.4f, 0), new(3.4f, 1.1f, 2.5f));
    }

    static void DrawStiltHut(Sketch s)
    {
        // Height of the deck; rail, posts and hut are measured from it.
        const float Deck = 3;
        s.Paint(Plank).Box(new(0.8f, Deck, -0.6f), new(10, 0.3f, 7)).Paint(Pile)
            .Limb(new(-4, Deck + 1.3f, -3.9f), new(5.6f, Deck + 1.3f, -3.9f), 0.1f);
        // Gives pairs of posts at x -4, -0.8, 2.4 and 5.6. The front ones go on past the deck to
        // 1.5 above it to carry the rail, while the back ones stop at the deck.
        for (var x = -4f; x < 6; x += 3.2f)
            s.Limb(new(x, -2, -3.9f), new(x, Deck + 1.5f, -3.9f), 0.22f).Limb(new(x, -2, 2.4f), new(x, Deck, 2.4f), 0.22f);
        // The braces end at -0.8 and 2.4, where the inner posts meet the deck. The hut is drawn as
        // if its floor were at 0 and lifted by Deck.
        s.Limb(new(-4, 0.2f, -3.9f), new(-0.8f, Deck, -3.9f), 0.12f).Limb(new(5.6f, 0.2f, -3.9f), new(2.4f, Deck, -3.9f), 0.12f)
            .At(Vector3.Up * Deck, default, () => s
                .House(new(6.5f, 3.8f, 5), 2, s.OneOf(0x8C6E4A, 0x5E8C84, 0xA65E44), 0x6E4A3A, footing: 0)
                .Paint(Bark).Panel(new(1.6f, 1.6f, -2.54f), 1.4f, 3).LitWindow(new(-1.3f, 2.3f, -2.5f), 1.8f, 1.4f, Bark)
                .Limb(new(-2, 4, 0), new(-2, 7, 0), 0.25f));
    }

    static void DrawBoardwalk(Sketch s)
    {
        for (var x = -1.5f; x < 2; x++)
            s.Paint(s.OneOf(Plank, 0x8C7654, 0xB49C70)).Box(new(x, 1.2f + s.Off(0.04f), s.Off(0.12f)), new(0.9f, 0.2f, 2.6f));
        // Posts stand at the left end only, since the next section, 4 further on, brings the pair
        // for the right. The rear post is taller to hold the handrail.
        s.Paint(Pile).Limb(new(-1.9f, -1.5f, -1.3f), new(-1.9f, 1.7f, -1.3f), 0.2f)
            .Limb(new(-1.9f, -1.5f, 1.3f), new(-1.9f, 2.7f, 1.3f), 0.2f)
            .Limb(new(-2, 2.4f, 1.3f), new(2, 2.4f, 1.3f), 0.08f, sides: 3).Panel(new(0, 0.95f, -1.2f), 4, 0.3f);
    }

    static void DrawReeds(Sketch s)
    {
        s.Grass(0x3A5A30, 0xB4B858, 2, 6);
        for (var i = 0; i < 2; i++)
        {
            var tip = new Vector3(s.Off(0.6f), s.Any(2.3f, 2.9f), -0.1f);
            // The brown head covers 72 to 92 percent of the way to the tip, so it stays on the
            // stem however that leans: a tip at 2.5 puts it from 1.8 to 2.3.
            s.Paint(0x8A9648).Blade(new(0, -0.1f, -0.1f), tip, 0.13f).Paint(0x6A3E26)
                .Limb(tip * 0.72f, tip * 0.92f, 0.1f, sides: 3);
        }
    }

    static void DrawLilies(Sketch s)
    {
        // Pads get slightly different heights, which keeps overlapping ones out of a single plane.
        foreach (var way in s.Around(4))
            s.Paint(s.OneOf(0x6FAE4E, 0x94BE58))
                .Disc(way * s.Any(1.1f, 1.9f) + Vector3.Up * s.Any(0.3f, 0.36f), Vector3.Up, s.Any(0.45f, 0.75f), 6);
        // Widening from 0.08 to 0.36 turns the limb into an open cup.
        if (s.Chance(0.6f)) s.Fade(0xF07CA8, 0xFFF0F4, 0.2f, 0.7f).Limb(new(0, 0.2f, 0), new(0, 0.65f, 0), 0.08f, 0.36f, 5);
    }

    /// <summary>
    /// The dark face lies about 0.04 above the hull's sloping top and is 0.2 narrower on both
    /// sides, so it reads as the inside with a rim around it. Change the outline and its heights
    /// must follow.
    /// </summary>
    static void DrawSkiff(Sketch s) => s
        .Paint(s.OneOf(0xC4553E, 0xE4DCC0, 0xD9A441))
        .Slab(-0.9f, 0.9f, new(-2.3f, 0), new(-2.6f, 0.95f), new(3, 1.15f), new(1.8f, 0))
        .Paint(Pile).Face(new(-2.3f, 1, -0.7f), new(-2.3f, 1, 0.7f), new(2.5f, 1.17f, 0.7f), new(2.5f, 1.17f, -0.7f))
        .Paint(Plank).Box(new(0, 1.12f, 0), new(0.6f, 0.12f, 1.7f)).Limb(new(-0.6f, 1.7f, 0), new(-1.9f, 0, -1.9f), 0.08f);

    /// <summary>
    /// The inner At tilts only the body; neck and beak are placed in the outer frame, which is
    /// turned 0 or 180 degrees.
    /// </summary>
    static void DrawHeron(Sketch s) => s.At(default, new(0, s.Chance(0.5f) ? 0 : 180, 0), () => s
        .Paint(Bark).Limb(new(-0.1f, -0.3f, 0), new(0, 1.5f, 0), 0.05f, sides: 3)
        .Limb(new(0.25f, -0.3f, 0), new(0.1f, 1.5f, 0), 0.05f, sides: 3)
        .Paint(0xFFFFF4).At(new(0, 1.7f, 0), new(0, 0, 28), () => s.Lump(default, new(0.8f, 0.36f, 0.34f), 0.05f))
        .Limb(new(0.5f, 1.9f, 0), new(0.4f, 2.5f, 0), 0.14f, 0.09f).Limb(new(0.4f, 2.45f, 0), new(0.7f, 3, 0), 0.09f, 0.15f)
        .Paint(0xF2B23C).Limb(new(0.65f, 2.95f, 0), new(1.35f, 2.82f, 0), 0.1f, 0, 3));

    /// <summary>
    /// The glowing box is 0.56 tall around 3.52, so its top meets the base of the cone at 3.8; move
    /// the two together.
    /// </summary>
    static void DrawLantern(Sketch s) => s
        .Paint(Pile).Limb(new(0, -1, 0), new(0.1f, 4.3f, 0), 0.15f, 0.11f).Limb(new(0, 4.1f, 0), new(1.1f, 4.2f, 0), 0.08f)
        .Cone(new(0.95f, 3.8f, 0), 0.42f, 0.4f, 4)
        .Glowing(() => s.Paint(0xFFD86A).Box(new(0.95f, 3.52f, 0), new(0.4f, 0.56f, 0.4f)));
}
