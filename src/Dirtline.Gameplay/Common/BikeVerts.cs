namespace Dirtline.Gameplay.Common;

/// <summary>Which vertices of the bike's mesh belong to which part.</summary>
public sealed class BikeVerts
{
    // What each part is painted with in the model, so that its vertices can be told apart.
    static readonly Color8[] KeyColors =
    [
        new(255, 0, 0), new(255, 48, 0), new(255, 183, 0), new(69, 69, 0), new(0, 255, 0), new(226, 15, 0),
        new(96, 0, 0), new(0, 0, 255), new(226, 76, 0), new(69, 255, 0), new(0, 255, 255), new(0, 61, 255),
        new(82, 0, 255), new(255, 0, 255), new(54, 7, 7), new(0, 63, 0), new(0, 15, 90),
    ];

    readonly List<int>[] lists = [.. BikeColorway.Parts.Select(_ => new List<int>())];

    /// <summary>Vertices of no part. They take the hardware's colour.</summary>
    public List<int> miscVerts { get; } = [];

    public List<int> this[BikePart part] => lists[(int)part];

    public static Color8 KeyColor(BikePart part) => KeyColors[(int)part];

    /// <summary>Refills the lists from a mesh's vertex colours, while they still are the key colours.</summary>
    public BikeVerts Sort(Color8[] colors) => Sort(colors, KeyColors);

    /// <param name="keyColors">One for each part, in order.</param>
    public BikeVerts Sort(Color8[] colors, Color8[] keyColors)
    {
        foreach (var list in lists.Append(miscVerts)) list.Clear();
        for (var vertex = 0; vertex < colors.Length; vertex++)
            (lists.ElementAtOrDefault(Array.IndexOf(keyColors, colors[vertex])) ?? miscVerts).Add(vertex);
        return this;
    }
}
