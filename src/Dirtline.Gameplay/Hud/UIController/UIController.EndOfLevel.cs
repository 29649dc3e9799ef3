/*
 * Runs what follows a ride: an unlock message if there is one, then the end panel with the details
 * and buttons. DismissUnlockMessage leads from the first to the second by starting
 * EndOfLevelTweenIn as a routine. That routine first prepares the panels and buttons, then pauses
 * briefly before it sets them moving. EndOfTutorialTweenIn brings in the buttons without the
 * details.
 */
namespace Dirtline.Gameplay.Hud;

// The unlock message and the end panel.
public sealed partial class UIController
{
    const float RevealDelay = 0.1f;
    const float EndPanelDelayAfterUnlock = 0.2f;

    /// <summary>The unlock message's panel.</summary>
    public required SceneObject challengePanel { get; init; }

    public required PositionTweener challengeNotificationObjTween { get; init; }
    public required Label challengeUnlockHeadline { get; init; }
    public required Label challengeUnlockDetails { get; init; }
    public required SoundSource cheerNoise { get; init; }

    /// <summary>
    /// The two waits add up: with a delay of 0.2 s the panels are switched on at 0.2 s and begin to
    /// move at 0.3 s.
    /// </summary>
    public IEnumerable<Wait> EndOfLevelTweenIn(float withDelay, bool tweenBackground)
    {
        SetPanelStatic(pauseButtonsPanel, false, 0);
        UICamera.MultiTouch = false;
        yield return Wait.Seconds(withDelay);

        EnablePanel(levelDetailsPanel);
        topTextTween.To = topText_end_noButtons;
        PrepareButtonsForEndOfRun();
        // The photo button appears only if the bike was photographed.
        if (bikeState.hasBeenPhotographed) ShowPhotoButton();
        yield return Wait.Seconds(RevealDelay);

        SlideButtonsIn(Slide);
        TweenInLevelDetails();
        detailsController.EndOfLevelSequence();
        // Left out after an unlock message, which has already brought the backdrop in; replaying
        // it would slide it in a second time.
        if (tweenBackground) TweenInTiledBackground();
    }

    public void EndOfTutorialTweenIn()
    {
        overlayActive = true;
        EnablePanel(pauseButtonsPanel);

        // A finished ride cannot be resumed.
        EnableEndOfLevelButtons();
        SlideButtonsIn(Slide);
    }

    public void UnlockMessageTweenIn(string headline, string details)
    {
        if (Prefs.SoundOption != SoundOption.Mute) cheerNoise.Play();
        challengeUnlockHeadline.Text = headline;
        challengeUnlockDetails.Text = details;
        EnablePanel(challengePanel);
        TweenInTiledBackground();
        challengeNotificationObjTween.PlayForward();
    }

    public void DismissUnlockMessage()
    {
        // A second click, on the message as it leaves, would run the reveal twice.
        if (!challengeNotificationObjTween.IsForward) return;

        challengeNotificationObjTween.PlayBackward();
        DisablePanel(challengePanel, SettleSeconds);
        // Switched on now, ahead of the routine's own call 0.2 s later, which also calls off any
        // pending hiding.
        EnablePanel(levelDetailsPanel);
        StartRoutine(EndOfLevelTweenIn(EndPanelDelayAfterUnlock, false));
    }

    /// <summary>
    /// Returns a routine that does nothing until the caller starts it.
    /// </summary>
    public IEnumerable<Wait> DetailsSequenceWithDelay(float delay) => After(delay, detailsController.EndOfLevelSequence);

    public void NotAllChallengesCompletedThisRun() => buttonsController.HighlightRestartButton(true);

    /// <summary>With nothing left to try again for, no button is urged on the player.</summary>
    public void AllChallengesCompletedThisRun() { }
}
