/*
 * A component whose crash and reset calls do nothing.
 */
namespace Dirtline.Gameplay.World;

public sealed class particleManager : Component
{
    public void CrashBike() { }
    public void Reset() { }
}
