namespace Dirtline.Engine.Ui;

/// <summary>Keeps its object's widget, or its panel's clip region, as wide or as high as the screen.</summary>
public sealed class Stretch : ScreenLayout
{
    public bool Horizontal { get; init; } = true;
    public bool Vertical { get; init; } = true;

    /// <summary>Added to the screen's size.</summary>
    public Vector2 Extra { get; init; }

    protected override void Apply()
    {
        if (Owner.TryGet<Widget>() is { } widget) widget.Size = Stretched(widget.Size);
        if (Owner.TryGet<Panel>() is { ClipRegion: { } region } panel)
            panel.ClipRegion = region with { Size = Stretched(region.Size) };
    }

    Vector2 Stretched(Vector2 size) => new(Horizontal ? View.X + Extra.X : size.X, Vertical ? View.Y + Extra.Y : size.Y);
}
