/*
 * Scales the head to headSize after each frame while the mode is on, and restores a scale of one
 * when it's off.
 */
namespace Dirtline.Gameplay.Ride;

public sealed class BigHeadModeController : Component
{
    public required SceneObject head { get; init; }
    public float headSize { get; init; } = 1;

    protected override void AfterFrame()
    {
        if (GameManager.Instance.bigHeadModeEnabled) head.LocalScale = new Vector3(headSize);
        else if (head.LocalScale != Vector3.One) head.LocalScale = Vector3.One;
    }
}
