namespace Dirtline.Gameplay.Game;

/// <summary>A script or a trigger of a tutorial section, with the partners that they all need.</summary>
public abstract class TutorialPart : Component
{
    protected bikeState bikeState { get; private set; } = null!;
    protected inputManager inputManager { get; private set; } = null!;
    protected UIController uiController { get; private set; } = null!;

    protected static GameManager Manager => GameManager.Instance;

    /// <summary>A card waits for a pause, an overlay or another card to go.</summary>
    protected bool ScreenIsClear => !Manager.isPaused && !uiController.overlayActive && !uiController.tutorialVisible;

    protected bool MayInterrupt => ScreenIsClear && !bikeState.hasCrashed;
    protected bool IsFree => MayInterrupt && !inputManager.pumpCtrl;

    protected override void OnEnable()
    {
        bikeState = Find<bikeState>(ObjectNames.Player);
        inputManager = Find<inputManager>(ObjectNames.Player);
        uiController = Find<UIController>(ObjectNames.UiRoot);
    }

    /// <summary>Triggers go by the front wheel, and ignore a crashed rider.</summary>
    protected bool IsRiddenInto(Collider other) => other.Owner.Name == ObjectNames.FrontWheelCollider && !bikeState.hasCrashed;
}
