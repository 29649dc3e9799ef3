namespace Dirtline.Engine.Audio;

public enum SoundState { Stopped, Playing, Paused, Finished }

/// <summary>Plays one clip at a time, in real time whatever the time scale. Switching it off stops it.</summary>
public sealed class SoundSource : Component
{
    /// <summary>A playing source goes on with the start of a new clip, and is not disturbed by the clip it already has.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value == field) return;
            field = value;
            if (value is null) Stop();
            Seek(0);
        }
    }

    public bool Loops { get; set; }
    public float Volume { get; set => field = Blend.ToFraction(value); } = 1;
    public float Pitch { get; set => field = MathF.Max(0, value); } = 1;
    public SoundState State { get; private set; }
    public bool IsPlaying => State == SoundState.Playing;

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>Goes up whenever the position jumps.</summary>
    internal int Take { get; private set; }

    /// <summary>Where in the clip playing last began or went on.</summary>
    internal float StartedAt { get; private set; }

    /// <summary>Goes on after a pause, and otherwise starts from the beginning.</summary>
    public void Play()
    {
        if (Clip is null || !Enabled || !Owner.IsActive) return;
        if (State != SoundState.Paused) Seek(0);
        (State, StartedAt) = (SoundState.Playing, Position);
    }

    public void Pause()
    {
        if (IsPlaying) State = SoundState.Paused;
    }

    public void Stop() => (State, Position) = (SoundState.Stopped, 0);

    public void Seek(float seconds)
    {
        StartedAt = Position = Math.Clamp(seconds, 0, Clip?.Seconds ?? 0);
        Take++;
    }

    protected override void OnEnable() => Runtime.Audio.Sources.Add(this);

    protected override void OnDisable()
    {
        Stop();
        Runtime.Audio.Sources.Remove(this);
    }

    protected internal override void OnAnimate()
    {
        if (!IsPlaying || Clip is null) return;
        Position += Pitch * Clock.FrameLength;
        if (Position < Clip.Seconds) return;
        if (Loops) Position %= Clip.Seconds;
        else (State, Position) = (SoundState.Finished, 0);
    }
}
