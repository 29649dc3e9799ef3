namespace Dirtline.Engine.Ui;

/// <summary>Carries its object between the world positions, world rotations and local scales of two other objects.</summary>
public sealed class TransformTweener : Tweener
{
    (Vector3 Position, Quaternion Rotation, Vector3 Scale)? departure;
    Vector3? lastPlaced;

    /// <summary>With none, or with the object itself, it starts from where it stood when this was set.</summary>
    public SceneObject? From
    {
        get;
        set
        {
            field = value;
            departure = null;
        }
    }

    public SceneObject? To { get; set; }

    public static TransformTweener Begin(SceneObject target, float duration, SceneObject? from, SceneObject to)
    {
        var tweener = Prepare<TransformTweener>(target, duration);
        (tweener.From, tweener.To) = (from, to);
        return tweener.Started<TransformTweener>();
    }

    protected override void OnCreate() => Ui.Resized += FollowEnds;

    protected override void OnDestroy() => Ui.Resized -= FollowEnds;

    protected override void Apply(float fraction)
    {
        if (To is null) return;
        var (position, rotation, scale) = From is null || From == Owner ? departure ??= PoseOf(Owner) : PoseOf(From);
        Owner.Position = Vector3.Lerp(position, To.Position, fraction);
        Owner.Rotation = Blend.Spherical(rotation, To.Rotation, fraction);
        Owner.LocalScale = Vector3.Lerp(scale, To.LocalScale, fraction);
        lastPlaced = Owner.LocalPosition;
    }

    static (Vector3, Quaternion, Vector3) PoseOf(SceneObject item) => (item.Position, item.Rotation, item.LocalScale);

    // The ends are often anchored to the screen; an object that rests at one must move with it.
    void FollowEnds()
    {
        if (Owner.LocalPosition == lastPlaced) Show();
    }
}
