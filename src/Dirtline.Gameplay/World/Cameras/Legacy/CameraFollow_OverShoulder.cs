namespace Dirtline.Gameplay.World;

/// <summary>
/// An earlier camera that keeps its distance along the track, and moves in height only to keep the bike in a band.
/// </summary>
public sealed class CameraFollow_OverShoulder : Component
{
    const float LowestInPicture = 0.4f;
    const float HighestInPicture = 0.7f;

    Camera mainCam = null!;
    Vector3 cameraOffset, initialPosition;

    public required SceneObject bike { get; init; }

    protected override void OnStart()
    {
        mainCam = Camera.Main(Scene) ?? Get<Camera>();
        initialPosition = Owner.Position;
        cameraOffset = Owner.Position - bike.Position;
    }

    protected override void OnFrame()
    {
        var v = mainCam.ToViewport(bike.Position).Y;
        var correction = Math.Clamp(v, LowestInPicture, HighestInPicture) - v;
        Owner.Position = new Vector3(bike.Position.X + cameraOffset.X, Owner.Position.Y - correction, cameraOffset.Z);
    }

    public void ResetCameraLocation() => Owner.Position = initialPosition;
}
