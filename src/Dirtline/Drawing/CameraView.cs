namespace Dirtline.Desktop.Drawing;

/// <summary>What one camera sees at the moment being drawn. Here the game's left-handed space becomes the picture's.</summary>
readonly struct CameraView
{
    public CameraView(Camera camera, PoseHistory poses)
    {
        (Camera, Poses) = (camera, poses);
        (Eye, Rotation, _) = poses.Of(camera.Owner);

        var zoom = 1 / float.TanPi(camera.FieldOfView / 360);
        var (near, far) = (camera.Near, camera.Far);
        var projection = new Matrix4x4(
            zoom / camera.Aspect, 0, 0, 0,
            0, zoom, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
        ToPicture =
            Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * projection;
    }

    public Camera Camera { get; }
    public PoseHistory Poses { get; }
    public Vector3 Eye { get; }
    public Quaternion Rotation { get; }
    public Matrix4x4 ToPicture { get; }
    public Scene Scene => Camera.Runtime.Scene;

    /// <summary>A face that is clockwise from outside stays clockwise in the picture, unless its object is mirrored.</summary>
    public static bool ShowsClockwise(Matrix4x4 toWorld) => toWorld.GetDeterminant() >= 0;

    public bool Sees(Component component) => component.Enabled && (Camera.SeenLayers & (1 << component.Owner.Layer)) != 0;

    /// <summary>False when the box lies wholly beyond one side of the view.</summary>
    public bool Sees(Bounds box, Matrix4x4 toWorld)
    {
        var columns = Matrix4x4.Transpose(toWorld * ToPicture);
        var (centre, reach) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        foreach (var axis in (ReadOnlySpan<Vector4>)[columns.X, -columns.X, columns.Y, -columns.Y, columns.Z])
        {
            var side = columns.W + axis;
            if (Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), reach) < 0) return false;
        }
        return true;
    }
}
