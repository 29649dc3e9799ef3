/*
 * Brings the level details in by scaling them up and sends them away by sliding them, with the top
 * bar moving alongside. Two tweeners therefore act on one panel, and GrowDetails has to reset the
 * slide before it starts the growth. StartOfLevelDetailsImmediate blocks the controls and raises
 * overlayActive, and DismissLevelDetails reverses both and resumes play. The pause and end panels
 * use the same grow and slide methods.
 */
namespace Dirtline.Gameplay.Hud;

// The level details: they grow in the middle of the screen, and slide away.
public sealed partial class UIController
{
    const float DetailsGrowSeconds = 0.4f;

    public required SceneObject levelDetailsPanel { get; init; }
    public required detailsController detailsController { get; init; }
    public required ScaleTweener levelDetailsTweenScale { get; init; }
    public required TransformTweener levelDetailsTweenTransform { get; init; }
    public required TransformTweener topBarTween { get; init; }
    public required TransformTweener dismissButtonTweenTransform { get; init; }

    /// <summary>Shows the details before the first ride of a level.</summary>
    public void StartOfLevelDetailsImmediate()
    {
        HideTopButtonsNow();
        TweenInDismissButton();
        inputManager.DisableButtonsStartOfLevel();
        overlayActive = true;
        EnablePanel(levelDetailsPanel);
        TweenInLevelDetailsStart();
        tiledBackgroundTweenTransform.StopAtEnd();
    }

    public void DismissLevelDetails()
    {
        TweenInTopButtons();
        RemoveBanner();
        // The hiding waits 0.5 s, exactly as long as the slide in TweenOutLevelDetails, so the
        // panel is not switched off midway.
        DisablePanel(levelDetailsPanel, SettleSeconds);
        TweenOutDismissButton();
        TweenOutLevelDetails();
        TweenOutTiledBackground();
        overlayActive = false;
        ResumePlay();
        BringControlsBack();
    }

    /// <summary>
    /// Runs in real time because the pause panel opens it while time is being stopped; the version
    /// for the start of a level follows game time.
    /// </summary>
    public void TweenInLevelDetails() => GrowDetails(DetailsGrowSeconds, inRealTime: true);

    public void TweenInLevelDetailsStart() => GrowDetails(Slide, inRealTime: false);

    public void TweenOutLevelDetails()
    {
        SetPanelStatic(levelDetailsPanel, true, SettleSeconds);
        Timed(levelDetailsTweenTransform, SettleSeconds, Manager.outCurve).Replay();
        // GrowDetails may have left the bar on game time, so the way out sets its clock again.
        topBarTween.IgnoresTimeScale = true;
        Timed(topBarTween, QuickSlide, Manager.outCurve).PlayBackward();
    }

    public void TweenOutLevelDetailsImmediate()
    {
        SetPanelStatic(levelDetailsPanel, false, SettleSeconds);
        // Jumps to where the slide out would end, so the details are already out of place when the
        // panel is switched off 0.2 s later.
        levelDetailsTweenTransform.StopAtEnd();
        topBarTween.StopAtStart();
        DisablePanel(levelDetailsPanel, QuickSlide);
    }

    public void DisableDetailsPanel() => DisablePanel(levelDetailsPanel, 0);

    public void TweenInDismissButton() => Timed(dismissButtonTweenTransform, Slide, Manager.inCurve).PlayForward();

    public void TweenOutDismissButton() => Timed(dismissButtonTweenTransform, QuickSlide, Manager.outCurve).PlayBackward();

    void GrowDetails(float duration, bool inRealTime)
    {
        SetPanelStatic(levelDetailsPanel, false, 0);
        // The last exit left the panel at the end of its slide; without this reset it would grow
        // there.
        levelDetailsTweenTransform.StopAtStart();
        levelDetailsTweenScale.IgnoresTimeScale = topBarTween.IgnoresTimeScale = inRealTime;
        Timed(levelDetailsTweenScale, duration, Manager.inCurve).Replay();
        Timed(topBarTween, duration, Manager.inCurve).Replay();
    }
}
