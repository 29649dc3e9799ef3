/*
 * Turns the bike about a pivot while a single finger drags it, and tells the menu when the touch
 * was only a tap. Enabling records the starting pose and leaves the collider off, so
 * EnableCollider has to be called before touches on this collider count. BeginTouch decides once
 * per touch whether it belongs to the bike, and later frames rely on that flag. Closing the screen
 * tweens the bike back to the recorded pose.
 */
namespace Dirtline.Gameplay.Frontend;

/// <summary>The bike screen's turntable: a drag on the bike turns it, and a tap on it closes the screen.</summary>
public sealed class BikeCustomiseRotate : Component
{
    public const string PivotName = "rotationPivot";

    const float DegreesPerPixel = -0.35f;
    const float TapPixels = 5;
    const float ReturnSeconds = 0.15f;
    const float RayLength = 10_000;

    Quaternion initialRotation;
    Vector3 initialPosition;
    bool initialTouchIsOnBike;
    float totalXVectorThisTouch;

    // A drag that comes back to where it began is still no tap.
    bool hasTurned;

    SceneObject rotationPivot = null!;
    mmController mmController = null!;

    public required SceneObject objToRotate { get; init; }

    public void EnableCollider() => Get<BoxCollider>().Enabled = true;

    public void SetInitialRot() => (initialRotation, initialPosition) = (objToRotate.Rotation, objToRotate.Position);

    public void DisableColliderAndRotateBackToStart()
    {
        // Clearing the flag also ends a drag in progress; otherwise Turn would go on moving the
        // bike against the tweens.
        Get<BoxCollider>().Enabled = initialTouchIsOnBike = false;
        Tweens.Rotate(objToRotate, initialRotation.ToEuler(), ReturnSeconds);
        Tweens.Move(objToRotate, initialPosition, ReturnSeconds);
    }

    public IEnumerable<Wait> RotateToStart()
    {
        for (var tenths = 0; tenths < 10; tenths++)
        {
            objToRotate.Rotation = Blend.Spherical(Owner.Rotation, initialRotation, tenths / 10f);
            objToRotate.Position = Blend.Linear(Owner.Position, initialPosition, tenths / 10f);
            yield return Wait.Frame;
        }
    }

    protected override void OnEnable()
    {
        SetInitialRot();
        Get<BoxCollider>().Enabled = false;
        rotationPivot = Find(PivotName);
        mmController = Find<mmController>(ObjectNames.MenuUiRoot);
    }

    protected override void OnFrame()
    {
        if (Input.Touches.Count == 0) initialTouchIsOnBike = false;
        // Frames with two or more touches are skipped, but the flag stays, so a drag goes on once
        // a single finger is left.
        if (Input.Touches is not [var touch]) return;

        if (touch.Phase == TouchStage.Began) BeginTouch(touch.Position);
        else if (initialTouchIsOnBike && touch.Phase == TouchStage.Ended && !hasTurned) mmController.MenuButtonPressed();
        else if (initialTouchIsOnBike) Turn(touch.Movement.X);
    }

    void BeginTouch(Vector2 pixel)
    {
        var ray = Camera.Main(Scene)!.RayThrough(pixel);
        // A button under the pointer wins over the bike behind it, and the first collider that the
        // ray hits must be the pivot's own.
        initialTouchIsOnBike = Ui.Hovered?.TryGet<Button>() is null
            && Physics.Raycast(ray.Origin, ray.Direction, RayLength, PhysicsWorld.AllLayers, out var hit)
            && hit.Collider.Owner == rotationPivot;
        (totalXVectorThisTouch, hasTurned) = (0, false);
    }

    void Turn(float pixels)
    {
        totalXVectorThisTouch -= pixels;
        // Movement is summed with its sign, then latched: 3 pixels right and 3 back is still a
        // tap, while 6 right and 6 back is not.
        hasTurned |= MathF.Abs(totalXVectorThisTouch) >= TapPixels;
        var turn = Quaternion.About(rotationPivot.Up, pixels * DegreesPerPixel);
        // The position orbits the pivot and the rotation below gets the same turn, so the bike
        // moves as if fixed to the pivot. A drag of 100 pixels to the right turns it by -35
        // degrees.
        objToRotate.Position = rotationPivot.Position + turn * (objToRotate.Position - rotationPivot.Position);
        objToRotate.Rotation = turn * objToRotate.Rotation;
    }
}
