namespace Dirtline.Content.Scenery;

enum RidgeShape { Hills, Peaks, Mesas, Forest, Canopy, Town }

/// <summary>One of the ranges that close the view, each paler than the one before.</summary>
sealed record Ridge(RidgeShape Shape, float Distance, float Height, Color Color)
{
    /// <summary>Snow on peaks, or the lights of a town.</summary>
    public Color? Cap { get; init; }
}
