/*
 * Draws a rider on his bike for the lesson pictures. Rider places, scales and tilts the drawing,
 * and Draw paints the bike first, so that limbs and head lie over it. A pose holds only the body's
 * points and the bike's height.
 */
using Dirtline.Content.Interface;

namespace Dirtline.Content.Tutorials;

/// <summary>The rider of the tutorial's pictures, about the bike's middle. Limbs are strokes through x, y, x, y…</summary>
static class DrawnRider
{
    /// <summary>
    /// The wheels reach down to about -1.6 - 1.9 = -3.5, so a level rider's middle belongs some 39
    /// above the ground.
    /// </summary>
    const float Scale = 11;

    /// <param name="BikeHeight">Below 1, the bike is laid over.</param>
    public sealed record Pose(float[] Leg, float[] Trunk, float[] Arm, Vector2 Head, float BikeHeight = 1);

    public static Pose Standing { get; } =
        new([-1.8f, 3.6f, 0, 1.5f, -0.8f, -1.1f], [-1.7f, 3.8f, 0.3f, 6], [0.4f, 5.9f, 1, 4.2f, 2.2f, 3.2f], new(1.5f, 7.5f));

    public static Pose Crouching { get; } =
        new([-2.6f, 2.2f, 0.1f, 1.3f, -0.8f, -1.1f], [-2.5f, 2.5f, 0.1f, 4.2f],
            [0.2f, 4.2f, 0.6f, 2.6f, 2.2f, 3.2f], new(1.6f, 5.4f));

    /// <summary>
    /// Only the bike is squashed by its height, so hand and foot are set to match: the grip at 3.2
    /// drops to 3.2 * 0.42, about 1.4.
    /// </summary>
    public static Pose Tabled { get; } =
        new([-1.9f, 2.6f, 0.3f, 1.7f, -0.8f, -0.4f], [-1.8f, 2.9f, 0.3f, 4.8f], [0.4f, 4.7f, 1.7f, 3.3f, 2.2f, 1.4f],
            new(1.5f, 6.3f), 0.42f);

    /// <summary>
    /// One stroke makes both arms, from the grip over the shoulder to the raised hand. It must stay
    /// below Tabled, as static initializers run in textual order.
    /// </summary>
    public static Pose OneHanded { get; } =
        Tabled with { Arm = [2.2f, 1.4f, 1.7f, 3.3f, 0.3f, 4.8f, -1, 6.5f, -1.4f, 8.6f] };

    public static Pose Cheering { get; } =
        Standing with { Arm = [2.2f, 3.2f, 1, 4.2f, 0.3f, 6, -1, 7.6f, -1, 9.8f] };

    /// <param name="pitch">Degrees, nose up.</param>
    public static FigureBuilder Rider(this FigureBuilder figure, float x, float y, float pitch, Pose? pose = null) =>
        figure.Place(x, y, Scale, s => Draw(s, pose ?? Standing), pitch);

    static void Draw(FigureBuilder s, Pose pose) => s
        .Stretched(1, pose.BikeHeight, Bike)
        .Paint(Palette.DarkBlue).Line(1.15f, pose.Leg)
        .Paint(Palette.Blue).Line(1.9f, pose.Trunk).Line(0.75f, pose.Arm)
        .Paint(Palette.Ink).Disc(pose.Head.X, pose.Head.Y, 1.15f)
        .Line(0.35f, pose.Head.X, pose.Head.Y + 0.4f, pose.Head.X + 1.8f, pose.Head.Y + 0.1f);

    static void Bike(FigureBuilder s) => s
        .Paint(Palette.Ink).Ring(-3.3f, -1.6f, 1.9f, 0.55f).Ring(3.3f, -1.6f, 1.9f, 0.55f).Line(0.5f, -2.2f, 0.5f, -1, 0.8f)
        .Paint(Palette.Red).Line(0.42f, -3.3f, -1.6f, -1.4f, 0.1f, 2.5f, 1.1f).Line(0.42f, -3.3f, -1.6f, -0.8f, -1.5f, 2.6f, 0.6f)
        .Line(0.42f, 3.3f, -1.6f, 2.3f, 1.5f, 2.2f, 3.2f)
        .Paint(Palette.Ink).Disc(-3.3f, -1.6f, 0.4f).Disc(3.3f, -1.6f, 0.4f);
}
