namespace Dirtline.Content.Track;

/// <summary>A world's colours for its track.</summary>
/// <param name="Top">The packed dirt that is ridden.</param>
/// <param name="Bevel">Its rounded edge and the flanks of the jumps.</param>
/// <param name="CutFace">The earth below, facing the camera.</param>
public sealed record TrackLook(Color Top, Color Bevel, Color CutFace, Color Timber)
{
    /// <summary>The strip of land at the foot of the jumps: grass, moss or sand.</summary>
    public Color Verge { get; init; } = Color.Hex(0x7FAE4E);

    /// <summary>Light of its own for what is ridden, in a world whose sun is too low or too red to pick it out.</summary>
    public Color Glow { get; init; } = Color.White;

    public Color Concrete { get; init; } = Color.Hex(0xB9B6AE);
    public Color Water { get; init; } = Color.Hex(0x3E9AA6);
}
