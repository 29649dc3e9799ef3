/*
 * Keeps one music source and one ambience source in step with the scene and the stored sound
 * option. A scene calls CheckThenPlayMusic, which loads the clips and then starts the fades for a
 * menu or a level. The two public flags say what is already running, so that moving between menus
 * or restarting a level need not start the music again. OnFrame compares the stored option with
 * the one last applied and passes a change on to UpdateAudioPreferences.
 */
namespace Dirtline.Gameplay.World;

/// <summary>Plays the music and the ambience across scenes, and applies the player's sound option.</summary>
public sealed partial class MusicManager : Registry<MusicManager>
{
    const float musicVolume = 0.1f;
    const float ambienceVolume = 0.02f;

    SoundOption optionInForce;

    public required SoundSource music { get; init; }
    public required SoundSource ambience { get; init; }
    public bool menuMusicIsPlaying { get; private set; }
    public bool levelAudioIsPlaying { get; private set; }

    bool InMenu => Scene.Name is SceneNames.LevelSelect or SceneNames.MainMenu or SceneNames.WorldSelect;

    protected override void OnStart()
    {
        optionInForce = Prefs.SoundOption;
        ApplyMute(optionInForce);
    }

    // Resetting progress changes the option without a press of its button.
    protected override void OnFrame()
    {
        if (Prefs.SoundOption != optionInForce) UpdateAudioPreferences(Prefs.SoundOption);
    }

    public void CheckThenPlayMusic()
    {
        SetAudioSources();
        if (InMenu) PlayForMenu(Prefs.SoundOption);
        else PlayForLevel(Prefs.SoundOption);
    }

    public void SetAudioSources()
    {
        // Menus borrow the ambience of the highest unlocked world.
        var world = InMenu ? Prefs.HighestUnlockedWorld : GameManager.Instance.currentWorldNumber;
        // Out of range, both sources keep the clips they have.
        if (world is < 1 or > GameManager.Worlds) return;
        var paths = SoundPaths.Worlds[world - 1];
        music.Clip = Resources.Load<SoundClip>(InMenu ? SoundPaths.MenuMusic : paths.Music);
        ambience.Clip = Resources.Load<SoundClip>(paths.Ambience);
    }

    public void UpdateAudioPreferences(SoundOption pref)
    {
        // Taken over before anything else, or OnFrame would see a difference and apply the same
        // change again.
        optionInForce = Prefs.SoundOption;
        switch (pref)
        {
            case SoundOption.Mute:
                StopMusic();
                ambience.Stop();
                break;
            case SoundOption.EffectsOnly:
                StopMusic();
                break;
            case SoundOption.MusicAndEffects:
                // Left set, this flag would make PlayForMenu return at once, and the music would
                // stay off.
                menuMusicIsPlaying = false;
                CheckThenPlayMusic();
                break;
            default:
                return;
        }
        ApplyMute(pref);
    }

    public void FadeInMenuMusic()
    {
        StopMusic();
        StartRoutine(nameof(FadeInMenuMusicLoop), FadeInMenuMusicLoop());
        menuMusicIsPlaying = true;
    }

    public void StopMenuMusic()
    {
        // The fade takes 75 frames, but the flag below drops at once; GameManager's
        // menuMusicIsFading covers the time between.
        StartRoutine(nameof(FadeOutMenuMusic), FadeOutMenuMusic());
        menuMusicIsPlaying = false;
    }

    public void StopMenuMusicImmediate()
    {
        StopMusic();
        menuMusicIsPlaying = false;
    }

    public void StopMusicAndAmbience()
    {
        levelAudioIsPlaying = false;
        StopMusic();
        ambience.Stop();
    }

    public void StartAmbience()
    {
        // An ambience already enabled is left alone, so a second call doesn't restart its fade.
        if (ambience.Enabled) return;
        ambience.Enabled = true;
        BringInAmbience();
    }

    public void StopAmbience()
    {
        levelAudioIsPlaying = false;
        ambience.Enabled = false;
    }

    public void FadeOutMusic() => StartRoutine(nameof(FadeOut), FadeOut());

    void PlayForMenu(SoundOption option)
    {
        if (menuMusicIsPlaying || option == SoundOption.Mute) return;
        // With effects only, the ambience comes in without the track, and menuMusicIsPlaying stays
        // false.
        if (option == SoundOption.MusicAndEffects) FadeInMenuMusic();
        BringInAmbience();
    }

    void PlayForLevel(SoundOption option)
    {
        // The details panel's play button leaves the menu with its track still running.
        if (menuMusicIsPlaying) menuMusicIsPlaying = levelAudioIsPlaying = false;

        // Mute goes on to StopMusic even while level audio is marked as running; with the other
        // options that mark leaves the playing sound untouched.
        if (option == SoundOption.Mute) ambience.Stop();
        else if (levelAudioIsPlaying) return;

        StopMusic();
        if (option == SoundOption.MusicAndEffects) StartRoutine(nameof(FadeInMusic), FadeInMusic());
        if (option != SoundOption.Mute) BringInAmbience();
    }

    void BringInAmbience() => StartRoutine(nameof(FadeInAmbience), FadeInAmbience());

    // A fade-in left running would start the music again, or tamper with the next track's volume.
    void StopMusic()
    {
        StopRoutine(nameof(FadeInMusic));
        StopRoutine(nameof(FadeInMenuMusicLoop));
        music.Stop();
    }

    // Muting the listener reaches every source, whoever owns it.
    void ApplyMute(SoundOption option)
    {
        var volume = option == SoundOption.Mute ? 0 : 1;
        Runtime.Audio.ListenerVolume = volume;
        if (Runtime.Audio.InterfaceVolume != volume) Runtime.Audio.InterfaceVolume = volume;
    }
}
