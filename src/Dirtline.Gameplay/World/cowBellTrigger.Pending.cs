/*
 * A component whose reset does nothing and which adds no state.
 */
namespace Dirtline.Gameplay.World;

public sealed class cowBellTrigger : Component
{
    public void Reset() { }
}
