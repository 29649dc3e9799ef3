namespace Dirtline.Gameplay.Frontend;

/// <summary>Naming the bike's parts, and painting them.</summary>
public static class BikePainting
{
    static readonly string[] PartKeys =
    [
        "tires", "tire_walls", "rims", "spokes", "frame", "handlebars", "grips", "forks", "stem", "hubs", "seat", "seatpost",
        "cranks", "chainring", "pedals", "hardware", "pegs",
    ];

    extension(BikePart part)
    {
        /// <summary>Names the part's button and, after "Bike Parts/", its term.</summary>
        public string Key => PartKeys[(int)part];
    }

    extension(BikeVerts verts)
    {
        /// <summary>Repaints the whole mesh, for every view that shows it.</summary>
        public void Paint(Mesh mesh, BikeColorway colorway)
        {
            var colors = new Color8[mesh.Positions.Length];
            foreach (var part in BikeColorway.Parts) verts.Paint(colors, part, colorway[part]);
            mesh.Colors = colors;
        }

        public void Paint(Color8[] colors, BikePart part, Color8 color)
        {
            var vertices = part == BikePart.Hardware ? verts[part].Concat(verts.miscVerts) : verts[part];
            foreach (var vertex in vertices) colors[vertex] = color;
        }
    }
}
