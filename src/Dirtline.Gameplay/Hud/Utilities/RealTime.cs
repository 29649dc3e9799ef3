namespace Dirtline.Gameplay.Hud;

public static class RealTime
{
    /// <summary>
    /// Ends on the first later frame by which that much real time has passed, also while game time stands still.
    /// </summary>
    public static Wait WaitForRealSeconds(float time) => Wait.RealSeconds(time);
}
