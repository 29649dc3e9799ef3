/*
 * Accepts whoosh, crash and reset calls and does nothing with them.
 */
namespace Dirtline.Gameplay.World;

public sealed class AudioController : Component
{
    public void PlayTrickWhoosh(TrickSoundType s) { }
    public void Crash() { }
    public void Reset() { }
}
