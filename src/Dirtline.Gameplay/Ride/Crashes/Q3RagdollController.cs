namespace Dirtline.Gameplay.Ride;

/// <summary>Swaps the animated rider and bike for their ragdolls, and back.</summary>
public sealed class Q3RagdollController : Component
{
    public const string RiderRagdollName = "2. Ragdoll Player";
    public const string BikeRagdollName = "2. Ragdoll Bike";

    /// <summary>A bone's copy in a ragdoll has the bone's name with this appended.</summary>
    public const string CopySuffix = "_";

    BikeRagdollController bikeRagdoll = null!;
    PlayerRagdollController playerRagdoll = null!;
    Body rb = null!;
    bikeState bikeState = null!;

    /// <summary>Hidden while the ragdolls show.</summary>
    public required SceneObject playerRoot { get; init; }

    /// <summary>Gives the bike's body the mass and drag that every force of the ride is tuned for.</summary>
    public static void SetRigidbodyVals(Body body)
    {
        body.Inertia = Vector3.One;
        body.AngularDrag = 10;
        body.Drag = 0.1f;
        body.Mass = 2;
        body.CenterOfMass = Vector3.Zero;
    }

    protected override void OnStart()
    {
        bikeRagdoll = Find<BikeRagdollController>(BikeRagdollName);
        playerRagdoll = Find<PlayerRagdollController>(RiderRagdollName);
        rb = Get<Body>();
        bikeState = Get<bikeState>();
        SetRigidbodyVals(rb);
    }

    protected override void OnStep()
    {
        if (GameManager.Instance.ragdollKeysEnabled && Input.WentUp(Key.T) && !bikeState.isRagdoll) EnableRagdoll();
    }

    public void EnableRagdoll()
    {
        bikeState.isRagdoll = true;
        playerRagdoll.EnableRagdoll(rb.Velocity, rb.AngularVelocity);
        bikeRagdoll.EnableRagdoll(rb.Velocity, rb.AngularVelocity);
        StartRoutine(nameof(DisablePlayerAfterOneFrame), DisablePlayerAfterOneFrame());
    }

    public void DisableRagdoll()
    {
        // A restart in the very step of the crash would otherwise be left with an invisible rider.
        StopRoutine(nameof(DisablePlayerAfterOneFrame));
        bikeState.isRagdoll = false;
        playerRagdoll.DisableRagdoll();
        bikeRagdoll.DisableRagdoll();
        playerRoot.SetActive(true);
        SetRigidbodyVals(rb);
    }

    IEnumerable<Wait> DisablePlayerAfterOneFrame()
    {
        yield return Wait.Step;
        playerRoot.SetActive(false);
        rb.IsKinematic = true;
    }
}
