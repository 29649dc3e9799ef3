/*
 * Scatters small self-lit diamonds just above the water, in four bands along the track.
 */
namespace Dirtline.Content.Scenery;

/// <summary>Glints on the water, in any world that has some.</summary>
static class Ripples
{
    const float Lift = 0.2f;

    static readonly Prop Glints = new("Glints", Draw) { Turn = 0, Footing = Footing.Water };

    public static readonly Planting[] Plantings =
        [new(Glints, Band.Front, 4, 0.7f), new(Glints, Band.Verge, 9, 0.8f),
            new(Glints, Band.Near, 10), new(Glints, Band.Middle, 9, 1.8f)];

    static void Draw(Sketch s) => s.Glowing(() =>
    {
        s.Paint(0xB4E2DC);
        // Runs for z of −1.5, 0 and 1.5: three glints, each 0.28 deep and 1.2 to 3.4 wide, shifted
        // sideways at random.
        for (var z = -1.5f; z < 2; z += 1.5f)
        {
            var (x, reach) = (s.Off(1.2f), s.Any(0.6f, 1.7f));
            s.Face(new(x - reach, Lift, z), new(x, Lift, z + 0.14f), new(x + reach, Lift, z), new(x, Lift, z - 0.14f));
        }
    });
}
