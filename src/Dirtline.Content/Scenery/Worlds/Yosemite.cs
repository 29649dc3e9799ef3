/*
 * Describes a granite valley as props, a theme that plants them and the methods that draw them.
 * Cliff, dome and waterfall share Buttress for their rock, and both firs share DrawFir with
 * different tip colours. The waterfall has two stages: DrawWaterfall models the rock, the sheet of
 * water and a separate moving spray, then LetWaterFall receives that spray and adds falling
 * streaks and a spin. Both stages measure from Brink, WaterFace and Spray, which must therefore
 * change together.
 */
using static Dirtline.Content.Scenery.Band;
using static Dirtline.Engine.Rendering.Color;

namespace Dirtline.Content.Scenery;

/// <summary>World 3: a granite valley at noon, with the last snow.</summary>
static class Yosemite
{
    const int DarkGranite = 0x747C8C, Granite = 0x9DA2AB, PaleGranite = 0xC6C6C4;
    const int Snow = 0xFAFDFF, Needles = 0x143C3A, Bark = 0x54402F;
    /// <summary>
    /// Brink is the height of the fall's lip and WaterFace the depth of the water sheet, in the
    /// waterfall prop's own space.
    /// </summary>
    const float Brink = 24, WaterFace = -9;

    /// <summary>
    /// The origin of the moving spray, (0, 1, -12): three units in front of the water. LetWaterFall
    /// subtracts it to get back from the prop's space to the spray's.
    /// </summary>
    static readonly Vector3 Spray = new(0, 1, WaterFace - 3);

    static readonly Prop Cliff = new("Cliff", DrawCliff, 5) { Room = 14 };
    static readonly Prop Dome = new("Dome", DrawDome, 3) { Room = 20, Turn = 15 };
    static readonly Prop Boulder = new("Boulder", DrawBoulder, 6) { Room = 2.5f, Shade = 3.4f, Turn = 180, Tilt = 1 };
    static readonly Prop Fir = new("Fir", s => DrawFir(s, 0x2F6E50)) { Room = 1.5f, Shade = 2.8f };
    static readonly Prop SnowyFir = new("Snowy fir", s => DrawFir(s, 0xE4F1F4)) { Room = 1.5f, Shade = 2.8f };
    static readonly Prop FarFir = new("Far fir", s => s.Boughs(Needles, 0x27604C, -1, s.Any(8, 12), 2.7f, 2, 5));
    static readonly Prop Snag = new("Snag", s => s.Snag(0x6E655E, 0xC4BCB0, 8)) { Room = 1 };
    static readonly Prop Tent = new("Tent", DrawTent) { Room = 3.5f, Shade = 3, Tilt = 1, Turn = 45, Steepest = 0.25f };
    static readonly Prop Cairn = new("Cairn", DrawCairn) { Room = 1, Shade = 1.1f };
    static readonly Prop Drift = new("Drift", s => s.Rocks(0xCADDF0, Snow)) { Tilt = 1 };
    static readonly Prop Lupins = new("Lupins", DrawLupins);
    static readonly Prop Scree = CommonShapes.Rocks("Scree", DarkGranite, PaleGranite);
    static readonly Prop Grass = CommonShapes.Tuft("Alpine grass", 0x5C7C48, 0xC9CC80, 0.8f);

    static readonly Prop Waterfall = new("Waterfall", DrawWaterfall, 2) { Room = 30, Turn = 8, Animate = LetWaterFall };

    /// <summary>
    /// A streak's first speed covers 6 * 1.9 = 11.4 of the 21 units from the emitter down to the
    /// spray; a downward pull of 5 adds about 9, so it fades out near the foot. A change to
    /// Seconds, Velocity, Gravity or Brink shifts that end point.
    /// </summary>
    static readonly ParticleLook Foam = new()
    {
        Shape = ParticleShape.Streak,
        Stretch = 7,
        Seconds = 1.9f,
        Radius = 0.3f,
        Growth = 1.8f,
        Velocity = new(0, -6, 0),
        Scatter = new(0.7f, 1.5f, 0),
        Gravity = 5,
        FadeIn = 0.08f,
    };

    /// <summary>
    /// The plantings read the prop fields while this one is being initialised, so the props have to
    /// be declared above it. The with expression makes an altered copy of Motes.Falling and leaves
    /// the shared value as it was.
    /// </summary>
    public static readonly Theme Theme = new()
    {
        Track = new(Hex(0xECD2A4), Hex(0xC49A68), Hex(0x574B4C), Hex(0xDCA060)) { Verge = Hex(0x6C9058), Water = Hex(0x55AED6) },
        Sky = new(Hex(0xCFE3F4), Hex(0x7DB6EE), Hex(0x2868CE), White, Theme.Towards(-4, 13), 2.4f),
        Light = new(new(1.12f, 1.1f, 1.04f), Theme.Towards(-128, 50), new(0.5f, 0.56f, 0.7f), 0.001f, 0.2f),
        Ground = new([Hex(0x4A7856), Hex(0x6C9058), Hex(0xEEF4FA)], Hex(0xA9ADAE), Hex(0x58B0D6), Hex(0x3A8FCC), 8)
        {
            Ponds = new(56, 150, 14),
        },
        Ridges =
        [
            new(RidgeShape.Forest, 250, 16, Hex(0x5F8C98)),
            new(RidgeShape.Peaks, 420, 58, Hex(0x8A9EBE)) { Cap = Hex(0xF6FAFF) },
            new(RidgeShape.Peaks, 640, 100, Hex(0xA2BBDF)) { Cap = Hex(0xEDF5FF) },
        ],
        Clouds = new(White, Hex(0xC2DAF4), 1.3f, 5),
        Motes = (Motes.Falling with { Shape = ParticleShape.Puff, Radius = 0.06f }, White),
        Dust = Hex(0xEEE6D8),
        Plantings =
        [
            new(Waterfall, Skyline, 230), new(Dome, Skyline, 210), new(Cliff, Skyline, 120), new(Cliff, Middle, 190, 0.42f),
            new(Tent, Near, 130) { Clump = 2, Spread = 7 }, new(Boulder, Near, 36), new(Boulder, Middle, 32, 1.4f),
            new(Fir, Near, 36) { Clump = 2, Spread = 5 }, new(SnowyFir, Near, 70, 0.8f),
            new(Fir, Middle, 24) { Clump = 3, Spread = 7 },
            new(SnowyFir, Middle, 48) { Clump = 2, Spread = 5 },
            new(FarFir, Far, 9) { Clump = 5, Spread = 9 }, new(Snag, Near, 110),
            new(Cairn, Verge, 75), new(Scree, Verge, 17, 0.7f), new(Drift, Near, 36, 1.2f), new(Lupins, Verge, 15) { Clump = 2 },
            new(Grass, Verge, 5) { Clump = 3, Spread = 1.5f }, new(Grass, Near, 7) { Clump = 3 },
            new(Boulder, Front, 19, 0.45f), new(Scree, Front, 7, 0.55f), new(Fir, Front, 21, 0.22f) { Clump = 2, Spread = 2 },
            new(Lupins, Front, 6) { Clump = 2, Spread = 1 }, new(Grass, Front, 2) { Clump = 3, Spread = 1.2f },
        ],
    };

    static void DrawCliff(Sketch s)
    {
        // The side buttresses take fractions of the main height: at 30 they reach 16.5 to 24 and
        // 12 to 21, so the middle one stays the tallest. Their offsets of 9 to 13 are less than
        // the main radius of 13.8, which keeps the three masses joined.
        var height = s.Any(24, 33);
        Buttress(s, default, 12, height);
        Buttress(s, new(s.Any(9, 13), 0, -3), 8, height * s.Any(0.55f, 0.8f));
        Buttress(s, new(-s.Any(9, 13), 0, -2), 9, height * s.Any(0.4f, 0.7f));
    }

    /// <summary>
    /// Rings run from low to high, as height, width factor and colour. The first is fixed at -16 to
    /// root the rock below sloping ground; the others scale with height, so 30 puts them at 3.6,
    /// 16.5, 26.4 and 30, with snow on the last.
    /// </summary>
    static void Buttress(Sketch s, Vector3 foot, float radius, float height) =>
        s.Crag(foot, new(radius * 1.15f, radius * 0.8f), 7, s.Off(0.9f), 0.24f,
        (-16, 1.9f, 0), (height * 0.12f, 1.1f, DarkGranite), (height * 0.55f, 0.86f, Granite),
        (height * 0.88f, 0.6f, 0xB2B2B4), (height, 0.16f, Snow));

    // Round on one side and sheer on the other, as if cut in two.
    static void DrawDome(Sketch s)
    {
        var height = s.Any(30, 35);
        // The -0.95 is fixed where Buttress passes a varying value, so the sheer side is the same
        // on every dome.
        s.Crag(default, new(21, 13), 10, -0.95f, 0.09f, (-16, 1.6f, 0),
            (height * 0.2f, 1.05f, DarkGranite), (height * 0.52f, 0.88f, Granite),
            (height * 0.76f, 0.68f, 0xB2B2B4), (height * 0.92f, 0.45f, PaleGranite), (height, 0.16f, Snow));
        Buttress(s, new(-20, 0, -5), 11, height * 0.36f);
    }

    static void DrawWaterfall(Sketch s)
    {
        // The rock uses set sizes, not varying ones, because the water and its emitter are placed
        // by constants. The two flanks, 36 and 34 high, rise above the lip at 24.
        Buttress(s, new(-12, 0, -3), 12, 36);
        Buttress(s, new(12.5f, 0, -2), 12, 34);
        Buttress(s, new(-26, 0, -3), 9, 21);
        // The box spans y = -16 to 24, so its top is exactly the lip. Its depth of 17 puts the
        // front at z = -8.5, half a unit behind the water sheet at -9.
        s.Fade(0x4C5870, DarkGranite, 0, Brink).Box(new(0, Brink / 2 - 8, 0), new(15, Brink + 16, -2 * WaterFace - 1));
        s.Glowing(() => s.Fade(0xB4E2FA, 0x58AEE4, 0, Brink)
            .Face(new(-4, -14, WaterFace), new(-2, Brink, WaterFace), new(2, Brink, WaterFace), new(4, -14, WaterFace)));
        s.Moving(Spray, () =>
        {
            s.Paint(Snow);
            // Five lumps, at x = -6 to 6 and placed relative to Spray, shrink outwards: 4.2 in the
            // middle, 3.3 at 3 and 2.4 at 6.
            for (var x = -6f; x < 7; x += 3) s.Lump(new(x, s.Off(1), s.Off(1)), new(4.2f - MathF.Abs(x) * 0.3f));
        });
    }

    /// <summary>
    /// Expects the object whose origin is Spray, and that it has a parent; without one the first
    /// line throws.
    /// </summary>
    static void LetWaterFall(SceneObject spray)
    {
        // The emitter is a sibling of the spray, not a child, so the spin added below does not
        // carry it round.
        var brink = spray.Parent!.AddChild("Falling water");
        // In the spray's space this is (0, 21, 2.4): two units under the lip and 0.6 in front of
        // the water. The conversion uses the spray's present pose, so it comes before the spin is
        // added.
        brink.Position = spray.ToWorld(new Vector3(0, Brink - 2, WaterFace - 0.6f) - Spray);
        brink.Add(new EllipsoidEmitter { Look = Foam, Radii = new(1.7f, 0.6f, 0.1f), PerSecond = 18 });
        brink.Add<preWarmEllipsoidEmitter>();
        spray.Add(new Ctn_rotateThis { rotationSpeedX = -40 });
    }

    /// <summary>
    /// The small lump reaches in to x = 1 and the large one out to at least 2.2, so the two always
    /// overlap.
    /// </summary>
    static void DrawBoulder(Sketch s) => s.Fade(DarkGranite, PaleGranite, 0, 3)
        .Lump(new(0, 1, 0), new(s.Any(2.2f, 3), s.Any(1.8f, 2.7f), 2.2f), 0.16f)
        .Lump(new(2.4f, 0.4f, s.Off(1.5f)), new(1.4f, 1.1f, 1.3f), 0.2f);

    static void DrawFir(Sketch s, int tips) => s
        .Paint(Bark).Limb(new(0, -1, 0), new(0, 2.5f, 0), 0.4f).Boughs(Needles, tips, 1.3f, s.Any(10, 13), 2.9f, 5);

    static void DrawTent(Sketch s) => s
        .Paint(s.OneOf(0xF08A3C, 0xE2503E, 0xF2C544)).Slab(-2, 2, new(-2.5f, -0.4f), new(0, 2.8f), new(2.5f, -0.4f))
        .Paint(0x4A3038).Blade(new(0, -0.3f, -2.04f), new(0, 2.3f, -2.04f), 1.7f)
        .Paint(Snow).Limb(new(0, 2.8f, -2), new(0, -0.3f, -4), 0.04f, sides: 3);

    static void DrawCairn(Sketch s)
    {
        for (var i = 0; i < 4; i++)
            s.Paint(s.OneOf(Granite, PaleGranite))
                .Lump(new(s.Off(0.1f), 0.35f + i * 0.5f, 0), new(0.9f - i * 0.18f, 0.36f, 0.8f - i * 0.15f));
    }

    static void DrawLupins(Sketch s)
    {
        // The fade from 0.4 to 1.3 matches the flower spikes, which start at 0.35 and end between
        // 1.05 and 1.35.
        s.Grass(0x3E7048, 0x6FA05A, 0.6f, 4).Fade(0x5C4CC0, 0xB9A4F4, 0.4f, 1.3f);
        foreach (var way in s.Around(3)) s.Cone(way * 0.35f + Vector3.Up * 0.35f, 0.15f, s.Any(0.7f, 1), 4);
    }
}
