namespace Dirtline.Gameplay.Ride;

/// <summary>The bike's ragdoll: a frame and a front end on a hinge, which take over the pose of the moment.</summary>
public sealed class BikeRagdollController : Component
{
    const float LaunchFactor = 0.5f;

    static readonly string[] PartNames =
        ["bike_mdl_q2_Bike", "bike_mdl_q2_BikePlacement", "bike_mdl_q2_TrickPivot", "bike_mdl_q2_Base", "bike_mdl_q2_HandelBars"];

    (SceneObject Part, SceneObject Copy)[] parts = [];

    public required SceneObject targetRagdollParent { get; init; }
    public required Body targetRigidbodyRoot1 { get; init; }
    public required Body targetRigidbodyRoot2 { get; init; }

    protected override void OnStart()
    {
        parts = [.. PartNames.Select(name => (Find(name), Find(name + Q3RagdollController.CopySuffix)))];
        DisableRagdoll();
    }

    /// <param name="angularVelocity">Not passed on: the bike finds its own tumble.</param>
    public void EnableRagdoll(Vector3 velocity, Vector3 angularVelocity)
    {
        var (root, rootCopy) = parts[0];
        (rootCopy.Position, rootCopy.Rotation) = (root.Position, root.Rotation);
        foreach (var (part, copy) in parts.AsSpan(1))
            (copy.LocalPosition, copy.LocalRotation) = (part.LocalPosition, part.LocalRotation);

        targetRigidbodyRoot1.Velocity = targetRigidbodyRoot2.Velocity = LaunchFactor * velocity;
        targetRagdollParent.SetActive(true);
    }

    public void DisableRagdoll() => targetRagdollParent.SetActive(false);
}
