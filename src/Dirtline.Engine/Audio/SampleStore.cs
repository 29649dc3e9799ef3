namespace Dirtline.Engine.Audio;

/// <summary>
/// The samples of clips, made on other threads. Long clips take megabytes, and are kept only while a source holds them.
/// </summary>
sealed class SampleStore(Log log)
{
    const float LongSeconds = 10;

    readonly Dictionary<SoundClip, Task<short[]>> made = [];
    Task lastLongJob = Task.CompletedTask;

    public int Count => made.Count;
    public bool AreAllMade => made.Values.All(samples => samples.IsCompleted);

    public Task<short[]> this[SoundClip clip]
    {
        get
        {
            if (!made.ContainsKey(clip)) made[clip] = Start(clip);
            return made[clip];
        }
    }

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
        var samples = clip.Seconds < LongSeconds ? Task.Run(clip.Synthesise) : StartLong(clip);
        samples.ContinueWith(Report, TaskContinuationOptions.OnlyOnFaulted);
        return samples;

        void Report(Task failed) =>
            log.Post(LogLevel.Error, $"The sound \"{clip}\" cannot be made: {failed.Exception!.GetBaseException().Message}");
    }

    // Making a long clip leaves tens of megabytes behind, and play allocates too little to bring on a collection. So they are
    // made one at a time, each followed by a collection in the background, and the next reuses the memory.
    Task<short[]> StartLong(SoundClip clip)
    {
        var samples = lastLongJob.ContinueWith(_ => clip.Synthesise(), TaskScheduler.Default);
        lastLongJob = samples.ContinueWith(_ => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false));
        return samples;
    }
}
