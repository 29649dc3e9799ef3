/*
 * Turns the points of the ground's line into cross-sections and paints the strips between
 * neighbouring ones. Sections calls Section for each point; AddTo then passes neighbouring pairs
 * to AddSpan, which takes its colours from Earth for soil and from Built for timber and concrete.
 * Band n lies between corners n and n + 1, so Band and the corner list in Section must change
 * together. Shades and wobbles come from one seeded random source, so an added or moved draw
 * alters the look of the ground after it.
 */
using Dirtline.Content.Modelling;

namespace Dirtline.Content.Track.Building;

// A section runs from the verge behind the track, over the top, and down the side that faces the camera.
sealed partial class GroundModel
{
    const float FlankFlare = 0.42f;
    const float WidestFlank = VergeWidth - 0.9f;
    const float RutHalfWidth = 0.75f;
    const float WallSteepness = 1.75f;
    const int PlanksPerPost = 4;

    static readonly Color Coping = Color.Hex(0xF0C23F);
    static readonly Color WornWood = Color.Hex(0xFFF0D2);

    /// <summary>
    /// Ranges of bands are compared by value, so a new band must go in at its place across the
    /// track.
    /// </summary>
    enum Band { FarVerge, FarFlank, FarTop, Rut, NearTop, Bevel, UpperFlank, LowerFlank, Verge, Turf, Soil, Clay, Bedrock }

    Vector3[] Section(Vector3 bevelFoot, Vector3 nearEdge, Vector3 farEdge)
    {
        var (x, top) = (nearEdge.X, nearEdge.Y);
        // Looks just to either side, so a section where dirt meets timber or concrete counts as
        // built and gets an upright near side.
        var isDirt = level.SurfaceAt(x - 0.01f) == Surface.Dirt && level.SurfaceAt(x + 0.01f) == Surface.Dirt;
        if (!isDirt)
            (nearEdge, bevelFoot) = (nearEdge with { Z = -Level.HalfWidth }, new Vector3(x, top - 0.3f, -Level.HalfWidth));

        var land = MathF.Min(level.LandAt(x) - VergeDrop, bevelFoot.Y);
        // A flank 2 high spreads by 0.84; from 5 high upwards the spread stays at 2.1. Built
        // flanks get 0, which also removes the bulge.
        var flare = isDirt ? MathF.Min((bevelFoot.Y - land) * FlankFlare, WidestFlank) : 0;
        var foot = new Vector3(x, land, bevelFoot.Z - flare);
        var bulge = new Vector3(0, Ripple(x, 1), Ripple(x, 2)) * 0.16f * flare;
        var brink = -(Level.HalfWidth + VergeWidth);
        // Ripple stays within ±1, so the layers can't cross: the first lies 0.09 to 0.21 deep, the
        // next 0.42 to 0.78. Depth also serves as the phase, which gives each layer its own wave.
        Vector3 Cut(float depth, float roughness) =>
            new(x, land - depth + roughness * Ripple(x, depth), brink - depth * 0.06f + 0.3f * Ripple(x, -depth));

        Vector3[] section =
        [
            new(x, land, -brink), new(x, land, farEdge.Z + flare), farEdge,
            new(x, top, RutHalfWidth + Wobble(0.2f)), new(x, top, -RutHalfWidth + Wobble(0.2f)),
            nearEdge, bevelFoot, Vector3.Lerp(bevelFoot, foot, 0.45f) + bulge, foot,
            Cut(0.15f, 0.06f), Cut(0.6f, 0.18f), Cut(2.6f, 0.4f),
            Cut(5.5f, 0.7f), new(x, level.LowestGround - CutDepth, brink - 1),
        ];
        return [.. section.Select(point => level.Across(point))];
    }

    void AddSpan(MeshBuilder top, MeshBuilder sides, Vector3[] left, Vector3[] right, int number)
    {
        var (from, to) = (left[(int)Band.Rut], right[(int)Band.Rut]);
        var surface = level.SurfaceAt((from.X + to.X) / 2);
        var isBare = IsSteep(left[(int)Band.Verge], right[(int)Band.Verge]) || IsInPit(from) || IsInPit(to);
        // A steep rise before the lip is still the take-off and keeps its riding colour. A steep
        // drop, or a steep rise past the lip, is painted as a wall.
        var isWall = IsSteep(from, to) && (to.Y < from.Y || IsPastLip(from.X));
        var graininess = Blend.ToFraction((to.X - from.X) / DirtFacet + 0.3f);
        // One shade for the whole span makes it read as a single board, with odd spans darker.
        var board = random.Range(0.93f, 1.05f) * (number % 2 == 0 ? 1 : 0.93f);

        foreach (var band in Enum.GetValues<Band>())
        {
            var model = band is >= Band.FarTop and <= Band.Bevel ? top : sides;
            var (a, b, c, d) = (left[(int)band], right[(int)band], right[(int)band + 1], left[(int)band + 1]);
            if (surface != Surface.Dirt && band is >= Band.FarFlank and <= Band.LowerFlank)
            {
                model.Paint(Built(surface, band, board, number % PlanksPerPost == 0)).Face(a, b, c, d);
                continue;
            }

            var (color, grain) = Earth(band, isWall, isBare);
            grain *= graininess;
            model.Paint(color.Shaded(1 + Wobble(grain))).Face(a, b, c).Paint(color.Shaded(1 + Wobble(grain))).Face(a, c, d);
        }
    }

    /// <summary>
    /// Multiplying instead of dividing also covers two points at the same x, where a step of
    /// whatever height is steep. A span 2.2 long must rise or fall by more than 3.85.
    /// </summary>
    static bool IsSteep(Vector3 from, Vector3 to) => MathF.Abs(to.Y - from.Y) > WallSteepness * (to.X - from.X);

    /// <summary>
    /// Without a flight the comparison is with null, which gives false.
    /// </summary>
    bool IsPastLip(float x) => x > level.FeatureAt(x).Flight?.Lip.X;

    bool IsInPit(Vector3 point) => level.Pits.Any(pit => point.X > pit.FromX && point.X < pit.ToX && point.Y < pit.Level);

    (Color Color, float Grain) Earth(Band band, bool isWall, bool isBare) => band switch
    {
        <= Band.Turf when isBare => (Color.Mix(look.CutFace, look.Bevel, 0.25f), 0.08f),
        Band.FarVerge or Band.Verge => (look.Verge, 0.04f),
        Band.FarTop or Band.Rut or Band.NearTop when isWall => (look.Bevel, 0.04f),
        Band.FarTop or Band.NearTop => (look.Top, 0.02f),
        Band.Rut => (look.Top.Shaded(1.06f), 0.012f),
        Band.Bevel => (Color.Mix(look.Top, look.Bevel, 0.6f), 0.03f),
        Band.FarFlank or Band.UpperFlank => (look.Bevel, 0.035f),
        Band.LowerFlank => (Color.Mix(look.Bevel, look.CutFace, 0.25f), 0.035f),
        Band.Turf => (look.Verge.Shaded(0.75f), 0.04f),
        Band.Soil => (look.CutFace, 0.04f),
        Band.Clay => (look.CutFace.Shaded(0.86f), 0.04f),
        _ => (look.CutFace.Shaded(0.74f), 0.02f),
    };

    /// <summary>
    /// The first matching arm wins. FarFlank comes before NearTop in value, so it is painted like
    /// the deck.
    /// </summary>
    Color Built(Surface surface, Band band, float board, bool isPost) => (surface, band) switch
    {
        (Surface.Concrete, <= Band.NearTop) => look.Concrete.Shaded(float.Lerp(1, board, 0.3f)),
        (Surface.Concrete, Band.Bevel) => Coping,
        (Surface.Concrete, Band.LowerFlank) => look.Concrete.Shaded(board * 0.92f),
        (Surface.Concrete, _) => look.Concrete.Shaded(board * 1.1f),
        (_, <= Band.NearTop) => Color.Mix(look.Timber, WornWood, 0.5f).Shaded(board * 1.06f),
        (_, Band.Bevel) => look.Timber.Shaded(1.2f),
        _ => look.Timber.Shaded(isPost ? 0.6f : board * 0.82f),
    };

    // From −1 to 1, and the same however closely the sections stand.
    static float Ripple(float x, float phase) => (MathF.Sin(x * 0.43f + phase * 5) + MathF.Sin(x * 1.13f + phase * 11)) / 2;

    float Wobble(float most) => random.Range(-most, most);
}
