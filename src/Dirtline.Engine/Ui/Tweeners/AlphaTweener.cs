/*
 * Writes a blend of two alphas to the object's IFadeable, with Begin starting from whatever alpha
 * it has now.
 */
namespace Dirtline.Engine.Ui;

/// <summary>Fades its object's panel or widget.</summary>
public sealed class AlphaTweener : Tweener
{
    public float From { get; set; }
    public float To { get; set; } = 1;

    public float Value { get => Get<IFadeable>().Alpha; set => Get<IFadeable>().Alpha = value; }

    /// <summary>Fades an object from its present alpha.</summary>
    public static AlphaTweener Begin(SceneObject target, float duration, float alpha)
    {
        var tweener = Prepare<AlphaTweener>(target, duration);
        (tweener.From, tweener.To) = (tweener.Value, alpha);
        // With a duration of zero or less, the alpha lands on To at once and Finished isn't
        // raised.
        return tweener.Started<AlphaTweener>();
    }

    protected override void Apply(float fraction) => Value = Blend.Linear(From, To, fraction);
}
