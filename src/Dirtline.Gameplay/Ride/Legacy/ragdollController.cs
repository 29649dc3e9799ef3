/*
 * Turns the ridden bike and rider into loose bodies and back again. EnableRagdoll detaches the
 * rider and the handlebars, adds a hinge and frees the bones; ApplyCrashForce or ApplyBailForce
 * can then throw them. DisableRagdoll undoes all this from values recorded in OnStart, and leaves
 * two routines to finish the work a step later. The temporary body, hinge and box exist only
 * between the two calls.
 */
namespace Dirtline.Gameplay.Ride;

/// <summary>The earlier ragdoll. It frees the rider's own jointed bones in place, and hangs the handlebars on a hinge.</summary>
public sealed partial class ragdollController : Component
{
    public const int Crash = 1;
    public const int Bail = 2;

    const float TumblingMass = 40;
    const float TumblingAngularDrag = 50;
    const float CrashTorque = 200;
    const float BailRiderForce = 2000;
    const float BailBikeForce = 200;
    static readonly Vector3 SteeringAxis = new(0, 1, -0.3f);

    SceneObject bikeFrontEnd = null!, bikeFrontEndParent = null!;
    Collider frontWheel = null!, backWheel = null!, riderCollider = null!;
    bikeState bikeState = null!;
    /// <summary>
    /// Recorded at start, because Loosen overwrites the body's own values; DisableRagdoll writes
    /// these back.
    /// </summary>
    float angDrag, mass;
    Vector3 initialPlayerPos, initialPlayerRot;

    /// <summary>The parent of the rider's jointed bones.</summary>
    public required SceneObject ragdoll { get; init; }

    /// <summary>The parent of the bike model's parts.</summary>
    public required SceneObject bike { get; init; }

    public required SceneObject ragdollRoot { get; init; }
    public required SceneObject playerObj { get; init; }
    public required SceneObject riderAndBike { get; init; }
    public required SceneObject riderAnims { get; init; }
    public required SceneObject centerOfGravity { get; init; }
    public required PhysicsMaterial crashMaterial { get; init; }
    public required PhysicsMaterial bailMaterial { get; init; }
    public required PhysicsMaterial normalMaterial { get; init; }

    /// <summary>The top of the rider's bone hierarchy.</summary>
    public required SceneObject riderRoot { get; init; }

    public RagdollPose armsUpPose { get; init; }
    public RagdollPose balledUpPose { get; init; }
    public RagdollPose spreadEaglePose { get; init; }

    Body PlayerBody => playerObj.Get<Body>();

    protected override void OnStart()
    {
        // The poses, the bone lists and the body's values must be taken before DisableRagdoll runs
        // below, since it restores from them.
        RecordRiderStartPosition();
        RecordBikeStartPosition();
        (initialPlayerPos, initialPlayerRot) = (Owner.Position, Owner.Euler);
        ragdollJoints = ragdoll.FindAll<Body>();
        ragdollColliders = ragdoll.FindAll<ConvexCollider>();

        bikeState = Get<bikeState>();
        bikeFrontEnd = Find("bike_mdl_q2_HandelBars");
        bikeFrontEndParent = Find("bike_mdl_q2_Base");
        frontWheel = Find<Collider>(ObjectNames.FrontWheelCollider);
        backWheel = Find<Collider>(ObjectNames.RearWheelCollider);
        riderCollider = Find<CapsuleCollider>(ObjectNames.RiderCollider);
        (angDrag, mass) = (PlayerBody.AngularDrag, PlayerBody.Mass);
        DisableRagdoll();
    }

    public void SetupRagdollPoses() { }

    /// <param name="type"><see cref="Crash"/>, <see cref="Bail"/>, or anything else to leave the wheels as they are.</param>
    public void EnableRagdoll(int type)
    {
        EnableColliders();
        // A type of 1 gives both wheels the crash material and 2 the bail material; with 0 they
        // keep what they have.
        if (type is Crash or Bail) frontWheel.Material = backWheel.Material = type == Crash ? crashMaterial : bailMaterial;
        // A clip still playing would go on posing the bones that physics is about to move.
        riderAnims.Get<ClipPlayer>().Stop();
        bikeState.isRagdoll = true;
        riderCollider.Enabled = false;
        // Without a parent, the rider and the handlebars no longer follow the bike's transform and
        // can fall their own way.
        riderRoot.SetParent(null);
        bikeFrontEnd.SetParent(null);

        var body = Get<Body>();
        // Clears what an earlier call may have added, so that enabling twice doesn't stack a
        // second body, hinge or box.
        RemoveLooseParts();
        bikeFrontEnd.Add(new Body { Interpolates = true });
        bikeFrontEnd.Add(new HingeJoint { Connected = body, Axis = SteeringAxis });
        centerOfGravity.Add(new BoxCollider { Size = new Vector3(0.01f) });
        (body.Mass, body.AngularDrag) = (TumblingMass, TumblingAngularDrag);
        // Comes last, as it gives the bones the velocity that the player's body has now.
        FreeBones();
    }

    public void DisableRagdoll()
    {
        // Parents go back before the poses, which are local: restored under no parent, the bones
        // would land near the world's origin.
        riderRoot.SetParent(riderAndBike);
        RemoveLooseParts();
        bikeFrontEnd.SetParent(bikeFrontEndParent);
        DisableColliders();
        DisableRigidbodies();
        ResetRiderPosition();
        ResetBikePosition();
        (Owner.Position, Owner.Euler) = (initialPlayerPos, initialPlayerRot);
        bikeState.isRagdoll = false;

        frontWheel.Material = backWheel.Material = normalMaterial;
        (PlayerBody.AngularDrag, PlayerBody.Mass, PlayerBody.Constraints) = (angDrag, mass, BodyConstraints.SideOn);
        riderCollider.Enabled = true;
        // Both routines wait one step: one makes the bones kinematic and poses them again, the
        // other gives this object's body its riding values, with a mass of 2 and an angular drag
        // of 10.
        StartRoutine(nameof(SetKinematicNextFixedStep), SetKinematicNextFixedStep());
        StartRoutine(nameof(ResetPhysicsNextFixedStep), ResetPhysicsNextFixedStep());
    }

    public void ApplyCrashForce()
    {
        // Spins the bike about its own sideways axis, then lifts the constraints so that it can
        // tumble out of the riding plane.
        PlayerBody.AddTorque(playerObj.Right * CrashTorque);
        Loosen();
        PlayerBody.Constraints = BodyConstraints.None;
    }

    public void ApplyBailForce()
    {
        // Rider and bike are pushed apart in opposite directions, the rider ten times as hard.
        // Unlike a crash, a bail leaves the constraints alone.
        ragdollRoot.Get<Body>().AddForce(Vector3.Left * BailRiderForce);
        PlayerBody.AddForce(Vector3.Right * BailBikeForce);
        Loosen();
    }

    void Loosen() => (PlayerBody.AngularDrag, PlayerBody.Mass) = (0.01f, 2);

    void RemoveLooseParts()
    {
        // Each part may be missing, as on the first call from OnStart. The hinge goes before the
        // body it is attached to.
        bikeFrontEnd.TryGet<HingeJoint>()?.Remove();
        bikeFrontEnd.TryGet<Body>()?.Remove();
        centerOfGravity.TryGet<BoxCollider>()?.Remove();
    }

    IEnumerable<Wait> ResetPhysicsNextFixedStep()
    {
        yield return Wait.Step;
        Q3RagdollController.SetRigidbodyVals(Get<Body>());
    }
}
