/*
 * Switches the hit areas of the restart, pause and help buttons on and off. Disabling waits one
 * frame and the grouped enabling half a second, each in a routine started under its own name.
 * OfferRestartWhileRiding handles restart apart from the others, as it is on offer only during a
 * ride. FindTopButtons has to run first, because the fields are null until then.
 */
namespace Dirtline.Gameplay.Hud;

// When the restart, pause and help buttons take a press.
public sealed partial class ButtonsController
{
    const float TopButtonsRestSeconds = 0.5f;

    HitArea restartButtonCollider = null!, pauseButtonCollider = null!, helpButtonCollider = null!;
    SceneObject topButtonsFrom = null!, topButtonsTo = null!;
    /// <summary>
    /// Holds isActive as it was last frame, so the change from not riding to riding can be told.
    /// </summary>
    bool restartButtonActivated;

    public void DisableTopButtons() => StartRoutine(nameof(DisableTopButtonsNextFrame), DisableTopButtonsNextFrame());

    public void EnableTopButtons() => StartRoutine(nameof(EnableTopButtonsAfterDelay), EnableTopButtonsAfterDelay());

    public void EnableTopButtonsExceptRestart() =>
        StartRoutine(nameof(EnableTwoTopButtonsAfterDelay), EnableTwoTopButtonsAfterDelay());

    /// <summary>
    /// Acts at once, without the half-second rest of the grouped methods.
    /// </summary>
    public void EnableRestartButtonWithDelay() => restartButtonCollider.Enabled = true;

    public void DisableRestartButton() => restartButtonCollider.Enabled = false;

    public void ScaleTopButtons(float scale) =>
        restartButtonCollider.Owner.LocalScale = topButtonsFrom.LocalScale = topButtonsTo.LocalScale = new Vector3(scale);

    void FindTopButtons()
    {
        restartButtonCollider = Find<HitArea>("RestartButton");
        pauseButtonCollider = Find<HitArea>("PauseButton");
        helpButtonCollider = Find<HitArea>("HelpButton");
        topButtonsFrom = Find("topButtonsStart");
        topButtonsTo = Find("topButtonsEnd");
    }

    // Switched on once a ride, so that a pause can still switch it off.
    void OfferRestartWhileRiding()
    {
        if (!bikeState.isActive) DisableRestartButton();
        else if (!restartButtonActivated) EnableRestartButtonWithDelay();
        restartButtonActivated = bikeState.isActive;
    }

    void RestoreTopButtons()
    {
        // Without a ride, restart is left out, since OfferRestartWhileRiding would switch it off
        // again anyway.
        if (bikeState.isActive) EnableTopButtons();
        else EnableTopButtonsExceptRestart();
    }

    IEnumerable<Wait> DisableTopButtonsNextFrame()
    {
        yield return Wait.Frame;
        restartButtonCollider.Enabled = pauseButtonCollider.Enabled = helpButtonCollider.Enabled = false;
    }

    IEnumerable<Wait> EnableTopButtonsAfterDelay()
    {
        yield return Wait.Seconds(TopButtonsRestSeconds);
        restartButtonCollider.Enabled = pauseButtonCollider.Enabled = helpButtonCollider.Enabled = true;
    }

    IEnumerable<Wait> EnableTwoTopButtonsAfterDelay()
    {
        yield return Wait.Seconds(TopButtonsRestSeconds);
        pauseButtonCollider.Enabled = helpButtonCollider.Enabled = true;
    }
}
