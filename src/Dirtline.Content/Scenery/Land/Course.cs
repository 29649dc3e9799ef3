using Dirtline.Content.Track;
using Dirtline.Content.Track.Building;

namespace Dirtline.Content.Scenery;

/// <summary>
/// The strip that a landscape is laid around, and along which a camera travels from x = 0 to <paramref name="EndX"/>.
/// </summary>
/// <param name="Edges">The z of the strip's front and back edge at an x.</param>
/// <param name="FrontDrop">How much lower the ground lies in front, which is how much of the track's cut face shows.</param>
sealed record Course(
    int Seed, float EndX, Func<float, float> LandAt, Func<float, (float Front, float Back)> Edges,
    float FrontDrop, IReadOnlyList<Pit> Pits)
{
    const float CutFaceHeight = 1.5f;
    const float RunOut = 50;

    // What a camera as far back as it goes can see on the widest screen, looking ahead and swung round at the finish.
    const float CameraDistance = 55;
    const float ReachAside = 1.25f;
    const float ReachInSwing = 1.7f;

    public static Course Of(Level level) => new(
        level.Name.Aggregate(level.World, (seed, letter) => seed * 31 + letter),
        level.FinishX + RunOut,
        level.LandAt,
        x =>
        {
            var reach = Level.HalfWidth + GroundModel.VergeWidth + level.WideningAt(x);
            return (level.LaneAt(x) - reach, level.LaneAt(x) + reach);
        },
        CutFaceHeight,
        level.Pits);

    /// <summary>The stretch of x that can come into view at a depth.</summary>
    public (float From, float To) InViewAt(float z)
    {
        var distance = CameraDistance + MathF.Max(z, 0);
        return (MathF.Min(-distance * ReachAside, EndX - RunOut - distance * ReachInSwing), EndX + distance * ReachAside);
    }

    /// <summary>The height of the land, averaged over a distance to either side.</summary>
    public float MeanLandAt(float x, float reach)
    {
        const int Samples = 6;
        var sum = 0f;
        for (var i = -Samples; i <= Samples; i++) sum += LandAt(x + reach * i / Samples) * (Samples + 1 - Math.Abs(i));
        return sum / ((Samples + 1) * (Samples + 1));
    }
}
