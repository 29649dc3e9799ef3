/*
 * Maps each resource path to a clip that is described on first request. Filling the table only
 * wraps factories in Lazy; Find runs one, and later calls for that path return the same clip. Each
 * clip is given its length, its channel count and a callback that makes its samples.
 */
namespace Dirtline.Content.Sound;

/// <summary>Every clip of the game, by its resource path.</summary>
public static class SoundLibrary
{
    /// <summary>
    /// Runs parallel to SoundPaths.Worlds, so the order matters, and too few entries would make the
    /// class fail to initialise. It must stay above Clips, which reads it while static fields are
    /// initialised in textual order.
    /// </summary>
    static readonly string[] WorldPieces = ["foothills", "woods", "yosemite", "desert", "wetlands", "trailer-park"];

    static readonly Dictionary<string, Lazy<SoundClip>> Clips = new(
    [
        Mono(SoundPaths.Tyres, RideNoises.LoopSeconds, RideNoises.Tyres),
        Mono(SoundPaths.Grind, RideNoises.LoopSeconds, RideNoises.Grind),
        Mono(SoundPaths.Freewheel, RideNoises.LoopSeconds, RideNoises.Freewheel),
        Mono(SoundPaths.Whoosh, 0.45f, RideNoises.Whoosh),
        Mono(SoundPaths.Crash, 1, RideNoises.Crash),
        Mono(SoundPaths.Knock, 0.3f, RideNoises.Knock),
        Mono(SoundPaths.Cowbell, 1.2f, RideNoises.Cowbell),
        Mono(SoundPaths.Shutter, 0.2f, RideNoises.Shutter),
        Mono(SoundPaths.Click, 0.1f, InterfaceSounds.Click),
        Stereo(SoundPaths.Finish, 2.2f, InterfaceSounds.Finish),
        Stereo(SoundPaths.Cheer, 3, InterfaceSounds.Cheer),
        .. PrefKeys.Slots.Select(tier => Stereo(SoundPaths.Reveal(tier), 1.5f, mix => InterfaceSounds.Reveal(mix, tier))),
        Piece(SoundPaths.MenuMusic, "menu"),
        .. SoundPaths.Worlds.Select((world, index) => Piece(world.Music, WorldPieces[index])),
        .. SoundPaths.Worlds.Select((world, index) => Ambience(world.Ambience, index + 1)),
    ]);

    public static IEnumerable<string> Paths => Clips.Keys;

    public static SoundClip? Find(string path) => Clips.GetValueOrDefault(path)?.Value;

    static KeyValuePair<string, Lazy<SoundClip>> Mono(string path, float seconds, Func<float[]> make) =>
        Entry(path, () => new SoundClip(path, seconds, channels: 1, () =>
        {
            var sound = make();
            // Fits the sound to the declared length, padding with silence or cutting without a
            // fade. The crash ends at 0.01 + 6 × 0.16 = 0.97 s, so it gains 0.03 s of silence.
            Array.Resize(ref sound, Signal.Frames(seconds));
            return Array.ConvertAll(sound, Arrangement.Quantise);
        }));

    static KeyValuePair<string, Lazy<SoundClip>> Stereo(string path, float seconds, Action<Arrangement> arrange) =>
        Entry(path, () => new SoundClip(path, seconds, channels: 2, () =>
        {
            var mix = new Arrangement(seconds, new Room(reverbSeconds: 1.1f, echoSeconds: 0.2f));
            arrange(mix);
            return mix.MixOnce();
        }));

    static KeyValuePair<string, Lazy<SoundClip>> Ambience(string path, int world) =>
        Entry(path, () => new SoundClip(path, Ambiences.Seconds, channels: 2, () => Ambiences.Record(world)));

    static KeyValuePair<string, Lazy<SoundClip>> Piece(string path, string name) => Entry(path, () =>
    {
        // Read before the clip exists, because the score decides its length. Lazy keeps a failed
        // read and throws it again at each later request.
        var score = new Score(DataFile.Read(ContentFolder.PathOf($"music/{name}.txt")));
        return new SoundClip(path, score.Seconds, channels: 2, () => new Performance(score).Record());
    });

    static KeyValuePair<string, Lazy<SoundClip>> Entry(string path, Func<SoundClip> describe) => new(path, new(describe));
}
