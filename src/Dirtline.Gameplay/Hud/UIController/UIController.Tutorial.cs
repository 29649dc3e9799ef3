/*
 * Takes a tutorial card from request to dismissal. EnableCorrectTutorialPanel names the card;
 * TutorialTweenIn, or TutorialTweenInWithTick after a tick or cross, then starts the routine that
 * grows it at the end of the frame. TutorialTweenOut shrinks it, and FinishTransition, hooked to
 * the tween's Finished event, clears up. While Manager.tutorialDisplayInProgress is set, play does
 * not resume and the panel stays on between cards.
 */
namespace Dirtline.Gameplay.Hud;

/// <summary>The section that a tutorial level is in: that of its first open skill challenge.</summary>
public enum TutorialType { none, tut_1_1, tut_1_2, tut_1_3, tut_1_4 }

// The tutorial's cards, and the tick or cross before them.
public sealed partial class UIController
{
    const float TickSeconds = 0.5f;
    const float CardGrowSeconds = 0.2f;
    const float FirstCardDelay = 0.2f;
    const float LaterCardDelay = 0.1f;
    const float CardCloseDelay = 0.01f;

    /// <summary>
    /// Where the card stood in OnStart, kept so that ResetTutorialCard can put it back.
    /// </summary>
    Vector3 initalTutorialPosition;
    string currentTutorialSectionName = "";
    bool tutorialFirstDisplay = true;

    public required SceneObject tutorialPanel { get; init; }
    public required SceneObject tutorialObject { get; init; }
    public required SceneObject tutorialOkayButton { get; init; }
    public required ScaleTweener tutorialTweenScale { get; init; }
    public required TutorialPanelController tutPanelController { get; init; }
    public required Sprite tickSprite { get; init; }
    public required AlphaTweener tickAlphaTween { get; init; }
    public required ScaleTweener tickScaleTween { get; init; }

    public TutorialType tutorialType { get; private set; }

    /// <summary>Raised by the tutorial as it asks for a card, and lowered here once the card has shrunk away.</summary>
    public bool tutorialPanelIsVisible { get; set; }

    /// <summary>A card, or its tick, holds the screen and has not been answered yet.</summary>
    public bool tutorialVisible { get; private set; }

    bool InTutorialSection => tutorialType != TutorialType.none;

    /// <summary>Chooses the card that shows next.</summary>
    public void EnableCorrectTutorialPanel(string name) => currentTutorialSectionName = name;

    public void TutorialTweenIn(TutorialMessage messageType)
    {
        tutorialVisible = true;
        HideButtonsImmediate();
        MoveOutTopButtons();
        TopTextTweenOutNow();
        StartRoutine(nameof(TutorialTweeninAtEndOfFrame), TutorialTweeninAtEndOfFrame(messageType));
    }

    public void TutorialTweenInWithTick(TutorialMessage messageType, bool success)
    {
        // Both flags go up before the tick plays, so the screen already counts as taken during the
        // TickSeconds before the card comes.
        tutorialVisible = overlayActive = true;
        tickSprite.SpriteName = success ? "tick_button" : "cross_button";
        tickSprite.Enabled = true;
        tickAlphaTween.Replay();
        tickScaleTween.Replay();
        StartRoutine(nameof(TutorialTweenInWithDelay), TutorialTweenInWithDelay(messageType));
    }

    public void TutorialTweenOut()
    {
        tutorialVisible = false;
        Timed(tutorialTweenScale, CardGrowSeconds, Manager.outCurve).Delay = CardCloseDelay;
        // StopTime may have left the scale at 0 behind the card, where a tween on game time would
        // stand still.
        tutorialTweenScale.IgnoresTimeScale = true;
        // Taken off before it is added, so that the handler is hooked once even if this runs again
        // before the tween ends.
        tutorialTweenScale.Finished -= FinishTransition;
        tutorialTweenScale.Finished += FinishTransition;
        tutorialTweenScale.PlayBackward();
        TopTextTweenOutNow();

        // In the middle of a series of cards, time and the pause are left as they are. After a
        // finished level, time resumes but the controls and top buttons stay away.
        if (!Manager.tutorialDisplayInProgress)
        {
            SpeedUpTime();
            Manager.isPaused = false;
            if (!bikeState.hasFinishedLevel)
            {
                BringControlsBack(0);
                TweenInTopButtons();
            }
        }
        if (shouldDisplayTutorialTopText) TutorialTopTextTweenIn();
    }

    public void DisableTickAfterTween() => tickSprite.Enabled = false;

    void DetermineTutorialType()
    {
        var world = SceneNames.TutorialWorld(Scene.Name);
        Manager.isTutorialLevel = world > 0;
        // Relies on the enum's numbering: a first open challenge in slot 3 gives tut_1_3, and 0
        // gives none. A tutorial level whose challenges are all done is therefore still a tutorial
        // level, but in no section.
        tutorialType = world > 0 ? (TutorialType)FirstOpenChallenge(PrefKeys.LevelId(world, 1)) : TutorialType.none;
    }

    /// <returns>From 1 to 4, or 0 when all are done.</returns>
    int FirstOpenChallenge(string? levelId) =>
        PrefKeys.Slots.FirstOrDefault(slot => Prefs.GetInt(PrefKeys.SkillChallenge(levelId, slot)) == 0);

    IEnumerable<Wait> TutorialTweenInWithDelay(TutorialMessage messageType) =>
        After(TickSeconds, () => TutorialTweenIn(messageType));

    IEnumerable<Wait> TutorialTweeninAtEndOfFrame(TutorialMessage messageType)
    {
        // The card's name is read only after this wait, so one chosen later in the same frame
        // still counts.
        yield return Wait.EndOfFrame;
        // Under these three messages the game runs on; any other message freezes it until the card
        // is answered.
        if (messageType is not (TutorialMessage.intro or TutorialMessage.pump or TutorialMessage.startTrickTutorial))
        {
            StopTime();
            Manager.isPaused = true;
        }

        tutorialOkayButton.SetActive(true);
        EnablePanel(tutorialPanel);
        tutPanelController.EnablePanel(currentTutorialSectionName);
        TopTextTweenOutNow();

        // If the last card is still shrinking, its end must not take this one away with time frozen.
        tutorialTweenScale.Finished -= FinishTransition;
        Timed(tutorialTweenScale, CardGrowSeconds, Manager.inCurve).Delay = tutorialFirstDisplay
            ? FirstCardDelay
            : LaterCardDelay;
        // ResetTutorialCard puts the tween back on game time. From the second card on it ignores
        // the scale, and so can grow while time is stopped.
        if (!tutorialFirstDisplay) tutorialTweenScale.IgnoresTimeScale = true;
        tutorialFirstDisplay = false;
        tutorialTweenScale.PlayForward();
    }

    void FinishTransition()
    {
        // Unhooks itself, or the end of the next card's growing would run it and lower the flags
        // while that card is showing.
        tutorialTweenScale.Finished -= FinishTransition;
        if (!Manager.tutorialDisplayInProgress) DisablePanel(tutorialPanel, 0);
        tutorialPanelIsVisible = overlayActive = false;
    }

    /// <summary>
    /// Both routines are stopped first, since either could bring a card back after the restart. The
    /// handler comes off before the tween is stopped, so the end of an old card cannot reach
    /// FinishTransition.
    /// </summary>
    internal void ResetTutorialCard()
    {
        StopRoutine(nameof(TutorialTweenInWithDelay));
        StopRoutine(nameof(TutorialTweeninAtEndOfFrame));
        tutorialFirstDisplay = true;
        Manager.tutorialDisplayInProgress = tutorialPanelIsVisible = tutorialVisible = false;
        tutorialTweenScale.IgnoresTimeScale = false;
        tutorialTweenScale.Finished -= FinishTransition;
        tutorialTweenScale.StopAtStart();
        tutorialObject.Position = initalTutorialPosition;
    }
}
