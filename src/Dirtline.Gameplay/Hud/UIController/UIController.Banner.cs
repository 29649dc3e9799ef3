/*
 * Slides one message at a time in and out, on real-time waits. TopTextTweenIn raises
 * topTextVisible at once and starts two routines, one to bring the text in and one to take it out.
 * While the flag is up, further messages go to the manager's queue, and ShowNextMessage takes them
 * from there after it falls. FindBanner has to run before the rest, since it fills in the scene
 * objects.
 */
namespace Dirtline.Gameplay.Hud;

// The banner at the top of the screen: one message at a time, the rest in a queue. It runs in real time.
public sealed partial class UIController
{
    const float BannerHoldSeconds = 1;
    const float BannerLeaveSeconds = 0.5f;
    const float BannerHurrySeconds = 0.2f;
    const float TutorialTextDelay = 0.35f;

    static readonly Color BannerHighlight = new Color8(221, 91, 77);

    SceneObject topText = null!, topText_start = null!;
    SceneObject topText_end = null!, topText_end_tutorials = null!, topText_end_noButtons = null!;
    TransformTweener topTextTween = null!;
    Panel topTextPanel = null!;
    /// <summary>
    /// Keeps PauseMenuMessage from starting over on repeated calls; both leaving routines clear it.
    /// </summary>
    bool pauseMessageVisible;

    public required Label topTextLabel { get; init; }
    public required FitToLabel topTextBG { get; init; }

    /// <summary>The banner is showing, or about to.</summary>
    public bool topTextVisible { get; set; }

    /// <summary>The banner is reserved for the tutorial's challenge, and every other message is dropped.</summary>
    public bool shouldDisplayTutorialTopText { get; set; }

    /// <summary>Shows a message after <paramref name="d"/> seconds, or queues it while the banner is busy.</summary>
    public void TopTextTweenIn(string text, float d)
    {
        if (shouldDisplayTutorialTopText) return;
        if (topTextVisible)
        {
            // The delay is queued too, and counts from when the message is taken up.
            Manager.messageQueue.Add((text, d));
            return;
        }

        topTextVisible = true;
        topText.Position = topText_start.Position;
        // Both routines count from now. With d = 2 the text slides in after 2 seconds, starts to
        // leave after 3, and the banner is free at 3.5.
        StartRoutine(nameof(TweenTopTextWithDelay), TweenTopTextWithDelay(text, d));
        StartRoutine(nameof(TopTextTweenOut), TopTextTweenOut(d));
    }

    public void ChallengeTextTweenIn(string text) => TopTextTweenIn(text, 0);

    public void BoostRacerTweenIn(string text)
    {
        if (shouldDisplayTutorialTopText) return;
        // The flag stays up for the 0.2 seconds of this exit, so if a banner was showing, the new
        // message goes through the queue.
        TopTextTweenOutNow();
        TopTextTweenIn(text, 0);
    }

    public void TopTextTweenOutNow()
    {
        if (!topTextVisible) return;
        // A slide-in still waiting out its delay would otherwise bring the text back after the
        // exit.
        StopBannerRoutines();
        StartRoutine(nameof(TopTextTweenOutImmediate), TopTextTweenOutImmediate());
    }

    public void ClearMessageQueue() => Manager.messageQueue.Clear();

    public void PauseMenuMessage(string message)
    {
        if (pauseMessageVisible) return;
        // Emptied first, so that if the banner is busy, this message is next in line.
        ClearMessageQueue();
        TopTextTweenOutNow();
        TopTextTweenIn(message, 0);
        pauseMessageVisible = true;
    }

    public void CrashMessage()
    {
        if (!Manager.isTutorialLevel) TopTextTweenOutNow();
    }

    /// <summary>Shows the first open challenge, and keeps it up.</summary>
    public void TutorialTopTextTweenIn()
    {
        var slot = FirstOpenChallenge(Manager.levelIdentifier);
        // With no open slot or no challenges the text is empty, and the banner slides in all the
        // same.
        var text = slot > 0 && Manager.currentLevelChallenges is { } level ? Texts[level.ChallengeTerm(slot)] : "";
        StopBannerRoutines();
        StartRoutine(nameof(TweenTopTextWithDelay), TweenTopTextWithDelay(text, TutorialTextDelay));
        topTextVisible = true;
    }

    public void TweenInCurrentTutorialText()
    {
        if (!shouldDisplayTutorialTopText || !InTutorialSection) return;
        // Play can resume within the 0.2 seconds of a quick exit. Left running, that routine would
        // mark the banner free while it is showing.
        StopRoutine(nameof(TopTextTweenOutImmediate));
        topTextVisible = true;
        SlideBannerIn(TutorialTextDelay);
    }

    public string RandomPositiveMessage() => Texts[Random.Pick(Remarks.positiveMessages)];

    public string RandomNegativeMessage() => Texts[Random.Pick(Remarks.negativeMessages)];

    void FindBanner()
    {
        topText = Find("Top Text Panel");
        topTextPanel = topText.Get<Panel>();
        topTextTween = topText.Get<TransformTweener>();
        topText_start = Find("topText_Start");
        topText_end = Find("topText_End");
        topText_end_tutorials = Find("topText_End_Tutorials");
        topText_end_noButtons = Find("topText_End_Crashed");
    }

    void ShowNextMessage()
    {
        if (topTextVisible || tutorialVisible || challengePanel.IsActive) return;
        if (Manager.messageQueue is not [var (text, delay), ..]) return;
        // Removed before it is shown, so a message that TopTextTweenIn drops for the tutorial does
        // not come up again.
        Manager.messageQueue.RemoveAt(0);
        TopTextTweenIn(text, delay);
    }

    IEnumerable<Wait> TweenTopTextWithDelay(string text, float delay)
    {
        topTextLabel.Color = Manager.topTextShouldBeHighlighted ? BannerHighlight : Color.White;
        // The highlight serves one message; the next is white unless the flag is set anew.
        Manager.topTextShouldBeHighlighted = false;
        yield return RealTime.WaitForRealSeconds(delay);

        topTextPanel.IsStatic = false;
        topTextLabel.Text = text.ToUpperInvariant();
        // Fitted after the text is set, as its size depends on the label.
        topTextBG.Fit();
        topTextPanel.IsStatic = true;
        SlideBannerIn(0);
    }

    IEnumerable<Wait> TopTextTweenOut(float delay)
    {
        yield return RealTime.WaitForRealSeconds(delay + BannerHoldSeconds);
        SlideBannerOut();
        yield return RealTime.WaitForRealSeconds(BannerLeaveSeconds);
        topTextLabel.Color = Color.White;
        topTextVisible = pauseMessageVisible = false;
    }

    IEnumerable<Wait> TopTextTweenOutImmediate()
    {
        SlideBannerOut();
        yield return RealTime.WaitForRealSeconds(BannerHurrySeconds);
        topTextVisible = pauseMessageVisible = false;
    }

    void SlideBannerIn(float delay)
    {
        topTextTween.Delay = delay;
        topTextTween.Replay();
    }

    void SlideBannerOut()
    {
        // The tween keeps its last delay, so without this the exit would wait as long as the entry
        // did.
        topTextTween.Delay = 0;
        topTextTween.PlayBackward();
    }

    void StopBannerRoutines()
    {
        StopRoutine(nameof(TweenTopTextWithDelay));
        StopRoutine(nameof(TopTextTweenOut));
        StopRoutine(nameof(TopTextTweenOutImmediate));
    }

    void RemoveBanner()
    {
        StopBannerRoutines();
        topTextTween.StopAtStart();
        // The routines that lower this flag have just been stopped; left up, it would send every
        // later message to the queue.
        topTextVisible = false;
    }
}
