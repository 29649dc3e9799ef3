namespace Dirtline.Engine.Audio;

/// <summary>
/// The recipe of a sound. Only a <see cref="Mixer"/> ever follows it, so a game with no sound device makes no samples.
/// </summary>
/// <param name="synthesise">Makes the samples, the channels interleaved. It may run on any thread.</param>
public sealed class SoundClip(string name, float seconds, int channels, Func<short[]> synthesise)
{
    public const int SampleRate = 44100;

    public string Name => name;
    public float Seconds => seconds;
    public int Channels => channels;

    public short[] Synthesise() => synthesise();

    public override string ToString() => name;
}
