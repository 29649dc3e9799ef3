/*
 * Adds the game's title as a mark with the name over it, scaled as one panel, and draws the figure
 * that the mark's sprite name stands for.
 */
namespace Dirtline.Content.Interface;

/// <summary>The game's name over a line of dirt that kicks a rider into the air.</summary>
public static class Logo
{
    const string MarkName = "logo_mark";

    public static readonly Vector2 Size = new(1600, 560);

    public static Panel Add(SceneObject parent, string name, Vector2 at = default, float scale = 1)
    {
        var logo = parent.Panel(name, at);
        logo.Owner.LocalScale = new Vector3(scale);
        // Icon makes square sprites, so the real size is set afterwards. Draw's 160 by 56 grid has
        // the same proportions as Size.
        logo.Owner.Icon("Mark", MarkName, default, 0, Color.White).Size = Size;
        logo.Owner.Heading("Name", "", new(-200, -56), 1200, 250).Saying("Dirtline").Shadowed();
        return logo;
    }

    internal static Figure? Draw(string name) => name != MarkName ? null : new FigureBuilder(160, 56)
        .Paint(Palette.Red).Polygon(
            [new(-78, -24), new(52, -24), new(57, -7), .. FigureBuilder.Curve(new(29, 11), 30, -36, -90), new(-77, -19)])
        .Paint(Palette.OffWhite).Place(65, 8, 2.15f, Silhouettes.Rider, 34)
        .Build();
}
