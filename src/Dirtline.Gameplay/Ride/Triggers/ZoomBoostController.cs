namespace Dirtline.Gameplay.Ride;

/// <summary>Pulls the camera back while the bike is inside.</summary>
public sealed class ZoomBoostController : Component, ITriggerEnter, ITriggerExit
{
    CameraControllerMK3 cameraController = null!;

    public int zoomBoostAmount { get; init; } = 5;

    public void OnTriggerEnter(Collider other) => cameraController.EnableZoomBoost(zoomBoostAmount);

    public void OnTriggerExit(Collider other) => cameraController.DisableZoomBoost();

    protected override void OnStart() => cameraController = Find<CameraControllerMK3>(ObjectNames.InGameCamera);
}
