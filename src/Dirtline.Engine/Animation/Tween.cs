namespace Dirtline.Engine.Animation;

/// <summary>A running motion. It eases out and plays once unless told otherwise.</summary>
public sealed class Tween(SceneObject target, float duration, Action<float> apply)
{
    Easing easing = Ease.OutQuad;
    Action? completed;
    int repeatsLeft = 1;
    float elapsed;

    internal SceneObject Target => target;
    internal bool HasEnded { get; private set; }

    public Tween Eased(Easing curve)
    {
        easing = curve;
        return this;
    }

    /// <summary>Plays that many times, each from the start; for ever when negative.</summary>
    public Tween Repeated(int times)
    {
        repeatsLeft = times == 0 ? 1 : times;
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
        if (elapsed >= duration && --repeatsLeft != 0) elapsed -= duration;
        HasEnded = repeatsLeft == 0;
        apply(HasEnded ? 1 : easing(Blend.Fraction(0, duration, elapsed)));
        if (HasEnded) completed?.Invoke();
    }
}
