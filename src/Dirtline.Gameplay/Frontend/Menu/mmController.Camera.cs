/*
 * Sends the menu camera to points placed in the scene and decides whether the second camera draws
 * the rider. CameraTween glides from the camera's own object to a target, while
 * moveCameraAfterOneFrame jumps straight to the shown rider's point through PutAt. ShowRiderLayer
 * changes one layer of the second camera and leaves its other layers alone. FindCameras has to run
 * before all of these.
 */
namespace Dirtline.Gameplay.Frontend;

// The menu's camera, and the second one that draws rider and bike over the screens' backing.
public sealed partial class mmController
{
    public const float MainPanSpeed = 0.01f;

    /// <summary>
    /// A tenth of the main screen's speed. MoveInOn sets it, and MoveBackOut restores MainPanSpeed.
    /// </summary>
    const float ClosePanSpeed = 0.001f;

    SceneObject mainCamera = null!;
    TransformTweener cameraTweenTransform = null!;
    ScrollCameraScript cameraPanning = null!;
    Camera riderCustomisationCamera = null!;
    SceneObject cameraStartPosition = null!;
    SceneObject cameraBikeCustomiseTarget = null!;
    SceneObject cameraBikeCustomiseTargetiPad = null!;
    SceneObject cameraPlayerCustomiseTarget = null!;
    SceneObject tempCameraTweenPosition = null!;

    public required SceneObject playerHeadEnd { get; init; }

    public void CameraTween(SceneObject target)
    {
        (cameraTweenTransform.From, cameraTweenTransform.To) = (mainCamera, target);
        cameraTweenTransform.Replay();
    }

    /// <summary>Backs away from the rider by a distance that grows with the height of the head.</summary>
    public void CameraTweenWithMeshBounds()
    {
        const float FloorDepth = 68, DistancePerHeight = 4.5f;
        // The rotation has to be copied first, because Forward in the next statement depends on
        // it.
        tempCameraTweenPosition.LocalRotation = cameraPlayerCustomiseTarget.LocalRotation;
        // With the head at a height of 10 the camera point lies (10 + 68) * 4.5 = 351 units behind
        // the customise point, along its line of sight.
        tempCameraTweenPosition.Position = cameraPlayerCustomiseTarget.Position
            - tempCameraTweenPosition.Forward * (playerHeadEnd.Position.Y + FloorDepth) * DistancePerHeight;
        CameraTween(tempCameraTweenPosition);
    }

    public void AdjustCameraPositionsAndScales()
    {
        // Moves the target and not the camera, so that EnableBikeCustomisation can use the same
        // target on every device.
        if (GameManager.Instance.isIpad) PutAt(cameraBikeCustomiseTarget, cameraBikeCustomiseTargetiPad);
    }

    void FindCameras()
    {
        mainCamera = Find(ObjectNames.MenuCamera);
        cameraTweenTransform = mainCamera.Get<TransformTweener>();
        cameraPanning = mainCamera.Get<ScrollCameraScript>();
        riderCustomisationCamera = Find<Camera>("Rider Camera");
        cameraStartPosition = Find("Camera Start Position");
        cameraBikeCustomiseTarget = Find("Bike Customise Camera Position");
        cameraBikeCustomiseTargetiPad = Find("Bike Customise Camera Position iPad");
        cameraPlayerCustomiseTarget = Find("Player Customise Camera Position");
        tempCameraTweenPosition = Find("TempCameraPosition");
    }

    // On any other screen the rider's close-up would put the camera where nothing brings it back from.
    IEnumerable<Wait> moveCameraAfterOneFrame()
    {
        yield return Wait.Frame;
        if (menuState != menuState.rider) yield break;
        // Switched off before the jump, since a tween still under way could move the camera again
        // afterwards.
        cameraTweenTransform.Enabled = false;
        PutAt(mainCamera, ShownCharacter.characterCamera);
    }

    void ShowRiderLayer(bool shown)
    {
        const int Bit = 1 << Layers.Rider;
        // Clears the rider's bit, then sets it again only if the rider is shown. If the mask were
        // 1011 and the rider's bit 0010, hiding would give 1001 and showing 1011.
        riderCustomisationCamera.SeenLayers = (riderCustomisationCamera.SeenLayers & ~Bit) | (shown ? Bit : 0);
    }

    static void PutAt(SceneObject item, SceneObject point) => (item.Position, item.Rotation) = (point.Position, point.Rotation);
}
