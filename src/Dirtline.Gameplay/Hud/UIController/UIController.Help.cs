/*
 * Opens and closes the trick help, and lets one back button serve both the help and the photo.
 * SetBackButton keeps the state and the button's slide together: any state but none brings it in.
 * SoloBackButtonPressed picks the overlay to close from that state, and either way of closing sets
 * it back to none, so a further press does nothing.
 */
namespace Dirtline.Gameplay.Hud;

/// <summary>Which overlay the lone back button closes.</summary>
public enum BackButtonState { none, trickDisplay, photoDisplay }

// The trick help, and the back button that it shares with the photo.
public sealed partial class UIController
{
    const float OverlayLeaveSeconds = 0.4f;

    public required SceneObject trickHowToPanel { get; init; }

    public BackButtonState backButtonState { get; private set; }

    HowToController howToController => trickHowToPanel.Get<HowToController>();

    public void TrickHowToTweenIn()
    {
        TweenInTiledBackground();
        EnablePanel(trickHowToPanel);
        howToController.TweenInPanel();
        FadeOutButtons();
        overlayActive = true;
        SetBackButton(BackButtonState.trickDisplay);
    }

    public void TrickHowToTweenOut()
    {
        TweenOutTiledBackground();
        howToController.TweenOutPanel();
        SetBackButton(BackButtonState.none);
        ResumePlay();
        BringControlsBack();
        // Stays on for 0.4 s, so that the help can be seen leaving.
        DisablePanel(trickHowToPanel, OverlayLeaveSeconds);
        overlayActive = false;
    }

    public void SoloBackButtonPressed()
    {
        if (backButtonState == BackButtonState.photoDisplay)
        {
            HideScreenShot();
        }
        else if (backButtonState == BackButtonState.trickDisplay)
        {
            // Only the back button returns the top buttons; TrickHowToTweenOut by itself does not.
            TweenInTopButtons();
            TrickHowToTweenOut();
        }
    }

    void SetBackButton(BackButtonState state)
    {
        backButtonState = state;
        backButtonSolo.Play(forward: state != BackButtonState.none);
    }
}
