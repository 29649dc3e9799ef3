namespace Dirtline.Content.Interface;

/// <summary>The colours from which the interface is built.</summary>
public static class Palette
{
    static readonly UIColors Colors = new();

    public static Color Red => Colors.red;
    public static Color Orange => Colors.orange;
    public static Color Yellow => Colors.yellow;
    public static Color Green => Colors.green;
    public static Color LightBlue => Colors.lightBlue;
    public static Color Blue => Colors.blue;
    public static Color DarkBlue => Colors.darkBlue;
    public static Color OffWhite => Colors.offWhite;

    /// <summary>Darker than a panel: fades, wells and text on light colours.</summary>
    public static Color Ink => Color.Hex(0x101a2c);

    /// <summary>Text of second rank, on a panel.</summary>
    public static Color Muted => Color.Hex(0x9db0cb);

    public static Color Shadow => Ink.Faded(0.55f);

    public static Color Faded(this Color color, float alpha) => color with { A = alpha };
}
