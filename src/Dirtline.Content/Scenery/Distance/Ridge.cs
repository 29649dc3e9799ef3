namespace Dirtline.Content.Scenery;

enum RidgeShape { Hills, Peaks, Mesas, Forest, Canopy, Town }

/// <summary>One of the ranges that close the view, each paler than the one before.</summary>
sealed record Ridge(RidgeShape Shape, float Distance, float Height, Color Color)
{
    /// <summary>Snow on peaks, or the lights of a town.</summary>
    public Color? Cap { get; init; }

    /// <summary>How far it stands below the horizon.</summary>
    public float Sunk { get; init; }

    /// <summary>Lower copies in front of it, which fill the valley that opens ahead of a steep descent.</summary>
    public IEnumerable<Ridge> Foothills() =>
        Enumerable.Range(1, 2).Select(step => this with
        {
            Distance = Distance - 12 * step,
            Sunk = 19 * step,
            Color = Color.Shaded(1 - 0.05f * step),
        });
}
