/*
 * Copies the target's world position and rotation onto its own object once a frame, and enlarges
 * the head collider, once at start, when big head mode is on.
 */
namespace Dirtline.Gameplay.Ride;

/// <summary>Keeps a collider's object on an animated bone.</summary>
public sealed class RagdollColliderTracker : Component
{
    const float BigHeadScale = 1.7f;

    public required SceneObject targetTransform { get; init; }

    protected override void OnStart()
    {
        if (Owner.Name == ObjectNames.HeadCollider && GameManager.Instance.bigHeadModeEnabled)
            Owner.LocalScale = new Vector3(BigHeadScale);
    }

    protected override void OnFrame() => (Owner.Position, Owner.Rotation) = (targetTransform.Position, targetTransform.Rotation);
}
