/*
 * Carries a trick line from its first trick to a banked score or a crash. The trick methods open
 * the line and add points, while AfterFrame advances the timers and shows the running score. Once
 * both wheels are down or the level is finished, AfterFrame starts a routine that waits a little
 * and then banks or loses the line. Banking applies the multiplier, adds to the level score,
 * informs listeners and challenges, and only then clears the line. Reset wipes the run, and
 * SaveHighScore compares the level score with the stored best.
 */
namespace Dirtline.Gameplay.Game;

/// <summary>Scores a run: builds the open trick line, and banks it when both wheels are down again.</summary>
public sealed partial class ScoreController : Component
{
    const float TrickScoreLingerSeconds = 1;

    readonly List<TrickSegment> currentTrick = [];
    bikeState bikeState = null!;
    UIController uiController = null!;
    challengeController challengeController = null!;

    TrickSegment currentSegment = new();
    bool lineInProgress;
    /// <summary>
    /// True while the end-of-line routine is waiting, which tells EndLineNow that there is a line
    /// to settle.
    /// </summary>
    bool lineAwaitsLastFrame;
    float currentTrickScore;
    float trickMultiplier = 1;
    int numTricksInLine;
    int currentLevelScore;
    int highestTricksScoreThisRun;
    int previousHighScore;

    // What is being held, and for how long. Both score by the second.
    bool trickInProgress;
    TrickID currentTrickID = TrickID.none;
    int currentTrickValue;
    float trickTimer;
    bool spinInProgress;
    float spinMultiplier = SpinPointsPerSecond;
    float spinTimer;

    /// <summary>Raised with a line and its score as it is banked.</summary>
    public event Action<IReadOnlyList<TrickSegment>, int>? LineBanked;

    /// <summary>
    /// Adds the time not yet banked to the points that are, without the multiplier. With 500 banked
    /// and a trick worth 200 held for 1.5 s, it gives 800.
    /// </summary>
    float RunningScore => currentTrickScore + currentTrickValue * trickTimer + spinTimer * spinMultiplier;

    public int GetLevelScore() => currentLevelScore;

    public int HighestTrickScoreThisRun() => highestTricksScoreThisRun;

    protected override void OnStart()
    {
        bikeState = Get<bikeState>();
        challengeController = Get<challengeController>();
        uiController = Find<UIController>(ObjectNames.UiRoot);
        previousHighScore = Prefs.GetInt(PrefKeys.HighScore(GameManager.Instance.levelIdentifier));
        // May be null. The challenge code then finds no open slot, and EndCurrentLine skips the
        // checks.
        level = GameManager.Instance.currentLevelChallenges;
    }

    protected override void AfterFrame()
    {
        // This advances trickTimer, so it comes before the score is drawn; the figure shown then
        // includes the current frame.
        TimeHeldTrick();
        if (spinInProgress) spinTimer += Time.Delta;
        ShowTricksInLine();
        if ((trickInProgress || spinInProgress) && !bikeState.grindingPaused)
            uiController.SetTrickScore((int)RunningScore, false);

        // The routine clears lineInProgress as its first step, which keeps later frames from
        // starting it again for the same line.
        if (lineInProgress && (bikeState.hasFinishedLevel || bikeState.BothWheelsDown))
            StartRoutine(nameof(EndLineAfterOneMoreFrame), EndLineAfterOneMoreFrame());

        // Handles a crash while the line is still open. One that happens during the routine's wait
        // is caught in BankOrLoseLine.
        if (lineInProgress && bikeState.hasCrashed)
        {
            lineInProgress = false;
            StopTimers();
            CrashCurrentLine();
        }
    }

    public void Reset()
    {
        // These two arrays span the whole run: closing a line leaves them alone, so repeats and
        // held seconds add up from line to line.
        Array.Clear(trickRegister);
        Array.Clear(targetTrickTimes);
        highestTricksScoreThisRun = currentLevelScore = 0;
        StopTimers();
        DiscardLine();
        uiController.SetTrickScore(0, true);
        uiController.SetLevelScore(0);
    }

    public void EndCurrentLine()
    {
        // A manual can still be running when the line ends. Without this its held seconds would be
        // missing from the line's score.
        if (bikeState.IsInAnyManual) BankHeldTime();

        // The fraction is cut off, not rounded: 1234.5 × 1.4 = 1728.3 banks 1728.
        var lineScore = (int)(currentTrickScore * trickMultiplier);
        currentLevelScore += lineScore;
        highestTricksScoreThisRun = Math.Max(highestTricksScoreThisRun, lineScore);
        uiController.SetLevelScore(currentLevelScore);

        // Moves the last segment into currentTrick, so that listeners and challenges see the
        // complete line.
        CreateNewSegment();
        // Listeners receive the live list, which CloseLine empties a moment later. One that wants
        // to keep the segments must copy them.
        LineBanked?.Invoke(currentTrick, lineScore);
        if (bikeState.isActive && level is not null) CheckChallenges();
        CloseLine();
    }

    /// <summary>The line's points are lost.</summary>
    public void CrashCurrentLine() => CloseLine();

    /// <summary>Banks at once a line that is waiting out its last frame, as when the game closes.</summary>
    public void EndLineNow()
    {
        if (!lineAwaitsLastFrame) return;
        // Stopping the routine first keeps the same line from being settled a second time.
        StopRoutine(nameof(EndLineAfterOneMoreFrame));
        BankOrLoseLine();
    }

    /// <summary>Stores, submits and announces a new best, unless an option made it easier.</summary>
    public void SaveHighScore()
    {
        // Equalling the old best is not enough, and without a level identifier there is no key to
        // store under.
        if (currentLevelScore <= previousHighScore || GameManager.Instance.levelIdentifier is not { } levelId) return;
        if (PrefKeys.MegaOptions.Append(PrefKeys.GlitchModeEnabled).Any(option => Prefs.GetInt(option) != 0)) return;

        GPGSHelper.SubmitLeaderboard(currentLevelScore, PrefKeys.SceneOf(levelId));
        uiController.TopTextTweenIn(Texts["In Game/new_high_score"], 0.4f);
        Prefs.SetInt(PrefKeys.HighScore(levelId), currentLevelScore);
        // Updating the cached best makes a second call with the same score do nothing.
        previousHighScore = currentLevelScore;
    }

    // The extra frame lets a bad landing turn into a crash before the points are banked.
    IEnumerable<Wait> EndLineAfterOneMoreFrame()
    {
        (lineInProgress, lineAwaitsLastFrame) = (false, true);
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        BankOrLoseLine();
    }

    void BankOrLoseLine()
    {
        lineAwaitsLastFrame = false;
        if (bikeState.hasCrashed) CrashCurrentLine();
        else EndCurrentLine();
        // Comes last because EndCurrentLine may still need trickTimer and currentTrickValue to
        // bank a manual.
        StopTimers();
    }

    IEnumerable<Wait> ClearTrickScoreWithDelay()
    {
        yield return Wait.Seconds(TrickScoreLingerSeconds);
        uiController.SetTrickScore(0, true);
        uiController.setTrickMultiplier(1);
    }

    void CloseLine()
    {
        DiscardLine();
        // The score stays readable for a second, while DiscardLine has already set the multiplier
        // on screen back to 1.
        StartRoutine(nameof(ClearTrickScoreWithDelay), ClearTrickScoreWithDelay());
        uiController.TrickTweenOut();
    }

    void DiscardLine()
    {
        trickMultiplier = 1;
        numTricksInLine = 0;
        currentTrickScore = 0;
        currentTrickID = TrickID.none;
        currentSegment = new TrickSegment();
        currentTrick.Clear();
        uiController.setTrickMultiplier(1);
    }

    void StopTimers()
    {
        trickInProgress = spinInProgress = false;
        trickTimer = spinTimer = 0;
        currentTrickValue = 0;
    }
}
