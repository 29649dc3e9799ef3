/*
 * Switches the rider's bones between animated and loose, and puts rider and bike back into their
 * recorded poses. FreeBones hands the bones to physics; the Disable methods, the Reset methods and
 * SetKinematicNextFixedStep take them back. The lists are filled at start, and until then these
 * methods have nothing to work on.
 */
namespace Dirtline.Gameplay.Ride;

// The rider's bones and the bike's parts: their rest poses, their colliders and their bodies.
public sealed partial class ragdollController
{
    readonly record struct RestPose(SceneObject Part, Vector3 Position, Quaternion Rotation);

    List<Body> ragdollJoints = [];
    List<ConvexCollider> ragdollColliders = [];
    RestPose[] riderAtRest = [], bikeAtRest = [];

    public void RecordRiderStartPosition() => riderAtRest = Record(ragdoll);

    public void RecordBikeStartPosition() => bikeAtRest = Record(bike);

    public void ResetRiderPosition() => Restore(riderAtRest);

    public void ResetBikePosition() => Restore(bikeAtRest);

    public void EnableColliders()
    {
        foreach (var collider in ragdollColliders) collider.Enabled = true;
    }

    public void DisableColliders()
    {
        // The colliders that detect crashes stay on for normal riding.
        foreach (var collider in ragdollColliders)
            if (!IsCrashCollider(collider)) collider.Enabled = false;
    }

    public void DisableRigidbodies()
    {
        foreach (var bone in ragdollJoints) bone.Collides = false;
    }

    /// <summary>
    /// Type and name must both match: a box on Left_Foot is spared, a capsule on it is not.
    /// </summary>
    static bool IsCrashCollider(ConvexCollider collider) => (collider, collider.Owner.Name) is
        (BoxCollider, "Left_Foot" or "Right_Foot")
        or (CapsuleCollider, ObjectNames.RiderCollider)
        or (SphereCollider, ObjectNames.HeadCollider);

    /// <summary>
    /// Poses are local to the parent, so a part must hang under its old parent again before Restore
    /// is called.
    /// </summary>
    static RestPose[] Record(SceneObject parent) =>
        [.. parent.SelfAndDescendants().Select(part => new RestPose(part, part.LocalPosition, part.LocalRotation))];

    static void Restore(RestPose[] poses)
    {
        foreach (var (part, position, rotation) in poses) (part.LocalPosition, part.LocalRotation) = (position, rotation);
    }

    void FreeBones()
    {
        // The two FootBall bones keep their present state; the others start with the bike's
        // motion, so the rider doesn't stop dead in the air.
        foreach (var bone in ragdollJoints.Where(bone => bone.Owner.Name is not ("Left_FootBall" or "Right_FootBall")))
        {
            (bone.Collides, bone.IsKinematic, bone.Interpolates) = (true, false, true);
            (bone.Velocity, bone.AngularVelocity) = (PlayerBody.Velocity, PlayerBody.AngularVelocity);
        }
    }

    IEnumerable<Wait> SetKinematicNextFixedStep()
    {
        yield return Wait.Step;
        foreach (var bone in ragdollJoints) (bone.IsKinematic, bone.Interpolates) = (true, false);

        // The bones were still loose for that step, and would stay wherever it flung them.
        ResetRiderPosition();
    }
}
