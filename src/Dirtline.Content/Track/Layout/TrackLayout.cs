/*
 * Walks the [track] lines once with a single pen, which carries position, heading and lane along,
 * so each feature begins where the one before it ended. The keyword table gives a feature's kind
 * and the method that draws it; the private Lay runs that method, wraps the result in a Feature
 * and checks it against the earlier ones. The public Lay adds the start deck before the first
 * feature and the overrun behind the last. Level then reads its ground, land, lane and pits from
 * the same pen.
 */
namespace Dirtline.Content.Track.Layout;

/// <summary>What a feature's drawing leaves for the scene to build on.</summary>
readonly record struct Drawn(Flight? Flight = null, Loop? Loop = null, Bend? Bend = null);

/// <summary>Turns the lines of a level's [track] section into features, one after the other.</summary>
static class TrackLayout
{
    // The camera does not follow the rider in depth.
    const float NearestLane = -7;
    const float FarthestLane = 12;

    /// <summary>
    /// Several keywords share a kind, and features are numbered by kind: a double, a table and a
    /// hip become jump 1, 2 and 3. A manual and a runout are drawn as a flat and differ in kind
    /// alone.
    /// </summary>
    static readonly Dictionary<string, (FeatureKind Kind, Func<DataLine, TrackPen, Drawn> Draw)> Keywords = new()
    {
        ["rollin"] = (FeatureKind.RollIn, GroundShapes.RollIn),
        ["flat"] = (FeatureKind.Flat, GroundShapes.Flat),
        ["slope"] = (FeatureKind.Slope, GroundShapes.Slope),
        ["hump"] = (FeatureKind.Hump, GroundShapes.Hump),
        ["rollers"] = (FeatureKind.Rollers, GroundShapes.Rollers),
        ["manual"] = (FeatureKind.Manual, GroundShapes.Flat),
        ["turn"] = (FeatureKind.Turn, GroundShapes.Turn),
        ["pipe"] = (FeatureKind.Pipe, GroundShapes.Pipe),
        ["runout"] = (FeatureKind.RunOut, GroundShapes.Flat),
        ["double"] = (FeatureKind.Jump, new JumpShape(Lip: 40, Rise: 0.5f, Middle.Hollow).Draw),
        ["table"] = (FeatureKind.Jump, new JumpShape(Lip: 35, Rise: 0, Middle.Deck).Draw),
        ["stepup"] = (FeatureKind.Jump, new JumpShape(Lip: 50, Rise: 3, Middle.Hollow).Draw),
        ["stepdown"] = (FeatureKind.Jump, new JumpShape(Lip: 25, Rise: -4, Middle.Hollow).Draw),
        ["drop"] = (FeatureKind.Jump, new JumpShape(Lip: 0, Rise: -7, Middle.Hollow).Draw),
        ["spine"] = (FeatureKind.Jump, new JumpShape(Lip: 62, Rise: 1, Middle.Deck).Draw),
        ["gap"] = (FeatureKind.Jump, new JumpShape(Lip: 38, Rise: 0, Middle.Chasm).Draw),
        ["water"] = (FeatureKind.Jump, new JumpShape(Lip: 35, Rise: 0, Middle.Water).Draw),
        ["transfer"] = (FeatureKind.Jump, new JumpShape(Lip: 42, Rise: 0.5f, Middle.Hollow) { Shift = 4 }.Draw),
        ["hip"] = (FeatureKind.Jump, new JumpShape(Lip: 45, Rise: 0.5f, Middle.Hollow) { Shift = 6, IsHip = true }.Draw),
        ["rail"] = (FeatureKind.Rail, new LedgeShape(Height: 1.5f, Length: 16).Draw),
        ["pad"] = (FeatureKind.Pad, new LedgeShape(Height: 0.9f, Length: 18).Draw),
    };

    public static List<Feature> Lay(DataFile file, TrackPen pen)
    {
        List<Feature> features = [];
        // The pen begins at x = -260; this brings it to x = 0, where the first feature starts.
        pen.OnLand(deck => deck.To(0, Level.DeckHeight));
        foreach (var line in file.Section("track"))
        {
            if (features is [.., { Kind: FeatureKind.RunOut }]) throw line.Error("nothing may follow the \"runout\"");
            features.Add(Lay(line, pen, features));
        }

        // A section without lines fails here too, so the returned list has a last feature, which
        // Level.FinishX relies on.
        if (features is not [.., { Kind: FeatureKind.RunOut }])
            throw new ContentException($"{file.Name} needs a [track] section that ends with a \"runout\".");
        pen.OnLand(beyond => beyond.Run(TrackPen.Overrun));
        return features;
    }

    static Feature Lay(DataLine line, TrackPen pen, List<Feature> earlier)
    {
        if (!Keywords.TryGetValue(line.Keyword, out var shape)) throw line.Error($"there is no feature \"{line.Keyword}\"");

        var start = pen.Position;
        var drawn = shape.Draw(line, pen);
        // Humps, rollers and landings add no land of their own; this point carries the land
        // straight on to the feature's end.
        pen.Land.Add(pen.Position);
        var feature = new Feature
        {
            Line = line,
            Kind = shape.Kind,
            Number = earlier.Count(other => other.Kind == shape.Kind) + 1,
            Start = start,
            End = pen.Position,
            Surface = line.Choice<Surface>("surface", Surface.Dirt),
            Flight = drawn.Flight,
            Loop = drawn.Loop,
            Bend = drawn.Bend,
            Extras = Extras.Read(line),
        };

        // Stands after the drawing, the surface and the extras, because the fields that a line may
        // have depend on what these read.
        line.RejectUnknownFields();
        if (feature is { Extras.NeedsFlight: true, Flight: null })
            throw line.Error("\"bell\" and \"clear\" need a jump, a rail or a pad");
        if (earlier.Exists(other => other.Extras.SharesAPropWith(feature.Extras)))
            throw line.Error("a level has one \"bell\" and one \"photographer\" at most");
        // Shifts add up along the track, so the lane reached is checked and not the single field:
        // two pipes with the near exit reach -7.2 and fail. The limits themselves are allowed.
        if (pen.Lane.Points[^1].Y is var lane and (< NearestLane or > FarthestLane))
            throw line.Error(
                $"\"shift\" takes the lane to {lane:0.#}, but it must stay between {NearestLane} and {FarthestLane}");
        return feature;
    }
}
