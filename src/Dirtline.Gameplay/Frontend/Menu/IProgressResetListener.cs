namespace Dirtline.Gameplay.Frontend;

/// <summary>Something in the main menu that shows the player's progress, and must follow when that is wiped.</summary>
public interface IProgressResetListener
{
    void OnProgressReset();
}
