/*
 * Opens the pause and crash panels, closes them again, and pauses a ride when the game loses
 * focus. PauseTweenIn leaves time running, so its caller must stop it, as OnFocusChanged does.
 * CrashTweenIn prepares its buttons at once but slides them in after a short delay. TweenOutMenu
 * leads back from either panel: it resumes play and clears overlayActive and pausePanelIsOpen.
 */
namespace Dirtline.Gameplay.Hud;

// The pause and crash panels.
public sealed partial class UIController : IFocusListener
{
    const float CrashPanelDelay = 0.3f;
    const float SpinButtonRepairDelay = 0.5f;

    public bool pausePanelIsOpen { get; private set; }

    /// <summary>Opens the pause panel. The caller stops time.</summary>
    public void PauseTweenIn()
    {
        SetPanelStatic(pauseButtonsPanel, false, 0);
        FadeOutButtons();
        overlayActive = pausePanelIsOpen = true;
        EnablePanel(levelDetailsPanel);
        EnablePanel(pauseButtonsPanel);
        UICamera.MultiTouch = false;

        // Just after a restart, the large restart button may still stand in its place.
        ShowResumeButton(true);

        ClearMessageQueue();
        TopTextTweenOutNow();
        Manager.isPaused = true;
        TweenInLevelDetails();
        TweenInTiledBackground();
        SlideButtonsIn(QuickSlide);
    }

    public void OnFocusChanged(bool hasFocus)
    {
        // A tutorial's tick is about to stop the ride by itself.
        var isHeld = Manager.isPaused || tutorialVisible;
        // Pauses only a ride in progress. Losing focus on an open pause panel, after a crash or
        // past the finish opens nothing.
        if (!hasFocus && !isHeld && bikeState is { isActive: true, hasFinishedLevel: false, hasCrashed: false })
        {
            PauseTweenIn();
            TweenOutTopButtons();
            StopTime();
        }
        // Runs on gaining focus as well as on losing it, and puts the spin button back at its
        // height 0.5 s later.
        StartRoutine(FixSpinButtonHidden(SpinButtonRepairDelay));
    }

    /// <summary>Closes the pause, crash or end panel, and lets time run.</summary>
    public void TweenOutMenu(bool immediate, bool shouldTweenInButtons)
    {
        TopTextTweenOutNow();
        // A duration of 0 puts the buttons away without a visible slide.
        SlideButtonsOut(immediate ? 0 : QuickSlide);
        UICamera.MultiTouch = true;
        if (immediate)
        {
            TweenOutLevelDetailsImmediate();
            TweenOutTiledBackgroundImmediate();
        }
        else
        {
            TweenOutLevelDetails();
            TweenOutTiledBackground();
        }

        ResumePlay();
        if (shouldTweenInButtons) BringControlsBack();
        // The crash is checked when the 0.2 s are over, not now, so a crash in between keeps the
        // panel on.
        DisablePanelIfNotCrashed(pauseButtonsPanel, QuickSlide);
        SetPanelStatic(pauseButtonsPanel, true, 0);
        overlayActive = pausePanelIsOpen = false;
    }

    public void CrashTweenIn()
    {
        SetPanelStatic(pauseButtonsPanel, false, 0);
        FadeOutButtons();
        PrepareButtonsForEndOfRun();
        UICamera.MultiTouch = false;

        // Text on show is sent away; otherwise only the place where the next text will stop is
        // changed.
        if (topTextVisible) TopTextTweenOutNow();
        else topTextTween.To = topText_end_noButtons;

        TweenOutTopButtons();
        StartRoutine(nameof(TweenInPauseWithDelay), TweenInPauseWithDelay(CrashPanelDelay));
    }

    IEnumerable<Wait> TweenInPauseWithDelay(float delay) => After(delay, () => SlideButtonsIn(QuickSlide));

    void PrepareButtonsForEndOfRun()
    {
        overlayActive = true;
        EnablePanel(pauseButtonsPanel);
        EnableEndOfLevelButtons();
        buttonsController.UpdateNextLevelButtonState(numRetries);
    }
}
