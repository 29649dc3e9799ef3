namespace Dirtline.Gameplay.Ride;

/// <summary>The rider's ragdoll: jointed copies of the bones, which take over the pose of the moment.</summary>
public sealed class PlayerRagdollController : Component
{
    /// <summary>The hips alone are thrown, so much harder than the bike moved that they drag the rest along.</summary>
    const float LaunchFactor = 3;

    const float BigHeadScale = 1.85f;

    // Parents come before their children: posing a copy moves those below it.
    static readonly string[] BoneNames =
    [
        ObjectNames.Hip, "Left_Hip", "Right_Hip", "Left_Knee", "Right_Knee", "SpineB",
        "Left_Shoulder", "Right_Shoulder", "Left_Elbow", "Right_Elbow", "Head",
    ];

    readonly record struct Limb(SceneObject Bone, Body Copy, Vector3 ResetPosition, Quaternion ResetRotation);

    Limb[] limbs = [];

    public required SceneObject targetRagdollParent { get; init; }
    public required Body targetRigidbodyRoot { get; init; }
    public required SceneObject head { get; init; }

    protected override void OnStart()
    {
        limbs =
        [
            .. from name in BoneNames
               let copy = Find<Body>(name + Q3RagdollController.CopySuffix)
               select new Limb(Find(name), copy, copy.Position, copy.Rotation),
        ];
        DisableRagdoll();
        if (GameManager.Instance.bigHeadModeEnabled) head.LocalScale = new Vector3(BigHeadScale);
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance.ragdollKeysEnabled && Input.IsDown(Key.Backspace))
            EnableRagdoll(Vector3.Zero, Vector3.Zero);
    }

    public void EnableRagdoll(Vector3 velocity, Vector3 angularVelocity)
    {
        targetRagdollParent.SetActive(true);
        foreach (var limb in limbs) Pose(limb.Copy, limb.Bone.Position, limb.Bone.Rotation, isFree: true);
        targetRigidbodyRoot.Velocity = LaunchFactor * velocity;
        targetRigidbodyRoot.AngularVelocity = LaunchFactor * angularVelocity;
    }

    public void DisableRagdoll()
    {
        foreach (var limb in limbs) Pose(limb.Copy, limb.ResetPosition, limb.ResetRotation, isFree: false);
        targetRagdollParent.SetActive(false);
    }

    static void Pose(Body copy, Vector3 position, Quaternion rotation, bool isFree) =>
        (copy.Interpolates, copy.IsKinematic, copy.Position, copy.Rotation) = (isFree, !isFree, position, rotation);
}
