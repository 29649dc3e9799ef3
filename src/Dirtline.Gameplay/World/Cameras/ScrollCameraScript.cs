namespace Dirtline.Gameplay.World;

/// <summary>Lets a drag slide the menu's camera a little way, so that the scene follows the pointer.</summary>
public sealed class ScrollCameraScript : Component
{
    const float PixelsToStart = 1;
    const float TouchSlowdown = 5;

    /// <summary>How far a drag can take the camera, in pixels of dragging. Beyond it the set would be lost from view.</summary>
    static readonly Vector2 Reach = new(110, 45);

    bool movementActive;
    Vector2 dragged;

    public float mouseSpeed { get; set; } = 0.05f;
    public bool cameraIsMoving { get; set; }

    /// <summary>The camera is being put somewhere else, and its reach counts from there.</summary>
    public void ForgetPan() => dragged = default;

    protected override void OnFrame()
    {
        if (OperatingSystem.IsIOS()) FollowTouch();
        else FollowPointer();
    }

    void FollowTouch()
    {
        if (Input.Touches.Count == 0) movementActive = false;
        if (Input.Touches is [{ Phase: TouchPhase.Moved } touch]) Pan(touch.Movement / TouchSlowdown);
    }

    void FollowPointer()
    {
        // In the frame of the press, the pointer's movement is what brought it there.
        if (!Input.IsDown(Key.Pointer) || Input.WentDown(Key.Pointer))
        {
            if (movementActive) cameraIsMoving = movementActive = false;
            return;
        }

        var movement = Input.PointerMovement;
        movementActive |= MathF.Abs(movement.X) > PixelsToStart || MathF.Abs(movement.Y) > PixelsToStart;
        if (!movementActive || movement == default) return;
        cameraIsMoving = true;
        Pan(movement);
    }

    void Pan(Vector2 pixels)
    {
        var allowed = Vector2.Clamp(dragged + pixels, -Reach, Reach) - dragged;
        dragged += allowed;
        Owner.Position -= Owner.Rotation * new Vector3(allowed * mouseSpeed, 0);
    }
}
