namespace Dirtline.Content.Sound;

/// <summary>A chord, as its root and the semitones above it. Pitches are counted in semitones, middle C being 60.</summary>
sealed record Chord(int Root, int[] Intervals)
{
    const int Octave = 12;
    const string Keyboard = "C.D.EF.G.A.B";

    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
    };

    /// <summary>Reads a name such as "F#m7"; null when it is none.</summary>
    public static Chord? Parse(string name) =>
        Split(name) is var (root, kind) && Kinds.TryGetValue(kind, out var intervals) ? new(root, intervals) : null;

    /// <summary>Reads a note such as "Bb4"; null when it is none.</summary>
    public static int? ParsePitch(string name) =>
        Split(name) is (var note, [>= '0' and <= '8' and var octave]) ? note + Octave * (octave - '0' + 1) : null;

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69f) / Octave);

    /// <summary>
    /// Every note within the octave from <paramref name="lowest"/>, so that one chord leads smoothly to the next.
    /// </summary>
    public int[] Voiced(int lowest) => [.. Intervals.Select(interval => Above(lowest, Root + interval)).Order()];

    /// <summary>
    /// The root (1), third (3), fifth (5), seventh (7), octave (8) or ninth (9), with the root just above a pitch.
    /// </summary>
    public int Degree(char degree, int lowest) => Above(lowest, Root) + degree switch
    {
        '3' => Intervals[1],
        '5' => Intervals[2],
        '7' => Intervals.ElementAtOrDefault(3) is > 0 and var seventh ? seventh : Octave,
        '8' => Octave,
        '9' => Octave + 2,
        _ => 0,
    };

    static int Above(int lowest, int note) => lowest + ((note - lowest) % Octave + Octave) % Octave;

    static (int Note, string After)? Split(string name) => name switch
    {
        [>= 'A' and <= 'G', '#', .. var after] => (Keyboard.IndexOf(name[0]) + 1, after),
        [>= 'A' and <= 'G', 'b', .. var after] => (Keyboard.IndexOf(name[0]) - 1, after),
        [>= 'A' and <= 'G', .. var after] => (Keyboard.IndexOf(name[0]), after),
        _ => null,
    };
}
