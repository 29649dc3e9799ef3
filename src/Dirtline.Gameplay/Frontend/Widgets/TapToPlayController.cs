/*
 * Hides a panel and fades it in to an alpha of 0.9 after 7 seconds. Calling
 * setAlphaToZeroAndRestartCoroutine again drops the current wait or fade and starts over.
 */
namespace Dirtline.Gameplay.Frontend;

/// <summary>Fades a hint in when the player has waited a while.</summary>
public sealed class TapToPlayController : Component
{
    const float PatienceSeconds = 7;
    const float FadeSeconds = 2.5f;
    const float ShownAlpha = 0.9f;

    AlphaTweener? alphaTween;

    public void setAlphaToZeroAndRestartCoroutine()
    {
        // A fade still under way would raise the alpha again.
        alphaTween?.Enabled = false;
        Get<Panel>().Alpha = 0;
        StopRoutine(nameof(WaitToTweenAlpha));
        StartRoutine(nameof(WaitToTweenAlpha), WaitToTweenAlpha());
    }

    protected override void OnStart() => setAlphaToZeroAndRestartCoroutine();

    IEnumerable<Wait> WaitToTweenAlpha()
    {
        yield return Wait.Seconds(PatienceSeconds);
        alphaTween = AlphaTweener.Begin(Owner, FadeSeconds, ShownAlpha);
    }
}
