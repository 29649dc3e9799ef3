namespace Dirtline.Content.Rig;

/// <summary>A rider's texture: the badge on the shirt in its right half, and plain white for everything else.</summary>
static class SponsorBadge
{
    const int Cells = 7, CellPixels = 8, Size = Cells * CellPixels;

    public static readonly Vector2 Blank = new(0.25f, 0.5f);

    /// <summary>Clockwise from the top left.</summary>
    public static readonly Vector2[] Corners = [new(0.52f, 0.04f), new(0.98f, 0.04f), new(0.98f, 0.96f), new(0.52f, 0.96f)];

    /// <summary>Glintar's G.</summary>
    public static Texture Sponsored(Rider rider) => Draw(rider, ".####", "#....", "#..##", "#...#", ".###.");

    public static Texture Unsponsored(Rider rider) => Draw(rider, "..#..", ".###.", "#####", ".###.", "..#..");

    static Texture Draw(Rider rider, params string[] rows)
    {
        var texture = new Texture(2 * Size, Size);
        Array.Fill(texture.Pixels, Color.White.ToColor8());
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var isInk = rows.ElementAtOrDefault(y / CellPixels - 1)?.ElementAtOrDefault(x / CellPixels - 1) == '#';
                texture[Size + x, y] = (isInk ? rider.Shirt : rider.Trim).ToColor8();
            }
        }
        return texture;
    }
}
