/*
 * Turns scores, multipliers and trick segments into label texts, on labels that FindScores looks
 * up by name. The trick line is built anew on each call: SegmentText words one segment from its
 * spin, flips and trick names, and CreateCurrentTrickText joins the segments and trims the result.
 * TrickTweenOut hides the line after a pause, and TrickTweenIn cancels that and shows it again.
 */
namespace Dirtline.Gameplay.Hud;

// The score labels and the line of trick names.
public sealed partial class UIController
{
    const float TrickLineAlpha = 0.8f;
    const float TrickLineLingerSeconds = 1;
    const int TrickLineRows = 2;

    Label trickList = null!, scoreText = null!, levelScore = null!;
    SceneObject trickList_end = null!;
    float trickMultiplier = 1;
    /// <summary>
    /// Read once in OnStart, unlike the other texts here, which are looked up at each use.
    /// </summary>
    string localisedOppo = "";
    bool isOddFrame;

    /// <summary>The small label that counts towards a challenge.</summary>
    public required Label trickTimeLabel { get; init; }

    /// <param name="immediate">Without it the label is redrawn on every second frame only.</param>
    public void SetTrickScore(int score, bool immediate)
    {
        // A score skipped here is not kept for later, so a final value must be sent with immediate
        // set or it may not show.
        if (isOddFrame && !immediate) return;
        // A score of 0 clears the label whatever the multiplier. 500 at 1 gives "500", and 500 at
        // 2 gives "500 X 2", as the format leaves out a zero decimal.
        scoreText.Text = score == 0 ? "" : trickMultiplier == 1 ? $"{score}" : $"{score} X {trickMultiplier:#.#}";
    }

    public void setTrickMultiplier(float multiplier) => trickMultiplier = multiplier;

    public void SetLevelScore(int score) => levelScore.Text = $"{score}";

    public void UpdateTrickTimeLabel(float time) => trickTimeLabel.Text = $"{time:F2}";

    public void UpdateNumTricksInLineLabel(int num) =>
        trickTimeLabel.Text = Texts["In Game/tricks_in_line"].Replace("{num}", $"{num}");

    public void SetHasBoostRacered(int numTimes) => trickTimeLabel.Text = $"{Texts["Trick Names/racer"]} {numTimes}/2";

    public void ClearTrickTimeLabel() => trickTimeLabel.Text = "";

    /// <param name="currentTrick">The finished segments of the line.</param>
    public void CreateCurrentTrickText(TrickSegment currentSegment, IReadOnlyList<TrickSegment> currentTrick)
    {
        var line = string.Join(" > ", currentTrick.Append(currentSegment).Select(SegmentText));
        trickList.Text = currentTrick.Count == 0 ? " " + line : line;
        // The text is set before its rows are counted. With rows A, B and C the label becomes "...
        // B C", so the newest tricks stay in view.
        if (trickList.Lines is { Count: > TrickLineRows } rows) trickList.Text = $"... {rows[^2]} {rows[^1]}";
        // A segment with a spin of 360 but no tricks ends in a space, and the join then leaves two
        // before the ">"; this makes them one.
        trickList.Text = trickList.Text.Replace("  ", " ").ToLowerInvariant();
    }

    public void AddTrickText(string text) => trickList.Text = text;

    public void MoveTrickTextOut() => trickList.Owner.Position = trickList_end.Position;

    public void TrickTweenIn()
    {
        // A hide still waiting would otherwise blank the line that is shown here.
        StopRoutine(nameof(TrickTweenOutWithDelay));
        trickList.Alpha = TrickLineAlpha;
    }

    public void TrickTweenOut() => StartRoutine(nameof(TrickTweenOutWithDelay), TrickTweenOutWithDelay());

    public string BackflipText(int num) => num == 0 ? "" : RepeatingTrickText(num) + Texts["Trick Names/backflip"];

    public string FrontflipText(int num) => num == 0 ? "" : RepeatingTrickText(num) + Texts["Trick Names/frontflip"];

    /// <summary>
    /// One flip needs only its name. Both flip methods turn 0 away before calling, so they do not
    /// look it up as a repeat.
    /// </summary>
    public string RepeatingTrickText(int num) => num == 1 ? "" : Texts[TrickTable.RepeatTerm(num)] + " ";

    void FindScores()
    {
        trickList = Find<Label>("trickList1");
        scoreText = Find<Label>("scoreText");
        levelScore = Find<Label>("levelScore");
        trickList_end = Find("trickList_end");
    }

    IEnumerable<Wait> TrickTweenOutWithDelay()
    {
        yield return Wait.Seconds(TrickLineLingerSeconds);
        trickList.Alpha = 0;
    }

    /// <summary>
    /// Empty rotations are dropped so that they leave no stray spaces. Tricks are joined with the
    /// same " &gt; " as segments, so the finished line does not show where one segment ends.
    /// </summary>
    string SegmentText(TrickSegment segment)
    {
        string[] rotations = [SpinText(segment), BackflipText(segment.numBackflips), FrontflipText(segment.numFrontflips)];
        return string.Concat(rotations.Where(words => words != "").Select(words => words + " "))
            + string.Join(" > ", segment.tricks.Select(trick => trick.trickName));
    }

    // Opposite spins are named only where there are no plain ones.
    string SpinText(TrickSegment segment) => segment switch
    {
        { SpinDegrees: > 0 } => $"{segment.SpinDegrees}",
        { OppoSpinDegrees: > 0 } => $"{localisedOppo} {segment.OppoSpinDegrees}",
        _ => "",
    };
}
