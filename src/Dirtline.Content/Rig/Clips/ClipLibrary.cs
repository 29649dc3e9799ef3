namespace Dirtline.Content.Rig;

/// <summary>Every clip of the rider and the bike, read from content/clips.</summary>
public static class ClipLibrary
{
    static readonly Lazy<ClipReader> Reader = new(() =>
    {
        var reader = new ClipReader(Read("stance"));
        foreach (var name in (string[])["riding", "held-tricks", "looped-tricks", "menu"]) reader.Add(Read(name));
        return reader;
    });

    public static IReadOnlyDictionary<string, Clip> Clips => Reader.Value.Clips;

    /// <summary>The riding pose, which every trick leaves from and comes back to.</summary>
    public static ReadOnlySpan<float> Stance => Reader.Value.Stance;

    static DataFile Read(string name) => DataFile.Read(ContentFolder.PathOf($"clips/{name}.txt"));
}
