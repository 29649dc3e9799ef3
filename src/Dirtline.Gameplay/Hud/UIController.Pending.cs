/*
 * Accepts the HUD calls that a ride, its tricks and the end of a level make, with bodies that do
 * nothing. Calls leave no trace and need no order, and the one value kept is overlayActive.
 */
namespace Dirtline.Gameplay.Hud;

public sealed class UIController : Component
{
    /// <summary>
    /// Plain storage: no method below reads or changes it.
    /// </summary>
    public bool overlayActive { get; set; }

    public void SetTrickScore(int score, bool immediate) { }
    public void SetLevelScore(int score) { }
    public void setTrickMultiplier(float multiplier) { }
    public void TrickTweenIn() { }
    public void TrickTweenOut() { }
    public void CreateCurrentTrickText(TrickSegment currentSegment, List<TrickSegment> currentTrick) { }
    public void UpdateTrickTimeLabel(float time) { }
    public void UpdateNumTricksInLineLabel(int num) { }
    public void ClearTrickTimeLabel() { }
    public void SetHasBoostRacered(int numTimes) { }
    public void TopTextTweenIn(string text, float d) { }
    public void ChallengeTextTweenIn(string text) { }
    public void BoostRacerTweenIn(string text) { }
    public void ClearMessageQueue() { }
    public void TopTextTweenOutNow() { }
    public void AllChallengesCompletedThisRun() { }
    public void NotAllChallengesCompletedThisRun() { }
    public void FadeOutButtons() { }
    public void TweenOutTopButtons() { }
    public void CrashTweenIn() { }
    public void EndOfTutorialTweenIn() { }
    public void TutorialTweenOut() { }
    public void Reset() { }
    public void UnlockMessageTweenIn(string headline, string details) { }
    /// <summary>
    /// Gives an empty sequence and not null, so a caller can step through it and is done without a
    /// wait, whatever withDelay says.
    /// </summary>
    public IEnumerable<Wait> EndOfLevelTweenIn(float withDelay, bool tweenBackground) => [];
}
