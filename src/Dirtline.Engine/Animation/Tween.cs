/*
 * Carries one motion from progress 0 to 1, adding up the seconds that Tweens.Advance passes in
 * each frame. Cancelling it or destroying its target ends it without calling the completion
 * action.
 */
namespace Dirtline.Engine.Animation;

/// <summary>A running motion. It eases out unless told otherwise.</summary>
public sealed class Tween(SceneObject target, float duration, Action<float> apply)
{
    Easing easing = Ease.OutQuad;
    Action? completed;
    float elapsed;

    internal SceneObject Target => target;
    internal bool HasEnded { get; private set; }

    public Tween Eased(Easing curve)
    {
        easing = curve;
        return this;
    }

    public Tween Then(Action action)
    {
        completed = action;
        return this;
    }

    public void Cancel() => HasEnded = true;

    internal void Advance(float seconds)
    {
        HasEnded |= target.IsDestroyed;
        if (HasEnded) return;

        elapsed += seconds;
        HasEnded = elapsed >= duration;
        // The last call passes exactly 1, whatever the curve returns, so the motion lands on its
        // end.
        apply(HasEnded ? 1 : easing(Blend.Fraction(0, duration, elapsed)));
        if (HasEnded) completed?.Invoke();
    }
}
