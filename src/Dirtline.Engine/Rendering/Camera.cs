namespace Dirtline.Engine.Rendering;

/// <summary>A perspective view along its object's forward axis.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "Main Camera";

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 2000;

    /// <summary>One bit for each layer that the camera sees.</summary>
    public int SeenLayers { get; set; } = ~0;

    /// <summary>Cameras and interfaces are drawn from the lowest depth to the highest.</summary>
    public int Depth { get; set; }

    /// <summary>Whether the camera starts with the sky, or draws over what lower cameras drew.</summary>
    public bool DrawsSky { get; set; } = true;

    /// <summary>With a target, the camera draws there and not on the screen.</summary>
    public Texture? Target { get; set; }

    /// <summary>Sends the graphics commands off as soon as the camera has drawn.</summary>
    public bool FlushesAfterDrawing { get; set; }

    public float Aspect => Target is null ? Screen.Aspect : (float)Target.Width / Target.Height;

    Vector2 HalfExtent => new Vector2(Aspect, 1) * float.TanPi(FieldOfView / 360);

    public static Camera? Main(Scene scene) => scene.FindAll<Camera>().Find(camera => camera.Owner.Tag == MainTag);

    /// <summary>
    /// Where a point lies in the picture, from (0, 0) at the bottom left to (1, 1); z is its distance in front.
    /// </summary>
    public Vector3 ToViewport(Vector3 worldPoint)
    {
        var local = Quaternion.Conjugate(Owner.Rotation) * (worldPoint - Owner.Position);
        var onPlane = local.XY / (HalfExtent * MathF.Max(MathF.Abs(local.Z), 1e-4f));
        return new Vector3((onPlane + Vector2.One) / 2, local.Z);
    }

    public Ray RayThrough(Vector2 screenPoint)
    {
        var onPlane = screenPoint / new Vector2(Screen.Width, Screen.Height) * 2 - Vector2.One;
        return new Ray(Owner.Position, Owner.Rotation * new Vector3(onPlane * HalfExtent, 1).Direction);
    }

    /// <summary>Draws into the target now, even while the camera is switched off.</summary>
    public void Render() => Screen.Presenter?.Render(this);
}
