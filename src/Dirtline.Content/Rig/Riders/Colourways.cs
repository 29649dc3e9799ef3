/*
 * Reads the colourway table once, on first use, and keeps it by rider key. Of hands out a copy, so
 * repainting a bike leaves the table as it was, and a rider without a line raises a
 * ContentException.
 */
namespace Dirtline.Content.Rig;

/// <summary>The ready-made colourways of content/colourways.txt. Each caller gets a copy of its own.</summary>
public static class Colourways
{
    /// <summary>
    /// Two lines with the same keyword make ToDictionary throw, and Lazy then throws the same
    /// exception at each later use.
    /// </summary>
    static readonly Lazy<Dictionary<string, BikeColorway>> ByRider =
        new(() => DataFile.Read(ContentFolder.PathOf("colourways.txt")).Lines.ToDictionary(line => line.Keyword, Read));

    /// <summary>What a new player's bike looks like.</summary>
    public static BikeColorway Default => Of(Riders.All[0]);

    public static BikeColorway Of(Rider rider) => ByRider.Value.GetValueOrDefault(rider.Key)?.Copy()
        ?? throw new ContentException($"colourways.txt has no line for \"{rider.Key}\".");

    static BikeColorway Read(DataLine line)
    {
        var (frame, accent, metal, soft) = (line.Color("frame"), line.Color("accent"), line.Color("metal"), line.Color("soft"));
        var colourway = new BikeColorway();
        foreach (var part in BikeColorway.Parts)
        {
            // The colour a part takes from its group, unless the line has a field under the part's
            // own key.
            var usual = part switch
            {
                BikePart.Frame => frame,
                BikePart.Hubs or BikePart.Stem or BikePart.Chainring or BikePart.Pedals or BikePart.Grips => accent,
                BikePart.Tire or BikePart.TireWall or BikePart.Seat or BikePart.Hardware => soft,
                _ => metal,
            };
            colourway[part] = line.Color(part.Key, usual).ToColor8();
        }
        line.RejectUnknownFields();
        return colourway;
    }
}
