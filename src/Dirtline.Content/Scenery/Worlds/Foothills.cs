/*
 * Builds a farmland world out of data and small drawing methods. Private Prop fields tie a name
 * and placement settings to a method that draws one specimen, and the public Theme lists those
 * props by band beside its colours, sky and light. The drawing methods work on the Sketch they are
 * given, whose current paint carries over from call to call until it is changed. Static
 * initializers run from top to bottom, so the props must stay above Theme or its plantings would
 * pick up nulls.
 */
using static Dirtline.Content.Scenery.Band;
using static Dirtline.Engine.Rendering.Color;

namespace Dirtline.Content.Scenery;

/// <summary>World 1: farmland on a clear morning.</summary>
static class Foothills
{
    const int Bark = 0x6B4A35, Whitewash = 0xF6F1E4, BarnRed = 0xC4483A, Slate = 0x55606E;

    static readonly Prop Oak = new("Oak", DrawOak, 6) { Room = 3, Shade = 4.5f };
    static readonly Prop Copse = new("Copse", DrawCopse);
    static readonly Prop Poplar = new("Poplar", DrawPoplar) { Room = 1, Shade = 2 };
    /// <summary>
    /// A section runs from x -2 to 2, equal to the Pitch of 4 in its planting, so sections join end
    /// to end.
    /// </summary>
    static readonly Prop Fence = new("Fence", DrawFence) { Turn = 0, Tilt = 1, Steepest = 0.25f };
    static readonly Prop HayBale = new("Hay bale", DrawHayBale, 1) { Room = 1.6f, Shade = 1.9f, Turn = 60 };
    static readonly Prop Barn = new("Barn", DrawBarn, 1) { Room = 12, Shade = 9, Steepest = 0.3f };
    static readonly Prop Cow = new("Cow", DrawCow) { Room = 2, Shade = 2, Tilt = 1, Steepest = 0.35f };
    static readonly Prop Flowers = new("Flowers", DrawFlowers, 6);
    static readonly Prop Grass = CommonShapes.Tuft("Grass", 0x5C9E3C, 0xC4E070);
    static readonly Prop Stones = CommonShapes.Rocks("Stones", 0x8B9088, 0xCFCDBE);
    static readonly Prop Hedge = CommonShapes.Bush("Hedge", 0x35793F, 0x7DBB4A);

    static readonly Prop Windmill = new("Windmill", DrawWindmill, 1)
    {
        Room = 8,
        Shade = 4,
        Turn = 20,
        Animate = sails => sails.Add(new rotateWindmillBlade { blade = sails }),
    };

    /// <summary>
    /// The track's Verge repeats the second Ground colour, 0x70AC48, so change the two together. In
    /// Plantings, Verge is the band from the static import instead.
    /// </summary>
    public static readonly Theme Theme = new()
    {
        Track = new(Hex(0xEAC690), Hex(0xB98552), Hex(0x80533A), Hex(0xA9794A)) { Verge = Hex(0x70AC48), Water = Hex(0x5FB4DC) },
        Sky = new(Hex(0xDDF0EE), Hex(0x9BD6F2), Hex(0x4A9FE4), Hex(0xFFF9DC), Theme.Towards(3, 7), 2.6f),
        Light = new(new(1.14f, 1.1f, 0.98f), Theme.Towards(-135, 46), new(0.58f, 0.63f, 0.72f), 0.0016f, 0.22f),
        Ground = new([Hex(0x569A44), Hex(0x70AC48), Hex(0x9CBE52)], Hex(0xC9C27E), Hex(0x74C4DE), Hex(0x52AAD8), 15)
        {
            Ponds = new(54, 330, 20),
        },
        Ridges =
        [
            new(RidgeShape.Hills, 270, 19, Hex(0x7DB896)),
            new(RidgeShape.Hills, 420, 40, Hex(0x7FB2CC)),
            new(RidgeShape.Peaks, 640, 74, Hex(0x9CC0E4)),
        ],
        Clouds = new(White, Hex(0xCFE4F5), 1, 9),
        Motes = (Motes.Drifting, Hex(0xFFFDE8)),
        Dust = Hex(0xF2DDB4),
        Plantings =
        [
            new(Windmill, Middle, 190), new(Barn, Middle, 380), new(Windmill, Far, 240, 1.1f), new(Barn, Far, 360),
            new(Fence, Verge, 80) { Clump = 8, Pitch = 4 },
            new(Oak, Near, 75, 0.9f), new(Oak, Middle, 44) { Clump = 2, Spread = 9 },
            new(Poplar, Middle, 130) { Clump = 6, Pitch = 5 }, new(Poplar, Far, 110) { Clump = 7, Pitch = 5 },
            new(Copse, Far, 17) { Clump = 4, Spread = 9 },
            new(HayBale, Near, 64) { Clump = 3, Spread = 6 }, new(HayBale, Middle, 70) { Clump = 5, Spread = 13 },
            new(Cow, Near, 240, 0.8f) { Clump = 3, Spread = 7 }, new(Cow, Middle, 150, 0.85f) { Clump = 4, Spread = 10 },
            new(Hedge, Near, 19) { Clump = 2 }, new(Hedge, Middle, 24, 1.3f) { Clump = 3 }, new(Stones, Near, 40),
            new(Grass, Verge, 5) { Clump = 3, Spread = 1.5f }, new(Grass, Near, 5) { Clump = 3 },
            new(Flowers, Verge, 11) { Clump = 2 },
            new(Hedge, Front, 12, 0.8f) { Clump = 2, Spread = 2 }, new(Stones, Front, 15, 0.6f),
            new(Grass, Front, 2) { Clump = 3, Spread = 1.2f }, new(Flowers, Front, 4) { Clump = 2, Spread = 1.5f },
        ],
    };

    static void DrawOak(Sketch s)
    {
        // The trunk ends and the boughs begin at this one point, so the wood stays joined whatever
        // offset is rolled.
        var fork = new Vector3(s.Off(0.4f), 2.8f, 0);
        var leaves = s.OneOf(0x9CCF4E, 0x86C44C, 0xB4D454);
        s.Paint(Bark).Limb(new(0, -1, 0), fork, 0.75f, 0.45f, 5);
        foreach (var way in s.Around(4))
        {
            var bough = fork + way * s.Any(2.2f, 2.9f) + Vector3.Up * s.Any(2.2f, 3.4f);
            s.Paint(Bark).Limb(fork, bough, 0.34f, 0.16f, 3).Fade(0x357C42, leaves, 3.6f, 8).Lump(bough, new(2.4f, 1.9f, 2.3f));
        }
        // Sets no paint, so the crown takes the fade left by the last bough.
        s.Lump(fork + Vector3.Up * 4.7f, new(3, 2.3f, 2.8f));
    }

    static void DrawCopse(Sketch s) => s
        .Paint(Bark).Limb(new(0, -1, 0), new(0, 2.5f, 0), 0.45f, sides: 3)
        .Fade(0x357C42, s.OneOf(0x8CC44E, 0x6DB04C), 1.5f, 7).Lump(new(0, 4.2f, 0), new(3.7f, 3, 3.3f));

    static void DrawPoplar(Sketch s) => s
        .Paint(Bark).Limb(new(0, -1, 0), new(0, 2, 0), 0.3f, sides: 3)
        .Fade(0x2F7448, 0x8DC456, 1, 11).Lump(new(0, 6, 0), new(1.6f, s.Any(5, 6), 1.6f), 0.08f);

    static void DrawFence(Sketch s)
    {
        // The next section's left post lands on this right one, which is smaller in all three
        // sizes and fits inside it: -0.08 to 0.12 in depth against -0.14 to 0.14. Faces sharing a
        // plane would flicker.
        s.Paint(Whitewash).Box(new(-2, 0.7f, 0), new(0.28f, 2.6f, 0.28f)).Box(new(2, 0.7f, 0.02f), new(0.24f, 2.5f, 0.2f));
        foreach (var y in new[] { 0.85f, 1.55f })
            s.Limb(new(-2, y + s.Off(0.06f), -0.1f), new(2, y + s.Off(0.06f), -0.1f), 0.14f);
    }

    /// <summary>
    /// The discs step outwards by 0.03, from -1.03 to -1.09, so that no two share a plane with each
    /// other or the drum's end.
    /// </summary>
    static void DrawHayBale(Sketch s) => s
        .Paint(0xE3B84E).Drum(new(0, 1.15f, -1), new(0, 1.15f, 1), 1.2f, 10)
        .Paint(0xC8963A).Disc(new(0, 1.15f, -1.03f), Vector3.Back, 0.85f)
        .Paint(0xF2D06C).Disc(new(0.05f, 1.15f, -1.06f), Vector3.Back, 0.62f)
        .Paint(0xC8963A).Disc(new(0, 1.15f, -1.09f), Vector3.Back, 0.25f, 6);

    static void DrawBarn(Sketch s)
    {
        // The house is 11 deep, which puts its front wall at z -5.5. Trim at -5.55 and doors at
        // -5.6 lie just in front, so another depth means moving them all.
        s.House(new(9, 5, 11), 3.4f, BarnRed, Slate)
            .Paint(Whitewash).Panel(new(0, 1.7f, -5.55f), 4.6f, 4.6f).Panel(new(0, 6, -5.55f), 1.6f, 1.6f)
            .Paint(0x9C362E).Panel(new(0, 1.6f, -5.6f), 4, 4.2f).Paint(0x3D3038).Panel(new(0, 6, -5.6f), 1.1f, 1.1f)
            .Paint(Whitewash).Limb(new(-2, 0, -5.6f), new(2, 3.7f, -5.6f), 0.18f)
            .Limb(new(2, 0, -5.6f), new(-2, 3.7f, -5.6f), 0.18f);
        // A ring gives a height, a factor on the base width and the colour of the band below it.
        // The first ring has no band below, hence its 0.
        s.Stack(new(7.6f, 0, 1), new(2.2f), 9, 0, (-2, 1, 0), (9, 1, 0xDDD8CC), (10.2f, 0.8f, Slate), (11, 0.25f, Slate));
    }

    static void DrawWindmill(Sketch s)
    {
        s.Stack(default, new(2.9f), 8, 0, (-2, 1.05f, 0), (1.6f, 1, 0xA9A79C), (10, 0.6f, Whitewash), (10.1f, 0.74f, BarnRed),
                (11.8f, 0.55f, BarnRed), (13, 0.08f, BarnRed))
            .Paint(Bark).Box(new(0, 1, -2.6f), new(1.3f, 2.8f, 0.8f)).Box(new(0, 6, -2), new(0.8f, 1.1f, 0.6f))
            .Limb(new(0, 10.6f, 0), new(0, 10.6f, -3.2f), 0.3f);
        // The pivot equals the outer end of the axle limb, and the callback draws relative to it.
        // Sails 7 long reach down from 10.6 to 3.6, clear of the door's top at 2.4.
        s.Moving(new(0, 10.6f, -3.2f), () =>
        {
            s.Paint(BarnRed).Drum(new(0, 0, -0.4f), default, 0.5f, 6);
            // A sail is drawn upright, then turned by 0, 90, 180 or 270 degrees. Its two cloths
            // leave a gap from 4.25 to 4.38 where the backing shows as a crossbar.
            for (var sail = 0; sail < 4; sail++)
                s.At(default, new(0, 0, 90 * sail), () => s
                    .Paint(Bark).Limb(default, new(0, 7, 0), 0.16f).Panel(new(0.8f, 4.3f, 0.05f), 1.7f, 5.4f)
                    .Paint(0xFFFAEC).Panel(new(0.82f, 3, 0), 1.4f, 2.5f).Panel(new(0.82f, 5.63f, 0), 1.4f, 2.5f));
        });
    }

    static void DrawCow(Sketch s) => s.At(default, new(0, s.Chance(0.5f) ? 0 : 180, 0), () =>
    {
        var patch = s.OneOf(0x33303A, 0x8A5232);
        var head = new Vector3(1.75f, s.Chance(0.5f) ? 0.8f : 2.1f, 0);
        s.Paint(Whitewash).Box(new(0, 1.55f, 0), new(2.6f, 1.25f, 1.1f));
        // The remainder keeps the sign of x and serves as depth: -1.05 gives -0.05, -0.75 gives
        // -0.25, and the other pair mirrors them. Moving a leg along x can therefore shift it in
        // z.
        foreach (var x in new[] { -1.05f, -0.75f, 0.75f, 1.05f })
            s.Limb(new(x, -0.2f, x % 0.5f), new(x, 1, x % 0.5f), 0.15f, 0.22f);
        s.Paint(patch).Box(new(-0.55f, 1.8f, 0), new(0.9f, 0.8f, 1.16f)).Box(new(0.6f, 1.35f, 0), new(0.6f, 0.6f, 1.16f))
            .Limb(new(1.1f, 1.7f, 0), head, 0.5f, 0.35f).Box(head, new(0.75f, 0.65f, 0.6f))
            .Paint(0xEDB0A0).Box(head + new Vector3(0.42f, -0.16f, 0), new(0.3f, 0.38f, 0.5f));
    });

    static void DrawFlowers(Sketch s)
    {
        var petals = s.OneOf(0xFFFFFF, 0xFFD93E, 0xF26B55);
        for (var i = 0; i < 4; i++)
        {
            var head = new Vector3(s.Off(0.8f), s.Any(0.6f, 1.1f), s.Off(0.6f));
            // The stem rises straight from -0.1, below the ground, to the head. The petals sit
            // 0.03 in front so the stem doesn't cut through them.
            s.Paint(0x4E9440).Blade(head with { Y = -0.1f }, head, 0.12f).Paint(petals)
                .Disc(head + Vector3.Back * 0.03f, new(0, 0.6f, -1), 0.17f, 5);
        }
    }
}
