namespace Dirtline.Content.Sound;

/// <summary>Puts sound into scenes.</summary>
public static class SoundSources
{
    /// <summary>Gives the object a source that holds the clip at one of the <see cref="SoundPaths"/>.</summary>
    public static SoundSource AddSound(
        this SceneObject owner, string path, float volume = AudioSystem.NormalVolume, bool loops = false) =>
        owner.Add(new SoundSource { Clip = owner.Runtime.Resources.Load<SoundClip>(path), Volume = volume, Loops = loops });

    public static void AddMusicManager(Scene scene)
    {
        var owner = scene.Create("MusicManager");
        owner.Add(new MusicManager { music = AddSilentLoop(owner), ambience = AddSilentLoop(owner) });
    }

    /// <summary>The earlier player stays silent, so that the ambience isn't heard twice.</summary>
    public static void AddLevelMusic(Scene scene)
    {
        var owner = scene.Create("LevelMusic");
        owner.Add<LevelMusicInit>();
        owner.Add(new LevelMusicController { music = AddSilentLoop(owner), ambience = AddSilentLoop(owner) });
    }

    static SoundSource AddSilentLoop(SceneObject owner) => owner.Add(new SoundSource { Volume = 0, Loops = true });
}
