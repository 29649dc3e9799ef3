namespace Dirtline.Engine.Rendering;

/// <summary>How a surface is drawn: its vertex colours, times its colour, times its texture if it has one.</summary>
public sealed record Material
{
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }

    /// <summary>Shaded by the sun and the ambient light; otherwise the colours show as they are.</summary>
    public bool IsLit { get; init; } = true;

    public bool IsFogged { get; init; } = true;

    /// <summary>Blended by alpha, after everything opaque.</summary>
    public bool IsTranslucent { get; init; }

    public bool IsTwoSided { get; init; }

    /// <summary>Makes this a sky: the surface is drawn behind everything, with this gradient and sun.</summary>
    public Sky? Sky { get; init; }
}
