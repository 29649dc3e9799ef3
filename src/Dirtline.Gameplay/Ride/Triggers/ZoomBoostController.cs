/*
 * Passes overlaps on to the in-game camera as the start and end of its zoom boost; OnStart must
 * have found the camera first, as both handlers use it unchecked.
 */
namespace Dirtline.Gameplay.Ride;

/// <summary>Pulls the camera back while the bike is inside.</summary>
public sealed class ZoomBoostController : Component, IOverlapBegan, IOverlapEnded
{
    CameraControllerMK3 cameraController = null!;

    public int zoomBoostAmount { get; init; } = 5;

    public void OnOverlapBegan(Collider other) => cameraController.EnableZoomBoost(zoomBoostAmount);

    public void OnOverlapEnded(Collider other) => cameraController.DisableZoomBoost();

    protected override void OnStart() => cameraController = Find<CameraControllerMK3>(ObjectNames.InGameCamera);
}
