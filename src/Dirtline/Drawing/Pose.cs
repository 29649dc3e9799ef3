/*
 * Captures an object's position, rotation and scale as a value that can be blended between two
 * frames and turned into a matrix.
 */
namespace Dirtline.Desktop.Drawing;

/// <summary>Where an object stands in the world.</summary>
readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public Matrix4x4 Matrix => Matrix4x4.FromPose(Position, Rotation, Scale);

    public static Pose Of(SceneObject item) => new(item.Position, item.Rotation, item.Scale);

    /// <summary>
    /// Equal poses skip the blend, so a still object gets no rounding error.
    /// </summary>
    public static Pose Between(Pose from, Pose to, float fraction) => from == to ? to : new(
        Vector3.Lerp(from.Position, to.Position, fraction),
        Quaternion.Slerp(from.Rotation, to.Rotation, fraction),
        Vector3.Lerp(from.Scale, to.Scale, fraction));
}
