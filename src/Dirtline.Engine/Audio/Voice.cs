namespace Dirtline.Engine.Audio;

/// <summary>One playing of a clip inside the mixer. Its volume always glides, since a jump would click.</summary>
sealed class Voice(SoundClip clip, Task<short[]> samples, int take = 0)
{
    // Covers most of a change within a frame of the game.
    const float Glide = 150f / SoundClip.SampleRate;
    const float Inaudible = 1e-5f;

    double cursor;
    float gain;
    bool started;
    bool released;

    /// <summary>The source's <see cref="SoundSource.Take"/> that this voice plays.</summary>
    public int Take => take;

    public float Volume { get; set; }
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool HasEnded { get; private set; }

    /// <summary>Moves the start, for as long as nothing has been heard.</summary>
    public void Cue(float seconds)
    {
        if (!started) cursor = (double)seconds * SoundClip.SampleRate;
    }

    /// <summary>Fades out quickly and ends.</summary>
    public void Release() => (released, Volume) = (true, 0);

    public void AddTo(Span<float> stereo)
    {
        HasEnded |= samples.IsFaulted || (released && gain < Inaudible);
        if (HasEnded || !samples.IsCompleted) return;

        // A sound played from its very start keeps its attack.
        if (!started && cursor == 0 && !Loops) gain = Volume;
        started = true;

        var (data, channels) = (samples.Result, clip.Channels);
        var frames = data.Length / channels;
        for (var i = 0; i < stereo.Length; i += 2, cursor += Pitch)
        {
            if (cursor >= frames && Loops) cursor %= frames;
            HasEnded = cursor >= frames;
            if (HasEnded) return;

            var frame = (int)cursor;
            var next = frame + 1 < frames ? frame + 1 : Loops ? 0 : frame;
            var (left, nextLeft, between) = (frame * channels, next * channels, (float)(cursor - frame));
            gain = MathF.Abs(Volume - gain) < Inaudible ? Volume : gain + (Volume - gain) * Glide;
            var scale = gain / short.MaxValue;
            stereo[i] += float.Lerp(data[left], data[nextLeft], between) * scale;
            stereo[i + 1] += float.Lerp(data[left + channels - 1], data[nextLeft + channels - 1], between) * scale;
        }
    }
}
