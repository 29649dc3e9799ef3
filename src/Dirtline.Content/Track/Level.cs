using Dirtline.Content.Track.Layout;

namespace Dirtline.Content.Track;

/// <summary>A level file, laid out. The ground's height and the riding line's depth are both functions of x.</summary>
public sealed class Level
{
    public const string Extension = ".level";

    /// <summary>The top of the start deck, on which the bike waits at x = 0.</summary>
    public const float DeckHeight = 8.6f;

    /// <summary>From the riding line to either edge of the packed dirt.</summary>
    public const float HalfWidth = 2.2f;

    readonly TrackPen pen = new();

    public Level(DataFile file)
    {
        File = file;
        var header = file.Section("level").FirstOrDefault(line => line.Keyword == "world")
            ?? throw new ContentException($"{file.Name} needs a line \"world number=…\" under [level].");
        World = (int)header.Number("number", min: 1, max: GameManager.Worlds);
        header.RejectUnknownFields();
        Features = TrackLayout.Lay(file, pen);
        (LowestGround, HighestGround) = (Ground.Points.Min(point => point.Y), Ground.Points.Max(point => point.Y));
    }

    public DataFile File { get; }

    /// <summary>The name of the level's scene.</summary>
    public string Name => Path.GetFileNameWithoutExtension(File.Name);

    public int World { get; }

    /// <summary>In riding order, from the roll-in to the run-out.</summary>
    public IReadOnlyList<Feature> Features { get; }

    /// <summary>The surface that is ridden, without rails, pads and pipes.</summary>
    public Profile Ground => pen.Ground;

    /// <summary>The land that the jumps stand on: never above the ground, and without its mounds.</summary>
    public Profile Land => pen.Land;

    /// <summary>The depth of the riding line.</summary>
    public Profile Lane => pen.Lane;

    /// <summary>The pits that end a run, dry or flooded.</summary>
    public IReadOnlyList<Pit> Pits => pen.Pits;

    /// <summary>Where the ground begins and ends, both far beyond anything that a rider can reach.</summary>
    public float MinX => Ground.Points[0].X;

    public float MaxX => Ground.Points[^1].X;

    public float FinishX => Features[^1].End.X;
    public float LowestGround { get; }
    public float HighestGround { get; }

    public static string PathOf(string scene) => ContentFolder.PathOf(Path.Combine("levels", scene + Extension));

    public static bool Exists(string scene) => System.IO.File.Exists(PathOf(scene));

    public static Level Named(string scene) => Read(PathOf(scene));

    public static Level Read(string path) => new(DataFile.Read(path));

    public float HeightAt(float x) => Ground.At(x);

    /// <summary>Degrees, positive uphill.</summary>
    public float SlopeAt(float x) => Ground.SlopeAt(x);

    public float LandAt(float x) => MathF.Min(Land.At(x), Ground.At(x));

    public float LaneAt(float x) => Lane.At(x);

    /// <summary>The point of the riding line on the ground.</summary>
    public Vector3 GroundAt(float x) => new(x, HeightAt(x), LaneAt(x));

    /// <summary>A point of the side view, in the lane that is ridden there.</summary>
    public Vector3 InLane(Vector2 point) => new(point, LaneAt(point.X));

    /// <summary>
    /// How much further than <see cref="HalfWidth"/> the track reaches to either side, as it does under a full pipe.
    /// </summary>
    public float WideningAt(float x) => pen.Widening.At(x);

    public Surface SurfaceAt(float x) => FeatureAt(x) is var feature && feature.IsBuiltAt(x) ? feature.Surface : Surface.Dirt;

    /// <summary>The first and the last feature reach to the ends of the ground.</summary>
    public Feature FeatureAt(float x)
    {
        for (var i = 0; i < Features.Count; i++)
            if (x < Features[i].End.X) return Features[i];
        return Features[^1];
    }

    /// <summary>The feature that a plan calls "jump 3", counted from 1.</summary>
    public Feature? Find(FeatureKind kind, int number) =>
        Features.FirstOrDefault(item => item.Kind == kind && item.Number == number);
}
