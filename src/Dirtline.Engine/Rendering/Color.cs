namespace Dirtline.Engine.Rendering;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new Color8((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color Mix(Color from, Color to, float fraction) => new(
        Blend.Linear(from.R, to.R, fraction), Blend.Linear(from.G, to.G, fraction),
        Blend.Linear(from.B, to.B, fraction), Blend.Linear(from.A, to.A, fraction));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Lighter or darker by a factor, with the same alpha.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>Each channel clamped, times 255, cut to a whole number.</summary>
    public Color8 ToColor8() => new(Channel(R), Channel(G), Channel(B), Channel(A));

    static byte Channel(float value) => (byte)(Blend.ToFraction(value) * 255);
}

/// <summary>A colour with 8 bits a channel.</summary>
public readonly record struct Color8(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(Color8 color) => new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);
}
