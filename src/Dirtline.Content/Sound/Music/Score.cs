namespace Dirtline.Content.Sound;

/// <summary>A member of the band.</summary>
/// <param name="Lowest">The pitch from which it builds chords and their degrees.</param>
/// <param name="Shift">Semitones added to all that it plays.</param>
sealed record Player(Instrument Instrument, Seat Seat, int Lowest, int Shift);

/// <summary>A piece of music as its file in content/music gives it. The README there explains the notation.</summary>
sealed class Score
{
    const int BeatsPerBar = 4;

    readonly DataFile file;

    public Score(DataFile file)
    {
        this.file = file;
        var header = file.Section("").FirstOrDefault()
            ?? throw new ContentException($"{file.Name} needs a first line \"piece\".");
        BeatSeconds = 60 / header.Number("tempo", min: 40, max: 240);
        Swing = header.Number("swing", 0, min: 0, max: 0.5f);
        Level = header.Number("level", 1);
        ReverbSeconds = header.Number("room", 1.4f, min: 0.1f, max: 4);
        header.RejectUnknownFields();

        Band = file.Section("band").ToDictionary(line => line.Keyword, ReadPlayer);
        foreach (var name in header.Words) Append(name, header);
    }

    public float BeatSeconds { get; }
    public float BarSeconds => BeatSeconds * BeatsPerBar;
    public float Seconds => Harmony.Count * BarSeconds;

    /// <summary>How late every second sixteenth comes, as a fraction of its length.</summary>
    public float Swing { get; }

    public float Level { get; }
    public float ReverbSeconds { get; }
    public IReadOnlyDictionary<string, Player> Band { get; }

    /// <summary>For each bar of the piece, the chords that share it.</summary>
    public List<Chord[]> Harmony { get; } = [];

    /// <summary>For each player, what it plays in each bar of the piece.</summary>
    public Dictionary<string, List<Bar>> Parts { get; } = [];

    static Player ReadPlayer(DataLine line)
    {
        var name = line.Words is [var given] ? given : line.Keyword;
        var player = new Player(
            Instruments.Named.GetValueOrDefault(name) ?? throw line.Error($"there is no instrument \"{name}\""),
            new Seat(line.Number("level", 1), line.Number("pan", 0, -1, 1), line.Number("reverb", 0), line.Number("echo", 0)),
            Chord.ParsePitch(line.String("low", "C3")) ?? throw line.Error("the field \"low\" must be a note"),
            (int)line.Number("shift", 0));
        line.RejectUnknownFields();
        return player;
    }

    void Append(string section, DataLine caller)
    {
        var lines = LinesOf(section, caller, []);
        var chords = lines["chords"].SelectMany(line => line.Words.Select(bar => ReadChords(bar, line))).ToList();
        if (chords.Count == 0) throw caller.Error($"the section \"{section}\" has no chords");
        Harmony.AddRange(chords);

        var strangers = lines.Where(group => group.Key != "chords" && !Band.ContainsKey(group.Key.Split('.')[0]));
        if (strangers.FirstOrDefault()?.First() is { } stranger) throw stranger.Error($"the band has no \"{stranger.Keyword}\"");

        foreach (var name in Band.Keys)
        {
            var pattern = BarsOf(name).DefaultIfEmpty(Bar.Silent).ToList();
            var bars = chords.Select((_, index) => pattern[index % pattern.Count]).ToList();
            bars[0] = BarsOf(name + ".first").FirstOrDefault(bars[0]);
            bars[^1] = BarsOf(name + ".last").FirstOrDefault(bars[^1]);
            Parts[name] = [.. Parts.GetValueOrDefault(name, []), .. bars];
        }

        IEnumerable<Bar> BarsOf(string keyword) => lines[keyword].SelectMany(Expanded).SelectMany(Bar.ParseAll);

        // A line that only names another player stands for that player's lines.
        IEnumerable<DataLine> Expanded(DataLine line) =>
            line.Words is [var other] && Band.ContainsKey(other) ? lines[other] : [line];
    }

    // A section's own lines, and those of the section that it is "like" for every keyword that it doesn't use itself.
    ILookup<string, DataLine> LinesOf(string section, DataLine caller, string[] visited)
    {
        var own = file.Section(section).ToLookup(line => line.Keyword);
        if (own.Count == 0 || visited.Contains(section)) throw caller.Error($"there is no other section \"{section}\"");
        if (own["like"].FirstOrDefault() is not { } like) return own;

        var inherited = LinesOf(string.Concat(like.Words), like, [.. visited, section]).Where(group => !own.Contains(group.Key));
        return own.Where(group => group.Key != "like").Concat(inherited)
            .SelectMany(group => group).ToLookup(line => line.Keyword);
    }

    static Chord[] ReadChords(string bar, DataLine line) =>
        [.. bar.Split(',').Select(name => Chord.Parse(name) ?? throw line.Error($"\"{name}\" is no chord"))];
}
