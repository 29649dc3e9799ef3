namespace Dirtline.Engine.Audio;

/// <summary>Something that plays one clip at a time.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }
    public bool Loops { get; set; }
    public float Volume { get; set => field = Blend.Clamp01(value); } = 1;
    public float Pitch { get; set; } = 1;
    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = true;
    public void Pause() => IsPlaying = false;
    public void Stop() => IsPlaying = false;
}

public sealed class SoundClip;
