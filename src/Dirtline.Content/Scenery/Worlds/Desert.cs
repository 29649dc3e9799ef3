/*
 * Defines the desert's props, how each is drawn, and the theme that plants them along the track. A
 * draw method runs once for each variant of its prop, with a sketch whose dice are seeded for that
 * variant, so adding or reordering random calls changes the shapes that follow. Sizes are drawn
 * first and the parts are derived from them, so that they still meet at any size. Many shapes
 * start below y = 0, which keeps their feet buried on uneven ground.
 */
using static Dirtline.Content.Scenery.Band;
using static Dirtline.Engine.Rendering.Color;

namespace Dirtline.Content.Scenery;

/// <summary>World 4: orange rock and violet shade at sunset.</summary>
static class Desert
{
    const int Talus = 0xB86650, RedRock = 0xB45048, OrangeRock = 0xDD7A52;
    const int PaleRock = 0xF0AC78, Cactus = 0x2F6B50, SunlitCactus = 0x6FA45A;
    const int Rust = 0x9A4A30, DarkRust = 0x4E2A2C, Bone = 0xF8ECD4;

    static readonly Prop Mesa = new("Mesa", DrawMesa, 5) { Room = 22 };
    static readonly Prop Arch = new("Arch", DrawArch, 3) { Room = 14, Turn = 15, Tilt = 1 };
    static readonly Prop Hoodoo = new("Hoodoo", DrawHoodoo, 5) { Room = 2.5f, Shade = 3.4f };
    static readonly Prop Saguaro = new("Saguaro", DrawSaguaro, 6) { Room = 1.5f, Shade = 1.6f };
    static readonly Prop PricklyPear = new("Prickly pear", DrawPricklyPear) { Shade = 1.1f };
    static readonly Prop Agave = new("Agave", s => s.Grass(0x3C6E62, 0xA2C49A, 1.4f, 9));
    /// <summary>
    /// Its pieces must line up end to end: each is 6 long, the same as the Pitch in its planting,
    /// and Turn is 0. A full clump of 8 makes a run of 48.
    /// </summary>
    static readonly Prop Pipeline = new("Pipeline", DrawPipeline) { Room = 2.5f, Turn = 0, Tilt = 1, Steepest = 0.25f };
    static readonly Prop RustedPipe = new("Rusted pipe", s => s.Pipe(new(0, 1.7f, 0), 2, 0.2f, 6, Rust, DarkRust), 1)
    {
        Room = 4,
        Shade = 3,
        Turn = 55,
        Tilt = 1,
        Steepest = 0.3f,
    };
    static readonly Prop Skull = new("Skull", DrawSkull, 1);
    static readonly Prop DeadTree = new("Dead tree", s => s.Snag(0x4E3038, 0x8A5A48, 5.5f)) { Room = 1 };
    static readonly Prop Rocks = CommonShapes.Rocks("Red rocks", 0x96443A, 0xE8925A);
    static readonly Prop Sage = CommonShapes.Bush("Sagebrush", 0x5E5E4E, 0xABA868);
    static readonly Prop Grass = CommonShapes.Tuft("Dry grass", 0xA8683C, 0xF7D488, 0.8f);

    /// <summary>
    /// The wheel is the pump's moving mesh on an object of its own, so the component turns the very
    /// object that it sits on.
    /// </summary>
    static readonly Prop WindPump = new("Wind pump", DrawWindPump, 1)
    {
        Room = 5,
        Steepest = 0.2f,
        Animate = wheel => wheel.Add(new rotateWindmillBlade { blade = wheel }),
    };

    /// <summary>
    /// Must stay below the props: static fields are set in the order they are written, and a
    /// planting made earlier would hold a null prop.
    /// </summary>
    public static readonly Theme Theme = new()
    {
        Track = new(Hex(0xE8D8B8), Hex(0xD0B08C), Hex(0x5E3244), Hex(0xBCB4AC))
        {
            Verge = Hex(0xB8684E),
            Water = Hex(0x4A8FA4),
            Glow = new(0.96f, 1.04f, 1.1f),
        },
        Sky = new(Hex(0xFFBE7C), Hex(0xF4806C), Hex(0x64489C), Hex(0xFFF0B8), Theme.Towards(6, 4.4f), 5.5f),
        Light = new(new(1.24f, 1.04f, 0.82f), Theme.Towards(-128, 44), new(0.52f, 0.46f, 0.92f), 0.0013f, 0.21f),
        Ground = new([Hex(0x96505A), Hex(0xB8684E), Hex(0xCC8456)], Hex(0x9A6444), Hex(0x58ACB0), Hex(0x3C8CA4), 6),
        Ridges =
        [
            new(RidgeShape.Mesas, 280, 22, Hex(0xC4666A)),
            new(RidgeShape.Mesas, 430, 40, Hex(0xC0708A)),
            new(RidgeShape.Peaks, 640, 52, Hex(0xDA8C90)),
        ],
        Clouds = new(Hex(0xC8648C), Hex(0xFFC088), 3, 8),
        Motes = (Motes.Blown, Hex(0xFFD9A0)),
        Dust = Hex(0xFAC892),
        Plantings =
        [
            new(Mesa, Skyline, 120), new(Arch, Middle, 190), new(Arch, Far, 420, 1.4f), new(WindPump, Middle, 240),
            new(Pipeline, Middle, 190) { Clump = 8, Pitch = 6 }, new(RustedPipe, Near, 140),
            new(Hoodoo, Middle, 70) { Clump = 3, Spread = 8 }, new(Hoodoo, Far, 75, 1.4f) { Clump = 3, Spread = 11 },
            new(Saguaro, Near, 27), new(Saguaro, Middle, 24), new(Saguaro, Far, 30), new(DeadTree, Near, 120),
            new(Rocks, Near, 20, 1.2f), new(Rocks, Middle, 19, 2), new(Rocks, Far, 28, 3),
            new(Sage, Near, 17, 0.6f), new(Sage, Middle, 14, 0.8f),
            new(PricklyPear, Verge, 26), new(Agave, Verge, 20), new(Skull, Verge, 150), new(Grass, Verge, 7) { Clump = 2 },
            new(Rocks, Front, 8, 0.7f), new(PricklyPear, Front, 12, 0.9f), new(Agave, Front, 6), new(Skull, Front, 68),
            new(Grass, Front, 3) { Clump = 2, Spread = 1.2f },
        ],
    };

    static void DrawMesa(Sketch s)
    {
        var (width, height) = (s.Any(10, 21), s.Any(19, 27));
        Butte(s, default, new(width, 11), height);
        // A smaller butte on either side. For a width of 15 its centre is 20 out and its cliff
        // spans about 17 to 23, just clear of the main cliff, while the skirts of talus run
        // together.
        Butte(s, new(s.Chance(0.5f) ? width + 5 : -width - 5, 0, -2), new(3, 3.5f), height * s.Any(0.7f, 0.95f));
    }

    /// <summary>
    /// A skirt of talus with a cliff rising out of it. The cliff starts at 0.3 of the height, below
    /// the skirt's top at 0.36, so no gap shows: for a height of 20, at 6 and 7.2. The colour 0 in
    /// each first layer is never used, as Stack paints a band with the colour of the layer above
    /// it.
    /// </summary>
    static void Butte(Sketch s, Vector3 foot, Vector2 radii, float height) => s
        .Stack(foot, radii + new Vector2(3), 9, 0.12f, (-14, 2.6f, 0), (height * 0.36f, 0.95f, Talus))
        .Stack(foot, radii, 9, 0.18f, (height * 0.3f, 1, 0), (height * 0.58f, 0.95f, RedRock), (height * 0.65f, 0.96f, PaleRock),
            (height * 0.92f, 0.9f, OrangeRock), (height, 0.78f, RedRock));

    static void DrawArch(Sketch s)
    {
        const int Stones = 9;
        var (span, height, lean) = (s.Any(7.5f, 9.5f), s.Any(11, 13), s.Off(2));
        Vector3[] Section(int i)
        {
            // Goes from 190 degrees, over the top, to −10 in nine steps. Both ends lie 10 degrees
            // below level, so the open ends of the skin are underground: about 3.2 down for a
            // height of 12.
            var way = Vector2.FromHeading(190 - 200f * i / Stones);
            // The power of 0.75 lifts the shoulders of the arch. It is taken of the absolute value
            // and the sign put back, because a negative number to a fractional power is NaN. The
            // lean grows with way.Y, so it moves the crown and hardly shifts the feet.
            var center = new Vector3(way.X * span + lean * way.Y,
                MathF.CopySign(MathF.Pow(MathF.Abs(way.Y), 0.75f), way.Y) * height, 0);
            // The direction in which the arch runs here, at right angles to way. Turning way about
            // it in steps of 60 degrees gives a six-cornered section.
            var along = new Vector3(way.Y, -way.X, 0);
            // Thick at the feet and thin at the crown: about 3.2 against 1.4, before the random
            // factor.
            var radius = (3.6f - 2.2f * MathF.Abs(way.Y)) * s.Any(0.88f, 1.15f);
            return [.. Enumerable.Range(0, 6)
                .Select(corner => center + Quaternion.About(along, corner * 60) * new Vector3(way, 0) * radius)];
        }
        s.Fade(RedRock, PaleRock, 0, height + 3).Skin([.. Enumerable.Range(0, Stones + 1).Select(Section)])
            .Paint(Talus).Lump(new(-span - 2, 0, -1), new(4.5f, 3, 4)).Lump(new(span + 2, -0.5f, -1), new(5, 3, 4));
    }

    static void DrawHoodoo(Sketch s)
    {
        var height = s.Any(6, 11);
        // The column narrows to a radius of about 0.7 under a capstone 1.8 wide. The stone's
        // middle is 0.5 above the top and it reaches about 1 down, so it swallows the column's
        // end.
        s.Stack(default, new(1.7f), 6, 0.2f, (-2, 2.2f, 0), (height * 0.25f, 1.1f, Talus), (height * 0.5f, 0.8f, RedRock),
                (height * 0.6f, 0.95f, PaleRock), (height, 0.42f, OrangeRock))
            .Paint(RedRock).Lump(new(s.Off(0.3f), height + 0.5f, 0), new(1.8f, 1, 1.6f));
    }

    static void DrawSaguaro(Sketch s)
    {
        var height = s.Any(5.5f, 8);
        // The top is a height above the ground, not a length. A short taper above it adds one more
        // radius.
        void Stem(Vector3 root, float top, float radius) =>
            s.Limb(root, root with { Y = top }, radius, sides: 6)
                .Limb(root with { Y = top }, root with { Y = top + radius }, radius, radius * 0.3f, 6);

        s.Fade(Cactus, SunlitCactus, 0, height);
        Stem(new(0, -1, 0), height, 0.52f);
        foreach (var side in new[] { -1, 1 })
        {
            // The arm leaves the trunk 0.3 below the elbow and runs a little past it, so it ends
            // inside the upright stem and the joint stays closed.
            var elbow = new Vector3(side * 1.45f, height * s.Any(0.35f, 0.62f), 0);
            s.Limb(new(0, elbow.Y - 0.3f, 0), elbow + new Vector3(side * 0.15f, 0.2f, 0), 0.35f, sides: 4);
            Stem(elbow, elbow.Y + s.Any(1.3f, 2.3f), 0.37f);
        }
    }

    static void DrawPricklyPear(Sketch s)
    {
        s.Paint(Cactus).Disc(new(0, 0.45f, 0.05f), Vector3.Back, 0.55f, 7);
        // The step is drawn anew each time, which gives two or three pads: 35, 80 and 125 degrees
        // with the shortest steps, but 35 and 100 with the longest.
        for (var angle = 35f; angle < 160; angle += s.Any(45, 65))
        {
            var way = new Vector3(Vector2.FromHeading(angle), 0);
            // At 0.85 out, a pad of radius 0.44 still overlaps the middle one of 0.55.
            var pad = Vector3.Up * 0.45f + way * 0.85f;
            s.Paint(s.OneOf(SunlitCactus, 0x4E8C58)).Disc(pad, new(s.Off(0.6f), 0.2f, -1), 0.44f, 7)
                .Paint(0xF2507A).Disc(pad + way * 0.48f, Vector3.Back, 0.13f, 5);
        }
    }

    /// <summary>
    /// The collar runs from 2.8 to 3.1, past the pipe's end at 3, and so covers the joint with the
    /// next piece.
    /// </summary>
    static void DrawPipeline(Sketch s) => s
        .Paint(s.OneOf(Rust, 0xB0603A, 0x7E5A58)).Drum(new(-3, 1.7f, 0), new(3, 1.7f, 0), 0.75f, 7)
        .Paint(DarkRust).Drum(new(2.8f, 1.7f, 0), new(3.1f, 1.7f, 0), 0.95f, 7).Box(new(0, 0, 0), new(0.5f, 2.2f, 1.4f));

    static void DrawSkull(Sketch s)
    {
        s.Paint(Bone).Slab(-0.25f, 0.25f, new(-0.16f, 0), new(-0.42f, 0.75f), new(-0.3f, 1.05f),
            new(0.3f, 1.05f), new(0.42f, 0.75f), new(0.16f, 0));
        // The eyes lie at z = −0.27, just in front of the face at −0.25, or the bone would hide
        // them. An end radius of 0 brings each horn to a point.
        foreach (var side in new[] { -1, 1 })
            s.Paint(Bone).Limb(new(side * 0.3f, 0.95f, 0), new(side * 0.9f, 1, 0), 0.13f)
                .Limb(new(side * 0.85f, 0.97f, 0), new(side * 1.1f, 1.5f, 0), 0.12f, 0)
                .Paint(DarkRust).Disc(new(side * 0.19f, 0.7f, -0.27f), Vector3.Back, 0.11f, 5);
    }

    static void DrawWindPump(Sketch s)
    {
        const float Hub = 11;
        s.Paint(DarkRust);
        foreach (var side in new[] { -1, 1 })
        {
            s.Limb(new(side * 1.9f, -1, -1), new(0, Hub, 0), 0.13f).Limb(new(side * 1.9f, -1, 1.5f), new(0, Hub, 0), 0.13f);
            // Braces start at heights 0, 3 and 6, and each crosses to the other side 3 higher, so
            // the two sides make an X. The factor 0.16 follows the legs inwards: 1.76 from the
            // middle at the ground, 0.32 at 9.
            for (var y = 0; y < 8; y += 3)
                s.Limb(
                    new(side * (Hub - y) * 0.16f, y, -0.8f), new(-side * (Hub - y - 3) * 0.16f, y + 3, -0.6f), 0.07f, sides: 3);
        }
        s.Paint(Rust).Drum(new(4, -1, 0), new(4, 2.4f, 0), 1.9f)
            .Face(new(0, Hub, 0), new(3.8f, Hub + 0.8f, 1), new(3.8f, Hub - 0.8f, 1));
        // Vanes are drawn around the origin, as the moving mesh is later placed at this pivot. It
        // lies 0.6 in front of the tower's top.
        s.Moving(new(0, Hub, -0.6f), () =>
        {
            for (var vane = 0; vane < 12; vane++)
                s.Paint(vane % 3 == 0 ? Rust : Bone)
                    .At(default, new(0, 0, vane * 30), () => s.Face(default, new(-0.42f, 2.5f, 0), new(0.42f, 2.5f, 0)));
        });
    }
}
