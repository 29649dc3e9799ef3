namespace Dirtline.Gameplay.Frontend;

/// <summary>
/// A recorded run on disk, little-endian: the counts of tracks, of samples a second and of samples as 32 bits each; then, track
/// by track, each sample's position x, y, z and rotation w, x, y, z as 16 bits each.
/// </summary>
public sealed record RunFile(int FramesPerSecond, int SampleCount, RecordedPositions[] Tracks)
{
    public const string Folder = "mmAnimData";
    public const string Extension = ".dat";

    const int HeaderBytes = 3 * sizeof(int);
    const int SampleBytes = 7 * sizeof(short);

    /// <summary>How many of the game's frames show each sample.</summary>
    public static int FramesPerSample(int framesPerSecond) => Math.Max(1, Clock.FramesPerSecond / Math.Max(1, framesPerSecond));

    /// <exception cref="InvalidDataException">The header does not fit the file or the rig.</exception>
    public static RunFile Read(string path, int expectedTracks)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var (trackCount, rate, samples) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        if (trackCount != expectedTracks) throw new InvalidDataException($"It has {trackCount} tracks, not {expectedTracks}.");
        if (rate < 1 || samples < 1 || reader.BaseStream.Length < HeaderBytes + (long)SampleBytes * trackCount * samples)
            throw new InvalidDataException($"It cannot hold {samples} samples at {rate} a second.");

        var tracks = new RecordedPositions[trackCount];
        foreach (ref var track in tracks.AsSpan())
        {
            track = new RecordedPositions();
            for (var sample = 0; sample < samples; sample++)
            {
                track.position.Add(new(reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt16()));
                track.rotation.Add(new(reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt16()));
            }
        }
        return new RunFile(rate, samples, tracks);
    }

    public void Write(string path)
    {
        using var writer = new BinaryWriter(File.Create(path));
        foreach (var number in (ReadOnlySpan<int>)[Tracks.Length, FramesPerSecond, SampleCount]) writer.Write(number);
        foreach (var (place, turn) in Tracks.SelectMany(track => track.position.Zip(track.rotation)))
            foreach (var value in (ReadOnlySpan<short>)[place.x, place.y, place.z, turn.w, turn.x, turn.y, turn.z])
                writer.Write(value);
    }
}
