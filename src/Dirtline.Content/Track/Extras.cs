namespace Dirtline.Content.Track;

/// <summary>The zones and props that a feature carries besides its shape.</summary>
/// <param name="GapSlot">The skill challenge whose gap this is; 0 for any.</param>
/// <param name="BellHeight">How far above the top of the fitted flight the bell hangs.</param>
public sealed record Extras(float? SlowMotion, int? Zoom, int? GapSlot, bool HasPhotographer, float? BellHeight)
{
    const string Photographer = "photographer";

    public bool NeedsFlight => GapSlot is not null || BellHeight is not null;

    public bool SharesAPropWith(Extras other) =>
        (HasPhotographer && other.HasPhotographer) || (BellHeight is not null && other.BellHeight is not null);

    public static Extras Read(DataLine line)
    {
        if (line.Words.FirstOrDefault(word => word != Photographer) is { } stray)
            throw line.Error($"\"{stray}\" means nothing here");

        float? Optional(string name, float min, float max) => line.Has(name) ? line.Number(name, min: min, max: max) : null;
        return new Extras(
            Optional("slowmo", 0.1f, 0.9f), (int?)Optional("zoom", 1, 30), (int?)Optional("clear", 0, 4),
            line.Words.Contains(Photographer), Optional("bell", -5, 10));
    }
}
