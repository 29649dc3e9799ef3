/*
 * Showing the overlay marks it as active, sends the top buttons out, disables the input buttons
 * and replays the panel's scale tween; dismissing it runs that tween backward and undoes the other
 * steps. The overlayActive flag is shared with the tutorial's cards.
 */
namespace Dirtline.Gameplay.Hud;

// The recording overlay and the replay button. Nothing records on this platform, so play never shows them.
public sealed partial class UIController
{
    const float RecordingGrowSeconds = 0.5f;

    public required SceneObject recordingPanel { get; init; }
    public required ScaleTweener recordingTweenScale { get; init; }
    public required SceneObject replayButton { get; init; }

    HitArea replayButtonCollider => replayButton.Get<HitArea>();
    bool recordingButtonVisible => replayButton.IsSwitchedOn;

    public void ShowRecordingOverlay()
    {
        overlayActive = true;
        TweenOutTopButtons();
        inputManager.DisableButtonsStartOfLevel();
        EnablePanel(recordingPanel);
        Timed(recordingTweenScale, RecordingGrowSeconds, Manager.inCurve).Replay();
    }

    public void DismissRecordingOverlay()
    {
        Timed(recordingTweenScale, QuickSlide, Manager.outCurve).PlayBackward();
        DisablePanel(recordingPanel, OverlayLeaveSeconds);
        TweenInTopButtons();
        inputManager.EnableButtons();
        // Clears the pause along with the flag. ShowRecordingOverlay sets only the flag, so a
        // pause that began elsewhere ends here too.
        Manager.isPaused = overlayActive = false;
    }

    public void HideRecordingButton() => replayButton.SetActive(false);

    public void DisableRecordingButton() => replayButtonCollider.Enabled = false;
}
