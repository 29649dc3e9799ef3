/*
 * Runs one routine per entry, guarded by routineActive, that eases the rider's yaw while the bike
 * covers the distance in x from this trigger to the end point. If that distance is zero or
 * negative, the loop is skipped and the velocity turns at once.
 */
namespace Dirtline.Gameplay.Ride;

/// <summary>Turns the rider towards the end point's yaw, and at the end point's x sends the bike off that way.</summary>
public sealed class hipTrigger : RideTrigger
{
    const float TurnPerFrame = 0.02f;

    SceneObject transferWrapper = null!;
    bool routineActive;

    public required SceneObject endPoint { get; init; }

    public override void OnOverlapBegan(Collider other)
    {
        if (!routineActive) StartRoutine(TweenToRot());
    }

    protected override void OnStart()
    {
        base.OnStart();
        transferWrapper = Find(ObjectNames.TransferWrapper);
    }

    IEnumerable<Wait> TweenToRot()
    {
        routineActive = true;
        var startX = bikeRigidbody.Position.X;
        var targetDistance = endPoint.Position.X - Owner.Position.X;
        bikeRigidbody.Constraints = BodyConstraints.RotationX | BodyConstraints.RotationY;

        var travelled = 0f;
        while (travelled < targetDistance && bikeState.isActive)
        {
            // Each pass covers 2% of what is left: towards 45 degrees, 0 becomes 0.9 and then
            // about 1.78.
            var yaw = Blend.Linear(Angle.Signed(transferWrapper.LocalEuler.Y), Angle.Signed(endPoint.Euler.Y), TurnPerFrame);
            transferWrapper.LocalEuler = new Vector3(0, yaw, 0);
            travelled = bikeRigidbody.Position.X - startX;
            yield return Wait.EndOfFrame;
        }

        routineActive = false;
        var velocity = bikeRigidbody.Velocity;
        // Only the direction along the ground changes; horizontal speed and vertical velocity are
        // kept.
        bikeRigidbody.Velocity = (endPoint.Right * (velocity with { Y = 0 }).Length()) with { Y = velocity.Y };
    }
}
