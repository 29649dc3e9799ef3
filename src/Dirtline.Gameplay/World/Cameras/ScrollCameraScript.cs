namespace Dirtline.Gameplay.World;

/// <summary>Lets a drag slide the menu's camera, so that the scene follows the pointer.</summary>
public sealed class ScrollCameraScript : Component
{
    const float PixelsPerPointerUnit = 10;
    const float UnitsToStart = 1;
    const float TouchSlowdown = 5;

    bool movementActive;
    bool isScrollingAList;

    public float mouseSpeed { get; set; } = 0.05f;
    public bool cameraIsMoving { get; set; }

    protected override void OnFrame()
    {
        if (OperatingSystem.IsIOS()) FollowTouch();
        else FollowPointer();
    }

    void FollowTouch()
    {
        if (Input.Touches.Count == 0) movementActive = false;
        if (Input.Touches is [{ Phase: TouchStage.Moved } touch]) Pan(touch.Movement / TouchSlowdown);
    }

    void FollowPointer()
    {
        // A list covers the set, which would drift away unseen.
        if (Input.WentDown(Key.Pointer)) isScrollingAList = Ui.Hovered?.FindAbove<ScrollView>() is not null;

        // In the frame of the press, the pointer's movement is what brought it there.
        if (!Input.IsDown(Key.Pointer) || Input.WentDown(Key.Pointer) || isScrollingAList)
        {
            if (movementActive) cameraIsMoving = movementActive = false;
            return;
        }

        var movement = Input.PointerMovement / PixelsPerPointerUnit;
        movementActive |= MathF.Abs(movement.X) > UnitsToStart || MathF.Abs(movement.Y) > UnitsToStart;
        if (!movementActive || movement == default) return;
        cameraIsMoving = true;
        Pan(movement);
    }

    void Pan(Vector2 movement) => Owner.Position -= Owner.Rotation * new Vector3(movement * mouseSpeed, 0);
}
