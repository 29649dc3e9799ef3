/*
 * Fades in one level's music and ambience according to the sound option. OnStart loads the clips
 * for the current world, notes the volumes the sources were given, enables or disables each
 * source, and starts the fades. Later calls can bring the ambience back, switch it off, or fade
 * both out.
 */
namespace Dirtline.Gameplay.World;

/// <summary>The earlier music player, of which each level has its own. Its tracks no longer ship, and play as silence.</summary>
public sealed class LevelMusicController : Component
{
    static readonly string[] Tracks =
    [
        "Music/137_full_you-feel-me_0183",
        "Music/216_full_summer-swag_0177",
        "Music/202_full_so-sweet-3_0288",
        "Music/205_full_thunderation_0158",
        "Music/216_full_dirt-on-my-shoes_0180",
        "Music/233_full_creep-up_0165",
    ];

    /// <summary>
    /// The targets of the fade-ins. OnStart reads them before a fade starts, because Fades.In first
    /// sets the source to 0.
    /// </summary>
    float musicVolume;
    float ambienceVolume;

    public required SoundSource music { get; init; }
    public required SoundSource ambience { get; init; }

    protected override void OnStart()
    {
        SetAudioSources();
        (musicVolume, ambienceVolume) = (music.Volume, ambience.Volume);

        var option = Prefs.SoundOption;
        music.Enabled = option == SoundOption.MusicAndEffects;
        // In the main menu the ambience stays enabled even on mute, and the listener is then not
        // silenced here.
        ambience.Enabled = option != SoundOption.Mute || Scene.Name == SceneNames.MainMenu;

        if (music.Enabled) StartRoutine(nameof(FadeInMusic), FadeInMusic());
        if (ambience.Enabled) StartRoutine(nameof(FadeInAmbience), FadeInAmbience());
        else Runtime.Audio.ListenerVolume = 0;
    }

    public void SetAudioSources()
    {
        var world = GameManager.Instance.currentWorldNumber;
        // World 3 gives index 2; a number out of range falls back to the first world.
        var index = world is >= 1 and <= GameManager.Worlds ? world - 1 : 0;
        music.Clip = Resources.Load<SoundClip>(Tracks[index]);
        ambience.Clip = Resources.Load<SoundClip>(SoundPaths.Worlds[index].Ambience);
    }

    public void StartAmbience()
    {
        if (ambience.Enabled) return;
        ambience.Enabled = true;
        StartRoutine(nameof(FadeInAmbience), FadeInAmbience());
    }

    public void StopAmbience() => ambience.Enabled = false;

    public void FadeOutMusic() => StartRoutine(nameof(FadeOut), FadeOut());

    IEnumerable<Wait> FadeInAmbience() => Fades.In(ambience, ambienceVolume, Fades.AmbienceRisePerSecond);

    IEnumerable<Wait> FadeInMusic() =>
        Fades.In(music, musicVolume, Fades.MusicRisePerSecond).Prepend(Wait.Seconds(Fades.MusicDelay));

    IEnumerable<Wait> FadeOut()
    {
        // Runs as soon as FadeOut is called, since this method is no iterator. A music fade-in
        // left running would raise the volume against the fall.
        StopRoutine(nameof(FadeInMusic));
        return Fades.Out(music, ambience);
    }
}
