namespace Dirtline.Engine.Animation;

/// <summary>Fills in every channel of a pose as it is some seconds into a clip.</summary>
public delegate void PoseSampler(float seconds, Span<float> pose);

public enum Playback
{
    /// <summary>Plays through and holds its last pose.</summary>
    Once,

    Loop,

    /// <summary>Never moves on by itself: it shows whatever time it is given.</summary>
    Scrubbed,
}

/// <summary>A named motion. Clips hold no state, so any number of players may share them.</summary>
/// <param name="Sample">Is also asked for times outside the length, unless the clip loops.</param>
/// <param name="StartTime">Where the clip stands when it is rewound.</param>
public sealed record Clip(string Name, float Length, PoseSampler Sample, Playback Playback = Playback.Once, float StartTime = 0);
