namespace Dirtline.Gameplay.Ride;

/// <summary>Turns the bike's velocity, and the rider with it, by an angle.</summary>
public sealed class directionTrigger : RideTrigger
{
    SceneObject riderAndBike = null!;
    bool hasTurnedRider;

    public required float angleChange { get; init; }

    public override void OnOverlapBegan(Collider other)
    {
        if (other.Owner.Name != ObjectNames.RiderCollider) return;
        var direction = bikeRigidbody.Owner.Rotation * (Quaternion.About(Vector3.Up, angleChange) * Vector3.Right);
        bikeRigidbody.Velocity = direction * bikeRigidbody.Velocity.Length();
        riderAndBike.LocalEuler += new Vector3(0, angleChange, 0);
        hasTurnedRider = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        riderAndBike = Find(nameof(riderAndBike));
    }

    // The bike's own reset leaves this pivot alone, and the next run would start askew.
    protected override void OnFrame()
    {
        if (!hasTurnedRider || bikeState.isActive) return;
        riderAndBike.LocalRotation = Quaternion.Identity;
        hasTurnedRider = false;
    }
}
