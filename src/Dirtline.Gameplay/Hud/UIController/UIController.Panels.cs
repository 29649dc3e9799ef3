namespace Dirtline.Gameplay.Hud;

// The small movements that the overlays are made of.
public sealed partial class UIController
{
    const float QuickSlide = 0.2f;
    const float Slide = 0.3f;

    /// <summary>By then a panel that was sent away has left the screen.</summary>
    const float SettleSeconds = 0.5f;

    const float ControlsReturnDelay = 0.15f;

    TransformTweener tiledBackgroundTweenTransform = null!, backButtonSolo = null!;
    SceneObject pauseButtonsPanel_start = null!, pauseButtonsPanel_end = null!;

    public required SceneObject pauseButtonsPanel { get; init; }

    /// <summary>The group of buttons that slides in on the pause, crash and end panels.</summary>
    public required SceneObject pauseButtonsObj { get; init; }

    /// <summary>Lies over the group while it leaves, so that a second click does not act again.</summary>
    public required HitArea pauseButtonsShield { get; init; }

    /// <summary>Shows a panel, and calls off any hiding of it that is still pending.</summary>
    public void EnablePanel(SceneObject panel)
    {
        StopRoutine(HidingOf(panel));
        panel.SetActive(true);
    }

    public void DisablePanel(SceneObject panel, float delay) =>
        StartRoutine(HidingOf(panel), After(delay, () => panel.SetActive(false)));

    public void DisablePanelIfNotCrashed(SceneObject panel, float delay) => StartRoutine(HidingOf(panel), After(delay, () =>
    {
        if (!bikeState.hasCrashed) panel.SetActive(false);
    }));

    public void SetPanelStatic(SceneObject panelGO, bool isStatic, float time) =>
        StartRoutine(After(time, () => panelGO.Get<Panel>().IsStatic = isStatic));

    public void TweenOutPauseButtons() => SlideButtonsOut(QuickSlide);

    public void TweenInTiledBackground()
    {
        tiledBackgroundTweenTransform.Duration = Slide;
        tiledBackgroundTweenTransform.Replay();
    }

    public void TweenOutTiledBackground() => PlayBackdrop(Slide, forward: false);

    public void TweenInTiledBackgroundImmediate()
    {
        tiledBackgroundTweenTransform.Owner.Get<Sprite>().Enabled = true;
        PlayBackdrop(Slide, forward: true);
    }

    public void TweenOutTiledBackgroundImmediate() => PlayBackdrop(0.01f, forward: false);

    /// <summary>Nothing to do: the backdrop rests off the screen.</summary>
    public void DisableTiledBackground() { }

    static string HidingOf(SceneObject panel) => $"{nameof(DisablePanel)} {panel.Name}";

    static T Timed<T>(T tweener, float duration, Easing curve) where T : Tweener
    {
        (tweener.Delay, tweener.Duration, tweener.Curve) = (0, duration, curve);
        return tweener;
    }

    void FindOverlays()
    {
        tiledBackgroundTweenTransform = Find<TransformTweener>("bg_tiled");
        backButtonSolo = Find<TransformTweener>("BackButtonSolo");
        topButtonsTween = Find<TransformTweener>("RestartButton");
        pauseButtonsPanel_start = Find("Pause Buttons Start Position");
        pauseButtonsPanel_end = Find("Pause Buttons End Position");
        fadeOutSprite = Find<Sprite>(ObjectNames.FadeOutSprite);
    }

    void PlayBackdrop(float duration, bool forward)
    {
        tiledBackgroundTweenTransform.Duration = duration;
        tiledBackgroundTweenTransform.Play(forward);
    }

    void SlideButtonsIn(float duration)
    {
        pauseButtonsShield.Enabled = false;
        TransformTweener.Begin(pauseButtonsObj, duration, pauseButtonsPanel_start, pauseButtonsPanel_end).Curve = Ease.OutCubic;
    }

    void SlideButtonsOut(float duration)
    {
        pauseButtonsShield.Enabled = true;
        TransformTweener.Begin(pauseButtonsObj, duration, pauseButtonsPanel_end, pauseButtonsPanel_start).Curve = Ease.OutCubic;
    }

    // A tutorial card that is still up under the closing overlay brings the controls back itself.
    void BringControlsBack(float delay = ControlsReturnDelay)
    {
        if (!tutorialVisible) StartRoutine(inputManager.EnableButtonsWithDelay(delay));
    }
}
