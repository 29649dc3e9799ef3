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
        dismissButton.okayButtonShouldFinishLevel = false;
        // A pump that is still held would set the bike off under the first card.
        uiController.HideButtonsImmediate();
        StartOver();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        challengeController = Find<challengeController>(ObjectNames.Player);
    }

    protected abstract void StartOver();
}
