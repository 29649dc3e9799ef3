/*
 * Checks speed, ride state and ground contact on entry, then runs a routine that ties the bike's
 * depth to its progress in x until it arrives, crashes, goes inactive or is overridden.
 */
namespace Dirtline.Gameplay.Ride;

/// <summary>A lane transfer: the bike reaches the end point's depth as it reaches the end point's x.</summary>
public sealed class transitionTrigger : RideTrigger
{
    bool triggerEnabled;

    public required SceneObject endPoint { get; init; }

    /// <summary>0 for no limit, as with <see cref="minSpeed"/>.</summary>
    public int maxSpeed { get; init; }

    public int minSpeed { get; init; }
    public bool mustBeOnGround { get; init; }

    bool IsRiding => bikeState.isActive && !bikeState.hasCrashed;

    public override void OnOverlapBegan(Collider other)
    {
        var speed = bikeState.velocity.Length();
        // The limits themselves are refused: with maxSpeed 10, a speed of exactly 10 does not
        // transfer.
        if (triggerEnabled || (maxSpeed != 0 && speed >= maxSpeed) || (minSpeed != 0 && speed <= minSpeed)) return;
        if (!IsRiding || (mustBeOnGround && bikeState.WheelsInAir)) return;

        StartRoutine(TweenToPos());
        triggerEnabled = true;
        if (bikeState.isTransferring) bikeState.shouldOverrideTransfer = true;
        bikeState.isTransferring = true;
    }

    IEnumerable<Wait> TweenToPos()
    {
        var start = bikeRigidbody.Position;
        // The sign makes progress positive both ways: from x 10 to 4, a bike at 7 has travelled 3
        // of 6 and is at half depth.
        var direction = endPoint.Position.X < start.X ? -1 : 1;
        var targetDistance = MathF.Abs(endPoint.Position.X - start.X);
        var travelled = 0f;
        // A distance of 0 never enters the loop, so the division below is never by zero.
        while (travelled < targetDistance && IsRiding && !bikeState.shouldOverrideTransfer)
        {
            SetDepth(start.Z, endPoint.Position.Z, travelled / targetDistance);
            travelled = (bikeRigidbody.Position.X - start.X) * direction;
            yield return Wait.Step;
        }
        triggerEnabled = bikeState.isTransferring = bikeState.shouldOverrideTransfer = false;
    }
}
