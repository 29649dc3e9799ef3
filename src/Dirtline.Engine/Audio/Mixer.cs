namespace Dirtline.Engine.Audio;

/// <summary>
/// Turns a game's sources into stereo sound. The game's thread calls <see cref="Follow"/>, the device's <see cref="Mix"/>.
/// </summary>
public sealed class Mixer
{
    /// <summary>The game plays its sources at low volumes; this brings the whole mix to a normal loudness.</summary>
    const float OutputGain = 6;

    readonly Lock mixing = new();
    readonly List<Voice> voices = [];
    readonly Dictionary<SoundSource, Voice> voiceOf = [];
    readonly AudioSystem audio;
    readonly SampleStore samples;

    public Mixer(Runtime runtime)
    {
        audio = runtime.Audio;
        samples = new SampleStore(runtime.Log);
        audio.InterfaceSounded += PlayOnce;
    }

    /// <summary>False while a clip is still being made; until then it is left out of the mix.</summary>
    public bool HasAllSamples => samples.AreAllMade;

    /// <summary>How many clips have their samples in memory.</summary>
    public int ClipsHeld => samples.Count;

    /// <summary>Takes over what the sources are doing now.</summary>
    public void Follow()
    {
        samples.KeepUpWith(audio.Sources);
        lock (mixing)
        {
            foreach (var (source, voice) in voiceOf)
            {
                // The device lags the game a little, so a finished source's voice is left to ring out.
                if (voice.Take == source.Take && source.State is SoundState.Playing or SoundState.Finished) continue;
                voice.Release();
                voiceOf.Remove(source);
            }
            foreach (var source in audio.Sources)
                if (source.IsPlaying) Track(source, source.Clip!);
        }
    }

    /// <summary>Fills the buffer with the next stretch of sound, left and right interleaved.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (mixing)
        {
            foreach (var voice in voices) voice.AddTo(stereo);
            voices.RemoveAll(static voice => voice.HasEnded);
        }
        foreach (ref var sample in stereo) sample = Limiter.Soften(sample * OutputGain);
    }

    void Track(SoundSource source, SoundClip clip)
    {
        if (!voiceOf.TryGetValue(source, out var voice))
        {
            voice = new Voice(clip, samples[clip], source.Take);
            voiceOf[source] = voice;
            voices.Add(voice);
            voice.Cue(source.StartedAt);
        }

        // A loop whose samples come late joins in where it should be by then; a single sound is heard whole.
        if (source.Loops) voice.Cue(source.Position);
        (voice.Volume, voice.Pitch, voice.Loops) = (source.Volume * audio.ListenerVolume, source.Pitch, source.Loops);
    }

    void PlayOnce(SoundClip clip, float volume)
    {
        lock (mixing) voices.Add(new Voice(clip, samples[clip]) { Volume = volume * audio.ListenerVolume });
    }
}
