/*
 * Computes the icon pixel by pixel: Draw samples ColorAt at each pixel's centre, and Cover turns
 * distances from the shapes' edges into smooth coverage.
 */
namespace Dirtline.Desktop.Windowing;

/// <summary>A wheel in the air over a ramp, on a red tile.</summary>
static class WindowIcon
{
    const int Size = 64;
    const int Spokes = 8;

    static readonly Color Tile = Color.Hex(0xDD5B4D);
    static readonly Color Ramp = Color.Hex(0x22304A);
    static readonly Color Wheel = Color.Hex(0xF6F1E4);

    public static Texture Draw()
    {
        var icon = new Texture(Size, Size);
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++) icon[x, y] = ColorAt(new Vector2(x + 0.5f, y + 0.5f)).ToColor8();
        return icon;
    }

    // Each shape is a distance in pixels from its edge, negative inside.
    static Color ColorAt(Vector2 point)
    {
        // A square reaching 20 from the centre, widened by 12 with round corners, so it just fills
        // the 64 pixels.
        var tile = Vector2.Max(Vector2.Abs(point - new Vector2(Size / 2)) - new Vector2(20), Vector2.Zero).Length() - 12;
        var ramp = 58 - Vector2.Distance(point, new Vector2(14, 0));

        var fromHub = point - new Vector2(28, 26);
        var radius = fromHub.Length();
        // The remainder folds the angle to within 22.5 degrees of the nearest spoke, and the sine
        // gives the distance from its middle line.
        var spoke = radius * MathF.Abs(float.SinPi(float.Ieee754Remainder(fromHub.Heading + 12, 360f / Spokes) / 180)) - 0.7f;
        // Min joins shapes and Max intersects them: a rim from 14 to 20, a hub of 3.5, and spokes
        // cut off at 17.
        var wheel = MathF.Min(MathF.Abs(radius - 17) - 3, MathF.Min(radius - 3.5f, MathF.Max(spoke, radius - 17)));

        return Color.Mix(Color.Mix(Tile, Ramp, Cover(ramp)), Wheel, Cover(wheel)) with { A = Cover(tile) };
    }

    /// <summary>
    /// Gives 0.5 on the edge, 1 half a pixel inside and 0 half a pixel outside.
    /// </summary>
    static float Cover(float distance) => Blend.ToFraction(0.5f - distance);
}
