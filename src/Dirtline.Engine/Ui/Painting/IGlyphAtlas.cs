namespace Dirtline.Engine.Ui;

/// <summary>A character's picture: where it lies from the pen, in ems with y up, and where it is in the atlas.</summary>
public readonly record struct GlyphImage(UiRect Place, Vector2 UvTopLeft, Vector2 UvBottomRight);

/// <summary>The texture from which text and plain colour are drawn.</summary>
public interface IGlyphAtlas
{
    /// <summary>A place in it that is solid white.</summary>
    Vector2 White { get; }

    GlyphImage Find(Typeface typeface, char character, float pixelsPerEm);
}
