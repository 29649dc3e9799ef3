/*
 * Raises and lowers the two sources for menus and levels. The menu's music fades count 75 frames,
 * while the others go by elapsed time through Fades. The routines also keep levelAudioIsPlaying up
 * to date, which PlayForLevel reads to decide whether to start afresh.
 */
namespace Dirtline.Gameplay.World;

public sealed partial class MusicManager
{
    const int MenuFadeFrames = 75;
    const float MenuTrackStart = 2;

    IEnumerable<Wait> FadeInMenuMusicLoop()
    {
        music.Volume = 0;
        music.Play();
        music.Seek(MenuTrackStart);
        for (var frame = 0; frame < MenuFadeFrames; frame++)
        {
            music.Volume += musicVolume / MenuFadeFrames;
            yield return Wait.Frame;
        }
    }

    // The loading scene waits for this to end.
    IEnumerable<Wait> FadeOutMenuMusic()
    {
        GameManager.Instance.menuMusicIsFading = true;
        for (var frame = 0; frame < MenuFadeFrames; frame++)
        {
            music.Volume -= musicVolume / MenuFadeFrames;
            ambience.Volume -= ambienceVolume / MenuFadeFrames;
            yield return Wait.Frame;
        }
        GameManager.Instance.menuMusicIsFading = false;
        levelAudioIsPlaying = false;
        StopMusic();
    }

    IEnumerable<Wait> FadeInAmbience()
    {
        // Set at the call itself, as this method is no iterator; FadeInMusic sets it when its
        // routine first steps.
        levelAudioIsPlaying = true;
        return Fades.In(ambience, ambienceVolume, Fades.AmbienceRisePerSecond);
    }

    IEnumerable<Wait> FadeInMusic()
    {
        levelAudioIsPlaying = true;
        music.Volume = 0;
        music.Play();
        // Holds the track at its start through the delay; Fades.In then plays it from silence.
        music.Pause();
        yield return Wait.Seconds(Fades.MusicDelay);
        foreach (var wait in Fades.In(music, musicVolume, Fades.MusicRisePerSecond)) yield return wait;
    }

    IEnumerable<Wait> FadeOut()
    {
        levelAudioIsPlaying = false;
        StopRoutine(nameof(FadeInMusic));
        return Fades.Out(music, ambience);
    }
}
