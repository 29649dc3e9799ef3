/*
 * Builds clips from the sections of a clip file. The constructor needs the stance file first,
 * because its named poses and stance feed all later reads. Add takes each section's first line as
 * the heading and the rest as keys, which AddPlain or AddTrick gathers through ReadKeys into a
 * Timeline that becomes the clip's sampler.
 */
namespace Dirtline.Content.Rig;

/// <summary>Makes clips from the sections of clip files. content/clips/stance.txt describes the format.</summary>
sealed partial class ClipReader
{
    const string HomeWord = "home";

    readonly ILookup<string, DataLine> namedPoses;

    public ClipReader(DataFile stanceFile)
    {
        namedPoses = stanceFile.Section("poses").ToLookup(line => line.Keyword);
        Dictionary<int, float> values = [];
        foreach (var line in stanceFile.Section("stance")) PoseReader.Read(line, values);
        // Channels that the stance section doesn't set are 0.
        Stance = [.. Enumerable.Range(0, Channel.Count).Select(channel => values.GetValueOrDefault(channel))];
    }

    public float[] Stance { get; }
    public Dictionary<string, Clip> Clips { get; } = [];

    public void Add(DataFile file)
    {
        foreach (var section in file.Lines.GroupBy(line => line.Section))
        {
            var (heading, keys) = (section.First(), section.Skip(1));
            if (heading.Keyword == "trick") AddTrick(heading, keys);
            else AddPlain(heading, keys);
            heading.RejectUnknownFields();
        }
    }

    void AddPlain(DataLine heading, IEnumerable<DataLine> keys)
    {
        var playback = heading.ParseChoice<Playback>(heading.Keyword, "a clip's kind");
        var length = heading.Number("length", min: Clock.FrameLength);
        // With "frames", key times and the rest count frames: length 2 and frames 60 put key 30 at
        // 1 second.
        var secondsPerKey = heading.Has("frames") ? length / heading.Number("frames", min: 1) : 1;
        var timeline = ReadKeys(keys, time => time * secondsPerKey, out var homes);
        // Must precede Repeat, which would otherwise fill in time 0 from each curve and leave Home
        // nothing to add there.
        foreach (var time in homes.Prepend(0)) timeline.Home(time);
        if (playback == Playback.Loop) timeline.Repeat(0, length);
        Clips[heading.Section] = new Clip(
            heading.Section, length, timeline.Build(), playback, heading.Number("rest", 0) * secondsPerKey);
    }

    /// <summary>
    /// Home times are handed back, not applied, because Timeline.Home reaches only channels that
    /// already have keys, so all lines must be read first.
    /// </summary>
    Timeline ReadKeys(IEnumerable<DataLine> keys, Func<float, float> toSeconds, out List<float> homes)
    {
        var timeline = new Timeline(Stance);
        homes = [];
        foreach (var line in keys)
        {
            var time = toSeconds(line.ParseNumber(line.Keyword, "a key's time"));
            Dictionary<int, float> values = [];
            if (ReadPose(line, values)) homes.Add(time);
            timeline.Key(time, values);
        }
        return timeline;
    }

    /// <returns>Whether the line, or a pose that it names, sends everything else home.</returns>
    bool ReadPose(DataLine line, Dictionary<int, float> values)
    {
        var goesHome = line.Words.Contains(HomeWord);
        foreach (var word in line.Words.Where(word => word != HomeWord))
        {
            if (!namedPoses.Contains(word)) throw line.Error($"there is no pose \"{word}\"");
            // Unlike ||, |= still reads the pose when goesHome is already true.
            foreach (var named in namedPoses[word]) goesHome |= ReadPose(named, values);
        }
        // Read last, so that the line's own fields override those of its named poses.
        PoseReader.Read(line, values);
        return goesHome;
    }
}
