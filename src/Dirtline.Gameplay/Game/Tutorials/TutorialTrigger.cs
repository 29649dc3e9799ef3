namespace Dirtline.Gameplay.Game;

/// <summary>A zone that the rider arms on the way through. It fires after the frame's other work, and then disarms.</summary>
public abstract class TutorialTrigger : TutorialPart
{
    public bool shouldDisplay { get; set; }

    protected abstract bool IsDue { get; }

    protected override void AfterFrame()
    {
        // What was armed before a restart must not fire at the start, where its okay button could not restart.
        shouldDisplay &= bikeState.isActive;
        if (!shouldDisplay || !IsDue) return;
        shouldDisplay = false;
        Fire();
    }

    protected abstract void Fire();
}
