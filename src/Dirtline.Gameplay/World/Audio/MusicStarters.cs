namespace Dirtline.Gameplay.World;

/// <summary>Starts the music and ambience of its scene at its first frame.</summary>
public abstract class MusicStarter : Component
{
    protected override void OnStart() => MusicManager.Instance.CheckThenPlayMusic();
}

public sealed class LevelMusicInit : MusicStarter;

public sealed class menuMusicInit : MusicStarter;
