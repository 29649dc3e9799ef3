/*
 * Plays a message's tween forward and, 2 seconds later, backward. Further clicks are ignored until
 * 0.6 seconds after that, when the routine clears textIsVisible, so a message cannot restart
 * halfway.
 */
namespace Dirtline.Gameplay.Frontend;

/// <summary>Slides a short message in, and out again.</summary>
public sealed class TopMessageController : Component
{
    const float ShownSeconds = 2;
    const float LeavingSeconds = 0.6f;

    TransformTweener tween = null!;
    bool textIsVisible;

    public void ScoreClicked()
    {
        if (textIsVisible) return;
        tween.PlayForward();
        StartRoutine(nameof(TweenOut), TweenOut());
        textIsVisible = true;
    }

    protected override void OnStart() => tween = Child<TransformTweener>("Enable GC Label");

    IEnumerable<Wait> TweenOut()
    {
        yield return Wait.Seconds(ShownSeconds);
        tween.PlayBackward();
        yield return Wait.Seconds(LeavingSeconds);
        textIsVisible = false;
    }
}
