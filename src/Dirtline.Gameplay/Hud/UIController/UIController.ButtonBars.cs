/*
 * Slides the top-left buttons in and out, and trades the resume button for the large restart
 * button. The flag topButtonsVisible records which way the bar was last sent, so a repeated call
 * to bring it in or send it away does nothing. The panel stops being static before a slide and
 * becomes static again after the bar has left. Both swaps end in ShowResumeButton, which switches
 * one button on and the other off.
 */
namespace Dirtline.Gameplay.Hud;

// The bar of buttons at the top left, and the swap of the resume button for a large restart button.
public sealed partial class UIController
{
    const float TopButtonsDelay = 0.2f;
    const float ResumeReturnDelay = 0.3f;

    TransformTweener topButtonsTween = null!;
    bool topButtonsVisible;

    public required SceneObject topLeftButtonsPanel { get; init; }
    public required SceneObject restart_button_large { get; init; }
    public required SceneObject resume_button { get; init; }
    public required SceneObject next_level_button { get; init; }
    public required SceneObject level_select_button { get; init; }

    bool endOfLevelButtonConfigActive => restart_button_large.IsSwitchedOn;

    public void TweenInTopButtons()
    {
        if (!topButtonsVisible) SlideTopButtons(true, TopButtonsDelay);
    }

    public void TweenOutTopButtons()
    {
        if (!topButtonsVisible) return;
        SlideTopButtons(false, 0);
        SetPanelStatic(topLeftButtonsPanel, true, SettleSeconds);
    }

    public void MoveOutTopButtons()
    {
        if (topButtonsVisible) HideTopButtonsNow();
    }

    public void EnableEndOfLevelButtons() => ShowResumeButton(false);

    public void DisableEndOfLevelButtons()
    {
        // Does nothing unless the large restart button is on; the resume button then returns 0.3 s
        // later.
        if (endOfLevelButtonConfigActive) StartRoutine(nameof(changeButtonOverlayBack), changeButtonOverlayBack());
    }

    public void DisableNextLevelHighlight()
    {
        // Stills one button at most: the next-level button if it takes clicks, otherwise the
        // level-select button if that does.
        if (next_level_button.Get<HitArea>().Enabled) next_level_button.Get<ScaleTweener>().Enabled = false;
        else if (level_select_button.Get<HitArea>().Enabled) level_select_button.Get<ScaleTweener>().Enabled = false;
    }

    void SlideTopButtons(bool intoView, float delay)
    {
        topLeftButtonsPanel.Get<Panel>().IsStatic = false;
        (topButtonsTween.Delay, topButtonsTween.Curve) = (delay, Manager.outCurve);
        topButtonsTween.Replay(forward: intoView);
        topButtonsVisible = intoView;
    }

    void HideTopButtonsNow()
    {
        topButtonsTween.StopAtStart();
        topButtonsVisible = false;
        SetPanelStatic(topLeftButtonsPanel, true, 0);
    }

    IEnumerable<Wait> changeButtonOverlayBack() => After(ResumeReturnDelay, () => ShowResumeButton(true));

    void ShowResumeButton(bool shown)
    {
        // Calls off a return that is still waiting, so that it cannot undo a swap made within its
        // 0.3 s.
        StopRoutine(nameof(changeButtonOverlayBack));
        resume_button.SetActive(shown);
        restart_button_large.SetActive(!shown);
    }
}
