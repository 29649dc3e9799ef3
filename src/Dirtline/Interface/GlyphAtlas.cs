/*
 * Keeps a single square texture of white texels whose alpha holds the shapes of characters. Find
 * rounds the wanted size to a step and returns the stored glyph, or has Render draw it and Store
 * pack it into the current row. When a glyph doesn't fit, IsFull stays set and new ones come back
 * empty until Clear, after which every GlyphImage handed out earlier is out of date.
 */
using Raylib_cs;

namespace Dirtline.Desktop.Interface;

/// <summary>Characters drawn as they are first needed, each at about the size at which it is shown, and packed in rows.</summary>
sealed unsafe class GlyphAtlas : IGlyphAtlas, IDisposable
{
    const int Side = 2048;
    const int WhiteBlock = 4;
    const int Margin = 2;
    const int SmallestHeight = 10;
    const int LargestHeight = 420;

    // Text that grows or shrinks passes through a few sizes, not hundreds.
    const float SizeStep = 1.2f;

    readonly Dictionary<(Typeface, char, int), GlyphImage> glyphs = [];
    int x, y, rowHeight;

    public GlyphAtlas()
    {
        Texture = Raylib.LoadTextureFromImage(new Image
        {
            Width = Side,
            Height = Side,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedGrayAlpha,
        });
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Clear();
    }

    public Texture2D Texture { get; }
    /// <summary>
    /// The middle of the white block, at texel 4 of 2048 both ways. This holds only because Clear
    /// stores the block first, in the top left corner.
    /// </summary>
    public Vector2 White => new((Margin + WhiteBlock / 2f) / Side);

    /// <summary>A character found no room, and was left out.</summary>
    public bool IsFull { get; private set; }

    public void Clear()
    {
        glyphs.Clear();
        (x, y, rowHeight, IsFull) = (0, 0, 0, false);
        Store([.. Enumerable.Repeat(byte.MaxValue, WhiteBlock * WhiteBlock)], WhiteBlock, WhiteBlock);
    }

    public GlyphImage Find(Typeface typeface, char character, float pixelsPerEm)
    {
        // The window library sizes a font by its whole height, ascent and descent together.
        var wanted = Math.Clamp(pixelsPerEm * (typeface.Ascent + typeface.Descent), SmallestHeight, LargestHeight);
        // Rounds up by half a step to one and a half, so a glyph is usually shrunk when shown, not
        // enlarged. For a wanted height of 30 the logarithm is 18.66, which gives step 20 and a
        // height of 38.
        var key = (typeface, character, Height: (int)MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(wanted, SizeStep) + 0.5f)));
        // Empty results are kept too, so a character that found no room isn't tried again until
        // Clear.
        if (!glyphs.ContainsKey(key)) glyphs[key] = Render(typeface, character, key.Height);
        return glyphs[key];
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);

    GlyphImage Render(Typeface typeface, char character, int height)
    {
        if (char.IsWhiteSpace(character) || !typeface.Has(character)) return default;
        int code = character;
        GlyphInfo* info;
        fixed (byte* file = typeface.File)
            info = Raylib.LoadFontData(file, typeface.File.Length, height, &code, 1, FontType.Default);

        // The scale of the picture as drawn, not as asked for, so that the place below comes out
        // in ems.
        var (image, pixelsPerEm) = (info->Image, height / (typeface.Ascent + typeface.Descent));
        // The library counts its offset down from the top of the line; taken from the ascent, it
        // becomes a height above the baseline. The 1s take in one texel of margin.
        var topLeft = new Vector2(info->OffsetX - 1, (int)(typeface.Ascent * pixelsPerEm) - info->OffsetY + 1);
        var corner = Store(new ReadOnlySpan<byte>(image.Data, image.Width * image.Height), image.Width, image.Height);
        // Store has copied the coverage by now, so the library's picture can go.
        Raylib.UnloadFontData(info, 1);

        var size = new Vector2(image.Width + 2, image.Height + 2);
        var place = UiRect.Between(topLeft / pixelsPerEm, (topLeft + size with { Y = -size.Y }) / pixelsPerEm);
        return IsFull ? default : new GlyphImage(place, corner / Side, (corner + size) / Side);
    }

    // A clear margin goes round each picture. Returns the corner of the margin's inner half.
    Vector2 Store(ReadOnlySpan<byte> coverage, int width, int height)
    {
        var (cellWidth, cellHeight) = (width + 2 * Margin, height + 2 * Margin);
        // A cell that would cross the right edge starts a new row, below the tallest cell of this
        // one.
        if (x + cellWidth > Side) (x, y, rowHeight) = (0, y + rowHeight, 0);
        IsFull |= y + cellHeight > Side;
        if (IsFull) return default;

        var texels = new byte[2 * cellWidth * cellHeight];
        // The clear texels are white as well, so filtering at a glyph's edge fades its alpha
        // without darkening its colour.
        for (var i = 0; i < texels.Length; i += 2) texels[i] = byte.MaxValue;
        // Each texel is a grey byte and an alpha byte, and coverage goes to the alpha. In a
        // picture 4 wide the cell is 8 wide, so byte 5, at row 1 and column 1, goes to 2 * (3 * 8
        // + 3) + 1 = 55.
        for (var i = 0; i < coverage.Length; i++)
            texels[2 * ((i / width + Margin) * cellWidth + i % width + Margin) + 1] = coverage[i];
        Raylib.UpdateTextureRec(Texture, new Rectangle(x, y, cellWidth, cellHeight), texels);

        var corner = new Vector2(x + Margin - 1, y + Margin - 1);
        (x, rowHeight) = (x + cellWidth, Math.Max(rowHeight, cellHeight));
        return corner;
    }
}
