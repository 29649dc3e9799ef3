namespace Dirtline.Engine.Audio;

/// <summary>Everything that can be heard, as plain state. A <see cref="Mixer"/> turns it into sound.</summary>
public sealed class AudioSystem(Preferences prefs)
{
    const string InterfaceVolumeKey = "Sound";

    /// <summary>The source volume at which a full-scale clip has a normal loudness.</summary>
    public const float NormalVolume = 0.1f;

    /// <summary>Raised with a clip and its volume when the interface makes a sound.</summary>
    public event Action<SoundClip, float>? InterfaceSounded;

    /// <summary>Scales all sound.</summary>
    public float ListenerVolume { get; set => field = Blend.ToFraction(value); } = 1;

    /// <summary>Scales the interface's own sounds. It is kept in the preference store.</summary>
    public float InterfaceVolume
    {
        get => Blend.ToFraction(prefs.GetFloat(InterfaceVolumeKey, 1));
        set => prefs.SetFloat(InterfaceVolumeKey, value);
    }

    /// <summary>The sources that are switched on, playing or not.</summary>
    internal List<SoundSource> Sources { get; } = [];

    /// <summary>Plays a click or the like. It needs no source, and so rings on through a scene load.</summary>
    public void PlayInterfaceSound(SoundClip? clip)
    {
        if (clip is not null && InterfaceVolume > 0) InterfaceSounded?.Invoke(clip, NormalVolume * InterfaceVolume);
    }
}
