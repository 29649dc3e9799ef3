namespace Dirtline.Engine.Audio;

/// <summary>The samples of clips, made on other threads. Long clips take megabytes, and are kept only while a source holds them.</summary>
sealed class SampleStore(Log log)
{
    const float LongSeconds = 10;

    readonly Dictionary<SoundClip, Task<short[]>> made = [];

    public bool AreAllMade => made.Values.All(samples => samples.IsCompleted);

    public Task<short[]> this[SoundClip clip] => made.GetValueOrDefault(clip) ?? (made[clip] = Start(clip));

    /// <summary>Gets short clips ready before they are wanted, and long ones as soon as they are cued.</summary>
    public void KeepUpWith(List<SoundSource> sources)
    {
        foreach (var source in sources)
            if (source.Clip is { } clip && (clip.Seconds < LongSeconds || source.State != SoundState.Stopped)) _ = this[clip];

        foreach (var clip in made.Keys)
            if (clip.Seconds >= LongSeconds && !IsHeld(clip, sources)) made.Remove(clip);
    }

    static bool IsHeld(SoundClip clip, List<SoundSource> sources)
    {
        foreach (var source in sources)
            if (source.Clip == clip) return true;
        return false;
    }

    Task<short[]> Start(SoundClip clip)
    {
        var samples = Task.Run(clip.Synthesise);
        samples.ContinueWith(
            failed => log.Post(LogLevel.Error, $"The sound \"{clip}\" cannot be made: {failed.Exception!.GetBaseException().Message}"),
            TaskContinuationOptions.OnlyOnFaulted);
        return samples;
    }
}
