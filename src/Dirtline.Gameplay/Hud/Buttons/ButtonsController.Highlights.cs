/*
 * Picks which of three bottom buttons stands out. The public methods all end in Highlight, which
 * repaints the three on each call, so at most one is lit or pulsing whatever was chosen before.
 */
namespace Dirtline.Gameplay.Hud;

// One button of the end panel stands out, and may pulse.
public sealed partial class ButtonsController
{
    public required Button restartButtonBottom { get; init; }
    public required Button levelSelectButtonBottom { get; init; }
    public required Color normalColor { get; init; }
    public required Color highlightColor { get; init; }

    public void HighlightRestartButton(bool withTween) => Highlight(restartButtonBottom, withTween);

    public void HighlightNextLevelButton() => Highlight(nextLevelButtonBottom, pulses: true);

    public void HighlightLevelSelectButton() => Highlight(levelSelectButtonBottom, pulses: true);

    public void ChallengesCompleteButtonHighlight()
    {
        // Falls back when the next-level button is disabled, as SetUpNextLevelButton does on a
        // world's last level.
        if (nextLevelButtonBottom.IsAvailable) HighlightNextLevelButton();
        else HighlightLevelSelectButton();
    }

    void Highlight(Button chosen, bool pulses)
    {
        foreach (var button in (Button[])[restartButtonBottom, nextLevelButtonBottom, levelSelectButtonBottom])
        {
            button.NormalColor = button == chosen ? highlightColor : normalColor;
            button.ApplyColorNow();
            var pulse = button.Owner.Get<ScaleTweener>();
            // Stopped before Enabled is set, so a button that loses the highlight is not left at a
            // mid-pulse size.
            pulse.StopAtStart();
            pulse.Enabled = pulses && button == chosen;
        }
    }
}
