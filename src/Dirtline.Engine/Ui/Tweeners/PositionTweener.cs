/*
 * Blends the owner's local position between two points, with Begin setting out from where it
 * stands.
 */
namespace Dirtline.Engine.Ui;

/// <summary>Moves its object between two local positions.</summary>
public sealed class PositionTweener : Tweener
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    public static PositionTweener Begin(SceneObject target, float duration, Vector3 localPosition)
    {
        // A tweener already on the object is reused and keeps its old Curve and Finished handlers.
        var tweener = Prepare<PositionTweener>(target, duration);
        (tweener.From, tweener.To) = (target.LocalPosition, localPosition);
        return tweener.Started<PositionTweener>();
    }

    protected override void Apply(float fraction) => Owner.LocalPosition = Vector3.Lerp(From, To, fraction);
}
