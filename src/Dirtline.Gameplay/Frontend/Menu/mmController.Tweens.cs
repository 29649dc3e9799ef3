/*
 * Gives each piece of the interface its entrance and exit, with delays and durations. Most go
 * through In or Out, which add the GameManager's curve for that direction, and end in Play, which
 * retimes the tweener and starts it. The pattern background carries more: its exit schedules a
 * routine that turns off the solid backing and the second camera, and its entrance cancels that
 * routine. FindTweeners must have filled the fields first.
 */
namespace Dirtline.Gameplay.Frontend;

// Moving each piece of the interface in and out.
public sealed partial class mmController
{
    AlphaTweener titleTweenAlpha = null!;
    TransformTweener playButtonTweenTransform = null!;
    TransformTweener settingsButtonTween = null!;
    TransformTweener menuButtonTweenTransform = null!;
    TransformTweener bottomBarTween = null!;
    TransformTweener bottomBarLogoBGTween = null!;
    ScaleTweener playerNameTweenScale = null!;
    TransformTweener settingsTweenUI = null!;
    TransformTweener bikeCustomiseTweenTransform = null!;
    TransformTweener patternBGTween = null!;
    Sprite solidBackground = null!;

    public required TransformTweener playerArrowLeftIn { get; init; }
    public required TransformTweener playerArrowRightIn { get; init; }
    public required TransformTweener playerColliderTween { get; init; }
    public required HitArea playerCollider { get; init; }
    public required TransformTweener bikePanelTween { get; init; }
    public required Color normalBackgroundColor { get; init; }
    public required Color lightBackgroundColor { get; init; }

    /// <summary>
    /// The title is gone in 0.1 seconds but takes 0.3 + 2 = 2.3 seconds to come back fully.
    /// </summary>
    public void TweenTitleIn() => Play(titleTweenAlpha, forward: true, delay: 0.3f, duration: 2);
    public void TweenTitleOut() => Play(titleTweenAlpha, forward: false, delay: 0, duration: 0.1f);
    public void TweenInPlayButtons() => In(playButtonTweenTransform, delay: 0.2f, duration: 0.5f);
    public void TweenOutPlayButtons() => Out(playButtonTweenTransform, delay: 0, duration: 0.2f);
    public void TweenInLogo() => In(bottomBarLogoBGTween, delay: 0.2f, duration: 0.4f);
    /// <summary>
    /// For changing riders on the open screen. It lasts longer than TweenInLogo but has no delay,
    /// so it ends after 0.5 seconds and not 0.2 + 0.4 = 0.6.
    /// </summary>
    public void TweenInLogoFast() => In(bottomBarLogoBGTween, delay: 0, duration: 0.5f);
    public void TweenOutLogo() => Out(bottomBarLogoBGTween, delay: 0, duration: 0.3f);
    public void TweenInMenuButton() => In(menuButtonTweenTransform);
    public void TweenOutMenuButton() => Out(menuButtonTweenTransform);
    public void TweenInPlayerNameBG() => In(bottomBarTween, delay: 0.2f, duration: 0.3f);
    public void TweenOutPlayerNameBG() => Out(bottomBarTween, delay: 0.1f, duration: 0.3f);
    public void TweenInPlayerName() => In(playerNameTweenScale, delay: 0, duration: 0.2f);
    public void TweenOutPlayerName() => Out(playerNameTweenScale, delay: 0, duration: 0.2f);

    public void TweenInSettingsButton()
    {
        // The GPGS buttons are moved along with the settings button, so the two calls belong
        // together here and in TweenOutSettingsButton.
        GPGSHelper.TweenInGPGS(GameManager.Instance.inCurve);
        In(settingsButtonTween, delay: 0.3f, duration: 0.3f);
    }

    public void TweenOutSettingsButton()
    {
        GPGSHelper.TweenOutGPGS(GameManager.Instance.outCurve);
        Out(settingsButtonTween, delay: 0, duration: 0.3f);
    }

    public void TweenInCharacterArrows()
    {
        // The pieces start one after another: the collider at 0.1 seconds, the left arrow at 0.15
        // and the right one at 0.2.
        Play(playerArrowLeftIn, forward: true, delay: 0.15f);
        Play(playerArrowRightIn, forward: true, delay: 0.2f);
        playerCollider.Enabled = true;
        Play(playerColliderTween, forward: true, delay: 0.1f);
    }

    public void TweenOutCharacterArrows()
    {
        Play(playerArrowLeftIn, forward: false, delay: 0);
        Play(playerArrowRightIn, forward: false, delay: 0.08f);
        // Switched off at once and not at the end of the tween, so the area takes no hits while it
        // moves out.
        playerCollider.Enabled = false;
        Play(playerColliderTween, forward: false, delay: 0);
    }

    public void TweenInPatternBackground(bool shouldBeLight)
    {
        // An exit from the last screen may still be waiting to switch off the backing and the
        // second camera, which would blank the screen now opening.
        StopRoutine(nameof(DisableCustomisationBackgroundAndCamera));
        solidBackground.Enabled = true;
        solidBackground.Color = shouldBeLight ? lightBackgroundColor : normalBackgroundColor;
        patternBGTween.PlayForward();
    }

    public void TweenOutPatternBackground()
    {
        patternBGTween.PlayBackward();
        // Long enough for the pattern to leave, with 0.1 seconds to spare: a delay of 0.2 and a
        // duration of 0.4 give 0.7.
        var seconds = patternBGTween.Delay + patternBGTween.Duration + 0.1f;
        StartRoutine(nameof(DisableCustomisationBackgroundAndCamera), DisableCustomisationBackgroundAndCamera(seconds));
    }

    void FindTweeners()
    {
        titleTweenAlpha = Find<AlphaTweener>("Game Title");
        playButtonTweenTransform = Find<TransformTweener>("Play Button");
        settingsButtonTween = Find<TransformTweener>("Settings Button");
        menuButtonTweenTransform = Find<TransformTweener>("Menu Button");
        bottomBarTween = Find<TransformTweener>("Player Customisation BG");
        bottomBarLogoBGTween = Find<TransformTweener>("Bottom Bar Logo BG");
        playerNameTweenScale = Find<ScaleTweener>("Player Name");
        settingsTweenUI = Find<TransformTweener>("Settings Panel Tween");
        bikeCustomiseTweenTransform = Find<TransformTweener>("bike_position");
        patternBGTween = Find<TransformTweener>("Pattern Background");
        // The backing is the sprite on the same object as the pattern's tweener, so it has no name
        // of its own to look up.
        solidBackground = patternBGTween.Owner.Get<Sprite>();
    }

    /// <summary>
    /// The camera can go off here because LeaveMainScreen switches it on again for the rider and
    /// bike screens.
    /// </summary>
    IEnumerable<Wait> DisableCustomisationBackgroundAndCamera(float time) =>
        After(time, () => solidBackground.Enabled = riderCustomisationCamera.Enabled = false);

    /// <summary>
    /// Takes its curve from GameManager, so an instance must exist before anything is moved in. The
    /// same goes for Out.
    /// </summary>
    static void In(Tweener tweener, float? delay = null, float? duration = null) =>
        Play(tweener, forward: true, delay, duration, GameManager.Instance.inCurve);

    static void Out(Tweener tweener, float? delay = null, float? duration = null) =>
        Play(tweener, forward: false, delay, duration, GameManager.Instance.outCurve);

    /// <summary>
    /// Values not given reach Retimed as null. The menu button, for example, passes neither delay
    /// nor duration.
    /// </summary>
    static void Play(Tweener tweener, bool forward, float? delay = null, float? duration = null, Easing? curve = null) =>
        tweener.Retimed(delay, duration, curve).Play(forward);
}
