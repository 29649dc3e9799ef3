namespace Dirtline.Gameplay.Game;

/// <summary>What runs a section. Only the live one is switched on.</summary>
public abstract class SectionScript : TutorialPart, IResettable
{
    public required tutorialDismissButton dismissButton { get; init; }

    protected challengeController challengeController { get; private set; } = null!;

    public void Reset()
    {
        if (!Enabled) return;
        Manager.tutorialDisplayInProgress = false;
        dismissButton.okayButtonShouldRestart = dismissButton.okayButtonShouldRestartAndSave = false;
        dismissButton.okayButtonShouldFinishLevel = dismissButton.okayButtonShouldSpeedUpTime = false;
        HoldTheBike();
        StartOver();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        challengeController = Find<challengeController>(ObjectNames.Player);
        HoldTheBike();
    }

    protected abstract void StartOver();

    // The controls take a frame to go, which is long enough for a held pump to set the bike off under the first card.
    void HoldTheBike()
    {
        uiController.HideButtonsImmediate();
        inputManager.DisablePumpCollider();
    }
}
