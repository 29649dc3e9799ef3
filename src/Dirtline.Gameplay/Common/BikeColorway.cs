namespace Dirtline.Gameplay.Common;

/// <summary>The bike's painted parts, in the order of the stored colourway.</summary>
public enum BikePart
{
    Tire, TireWall, Rims, Spokes, Frame, Bars, Grips, Forks, Stem,
    Hubs, Seat, Seatpost, Cranks, Chainring, Pedals, Hardware, Pegs,
}

/// <summary>A colour for each part of the bike.</summary>
public sealed class BikeColorway
{
    public static IReadOnlyList<BikePart> Parts { get; } = Enum.GetValues<BikePart>();

    readonly Color8[] colors = [.. Parts.Select(_ => new Color8(45, 45, 45))];

    public Color8 this[BikePart part]
    {
        get => colors[(int)part];
        set => colors[(int)part] = value;
    }

    public BikeColorway Copy()
    {
        var copy = new BikeColorway();
        colors.CopyTo(copy.colors, 0);
        return copy;
    }
}
