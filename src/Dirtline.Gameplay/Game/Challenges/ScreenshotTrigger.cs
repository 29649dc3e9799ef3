/*
 * Watches for the moment to photograph the rider and stages the shot. The overlap callbacks only
 * keep inPhotographerZone up to date on the shared bikeState; OnFrame reads it beside
 * canBePhotographed and fires when both hold. Setting hasBeenPhotographed then blocks further
 * shots until other code clears it, while photoShouldBeProcessed is what the
 * impressThePhotographer challenge tests.
 */
namespace Dirtline.Gameplay.Game;

/// <summary>The photographer's zone. Once a run, it takes the rider's picture at the best moment of a trick.</summary>
public sealed class ScreenshotTrigger : Component, IOverlapBegan, IOverlapEnded
{
    // Each size shows for two frames.
    static readonly float[] FlashSizes = [0.7f, 2, 4, 0.7f];

    bikeState bikeState = null!;
    MeshView cameraFlash = null!;
    MeshView transparencyHackRenderer = null!;
    Camera screenshotCamera = null!;
    SoundSource cameraNoise = null!;
    bool isColliding;

    protected override void OnStart()
    {
        bikeState = Find<bikeState>(ObjectNames.Player);
        cameraFlash = Find<MeshView>("Camera Flash");
        transparencyHackRenderer = Find<MeshView>("Transparency in Rendertex Hack");
        screenshotCamera = Find<Camera>(ObjectNames.PhotoCamera);
        cameraNoise = Get<SoundSource>();
        // Both stay off between shots, as the picture comes from the explicit Render call in
        // OnFrame.
        screenshotCamera.Enabled = transparencyHackRenderer.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!bikeState.canBePhotographed || !bikeState.inPhotographerZone || bikeState.hasBeenPhotographed) return;

        bikeState.photoShouldBeProcessed = bikeState.hasBeenPhotographed = true;
        StartRoutine(nameof(CameraFlash), CameraFlash());
        transparencyHackRenderer.Enabled = true;
        screenshotCamera.Render();
        cameraNoise.Play();
        transparencyHackRenderer.Enabled = false;
    }

    public void OnOverlapBegan(Collider other) => NoteProbe(other, isInside: true);

    public void OnOverlapEnded(Collider other) => NoteProbe(other, isInside: false);

    void NoteProbe(Collider other, bool isInside)
    {
        // Only a change of state is written, so a second collider of this layer entering changes
        // nothing.
        if (other.Owner.Layer == Layers.Feeble && isColliding != isInside) bikeState.inPhotographerZone = isColliding = isInside;
    }

    IEnumerable<Wait> CameraFlash()
    {
        cameraFlash.Enabled = true;
        // Four sizes at two frames each keep the flash up for eight frames.
        foreach (var size in FlashSizes)
        {
            cameraFlash.Owner.LocalScale = new Vector3(size);
            yield return Wait.Frame;
            yield return Wait.Frame;
        }
        cameraFlash.Enabled = false;
    }
}
