namespace Dirtline.Gameplay.Frontend;

/// <summary>The picture from which colours are picked: one hue, from pale to full across and from light to dark down.</summary>
public sealed class PaletteMaterial
{
    const int Texels = 64;

    /// <summary>The hue before any adjustment, in turns from red: a green.</summary>
    const float BaseHue = 0.38f;

    const float Palest = 0.2f;
    const float Darkest = 0.1f;

    float hueAdjust;
    float saturation = 1;

    public Texture Texture { get; } = new(Texels, Texels);

    /// <param name="hueAdjust">In turns of the colour wheel.</param>
    /// <param name="saturation">How much of the colour is taken out: 1 leaves greys.</param>
    public static Color Shade(float hueAdjust, float saturation, Vector2 fromBottomLeft)
    {
        float Channel(float thirds) => Blend.ToFraction(MathF.Abs((BaseHue + hueAdjust + thirds / 3) % 1 * 6 - 3) - 1);
        var strength = Blend.Linear(Palest, 1, fromBottomLeft.X) * (1 - saturation);
        return Color.Mix(Color.White, new Color(Channel(0), Channel(2), Channel(1)), strength)
            .Shaded(Blend.Linear(Darkest, 1, fromBottomLeft.Y));
    }

    public Color At(Vector2 fromBottomLeft) => Shade(hueAdjust, saturation, fromBottomLeft);

    public void Tint(float newHueAdjust, float newSaturation)
    {
        (hueAdjust, saturation) = (newHueAdjust, newSaturation);
        for (var y = 0; y < Texels; y++)
            for (var x = 0; x < Texels; x++)
                Texture[x, y] = At(new Vector2(x, Texels - 1 - y) / (Texels - 1)).ToColor8();
        Texture.MarkChanged();
    }
}
