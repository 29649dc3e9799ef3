/*
 * OnStart's routine waits for the end of the frame and then one more frame before enabling the
 * TransformTweener, which must start out disabled for the delay to have an effect.
 */
namespace Dirtline.Gameplay.Frontend;

/// <summary>Starts its object's tween one frame late.</summary>
public sealed class diffPanelTweenIn : Component
{
    protected override void OnStart() => StartRoutine(nameof(TweenInAtEndOfFrame), TweenInAtEndOfFrame());

    IEnumerable<Wait> TweenInAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;
        Get<TransformTweener>().Enabled = true;
    }
}
