namespace Dirtline.Gameplay.Platform;

/// <summary>The game plays no video on this platform, and every answer says so.</summary>
public sealed class VideoPlayerInterface
{
    public bool videoReady => false;
    public float videoDuration => 0;
    public int videoWidth => 0;
    public int videoHeight => 0;
    public Texture? videoTexture => null;

    public static bool CanOutputToTexture(string filename) => false;

    public void play(string filename) { }
}
