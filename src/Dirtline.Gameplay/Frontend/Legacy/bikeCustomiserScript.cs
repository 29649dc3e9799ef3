namespace Dirtline.Gameplay.Frontend;

/// <summary>The earlier bike painter, with vertex lists and part names of its own.</summary>
public sealed class bikeCustomiserScript : Component
{
    public const string BikeName = "Q3_Bike:Bike_geo";

    // In the order of the colourway's parts.
    static readonly string[] PartNames =
    [
        "Tires", "Tire Walls", "Rims", "Spokes", "Frame", "Handlebars", "Grips", "Forks", "Stem", "Hubs", "Seat", "Seatpost",
        "Cranks", "Chainring", "Pedals", "Hardware", "Pegs",
    ];

    public required BikeColorway targetColorway { get; init; }
    public required ILookup<BikePart, int> partVerts { get; init; }

    /// <summary>Painted with the hardware's colour, but only along with the whole bike.</summary>
    public required IReadOnlyList<int> freewheelVerts { get; init; }

    Mesh targetBikeMesh => Find<SkinnedMeshView>(BikeName).Mesh!;

    public void SetupColors() { }

    public void ApplyColors()
    {
        var colors = new Color8[targetBikeMesh.Positions.Length];
        foreach (var part in BikeColorway.Parts) Paint(colors, partVerts[part], targetColorway[part]);
        Paint(colors, freewheelVerts, targetColorway[BikePart.Hardware]);
        targetBikeMesh.Colors = colors;
    }

    /// <summary>Neither the colourway nor the save changes.</summary>
    public void ChangeSingleColor(string bikePart, Color8 color)
    {
        Color8[] colors = [.. targetBikeMesh.Colors];
        if (PartNames.IndexOf(bikePart) is var index and >= 0) Paint(colors, partVerts[BikeColorway.Parts[index]], color);
        targetBikeMesh.Colors = colors;
    }

    public void SaveColorsToPrefs() => StoredColorway.Write(Prefs, targetColorway);

    static void Paint(Color8[] colors, IEnumerable<int> vertices, Color8 color)
    {
        foreach (var vertex in vertices) colors[vertex] = color;
    }
}
