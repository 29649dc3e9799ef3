namespace Dirtline.Content.Rig;

/// <summary>A named place in a skeleton, as it stands at rest.</summary>
/// <param name="Parent">The name of an earlier joint; null for the root.</param>
public sealed record Joint(string Name, string? Parent, Vector3 Offset = default)
{
    public Quaternion Rotation { get; init; } = Quaternion.Identity;
}

/// <summary>A tree of joints: what meshes are modelled on, and what bones are made from.</summary>
public sealed class Skeleton
{
    readonly Joint[] joints;
    readonly Dictionary<string, int> indices;
    readonly Matrix4x4[] restPoses;

    public Skeleton(params Joint[] joints)
    {
        this.joints = joints;
        indices = joints.Index().ToDictionary(entry => entry.Item.Name, entry => entry.Index);
        restPoses = new Matrix4x4[joints.Length];
        foreach (var (index, joint) in joints.Index())
        {
            var above = joint.Parent is null ? Matrix4x4.Identity : RestPose(joint.Parent);
            restPoses[index] = Matrix4x4.FromPose(joint.Offset, joint.Rotation, Vector3.One) * above;
        }
        BindPoses = [.. restPoses.Select(pose => Matrix4x4.Invert(pose, out var inverse) ? inverse : pose)];
    }

    public Matrix4x4[] BindPoses { get; }

    public byte IndexOf(string joint) => (byte)indices[joint];

    public Matrix4x4 RestPose(string joint) => restPoses[indices[joint]];

    /// <summary>Makes an object for each joint, in the order of the bind poses. The first is the root.</summary>
    public SceneObject[] AddBones(SceneObject parent, string suffix = "")
    {
        var bones = new SceneObject[joints.Length];
        foreach (var (index, joint) in joints.Index())
        {
            var above = joint.Parent is null ? parent : bones[IndexOf(joint.Parent)];
            bones[index] = above.AddChild(joint.Name + suffix, joint.Offset);
            bones[index].LocalRotation = joint.Rotation;
        }
        return bones;
    }
}
