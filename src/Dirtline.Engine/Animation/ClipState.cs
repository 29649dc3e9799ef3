namespace Dirtline.Engine.Animation;

/// <summary>How far a clip has played in one player, and how fast it goes.</summary>
public sealed class ClipState
{
    internal ClipState(Clip clip) => Rewind(clip);

    public Clip Clip { get; private set; } = null!;
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the clip. It may lie beyond either end.</summary>
    public float Time { get; set; }

    public float Length => Clip.Length;

    public float Progress
    {
        get => Time / Length;
        set => Time = value * Length;
    }

    internal float Weight { get; private set; }
    internal float TargetWeight { get; private set; }
    internal bool IsCopy { get; init; }

    /// <summary>Seconds over which the clip gives way again once it has finished; 0 to hold its last pose.</summary>
    internal float ReleaseSeconds { get; private set; }

    internal bool HasFinished => Clip.Playback == Playback.Once && Time >= Length;

    float fadeRate;

    internal void Rewind(Clip clip) => (Clip, Time, Weight, TargetWeight) = (clip, clip.StartTime, 0, 0);

    internal void FadeTo(float weight, float seconds, bool thenRelease = false)
    {
        ReleaseSeconds = thenRelease ? seconds : 0;
        var distance = MathF.Abs(weight - Weight);
        if (seconds <= 0) Weight = weight;
        else if (weight != TargetWeight || distance > fadeRate * seconds) fadeRate = distance / seconds;
        TargetWeight = weight;
    }

    internal void Advance(float seconds)
    {
        if (Clip.Playback != Playback.Scrubbed) Time += seconds * Speed;
        if (ReleaseSeconds > 0 && HasFinished) FadeTo(0, ReleaseSeconds);
        Weight = Blend.Towards(Weight, TargetWeight, fadeRate * seconds);
    }

    internal void Sample(Span<float> pose) =>
        Clip.Sample(Clip.Playback == Playback.Loop ? Time - Length * MathF.Floor(Time / Length) : Time, pose);
}
