using Dirtline.Content.Rig;

namespace Dirtline.Content.Player;

/// <summary>The jointed copy of the rider that tumbles after a crash.</summary>
static class RiderRagdoll
{
    const float AirDrag = 0.35f;

    /// <summary>Stands in for muscle: without it the limbs flail like rope.</summary>
    const float LimbDrag = 2.5f;

    const float FastestTurn = 14;

    /// <summary>A body that is balanced exactly, thrown exactly side-on, falls as flat as a paper doll.</summary>
    static readonly Vector3 Imbalance = new(0.05f, 0, 0);

    /// <summary>A body on a bone, with a capsule between two of the bone's own points.</summary>
    /// <param name="Bend">Degrees about x to the middle of the joint's range, from which its limits count.</param>
    /// <param name="Range">Degrees either way from there.</param>
    sealed record Limb(
        string Bone, string? Parent, float Mass, Vector3 From, Vector3 To, float Radius, float Bend = 0, float Range = 0)
    {
        public bool IsHinged { get; init; }
    }

    // The hips alone are launched, at three times the bike's speed, so they carry a little under a third of the mass.
    static readonly Limb[] Limbs =
    [
        new(RiderShape.Hips, null, 20, Vector3.Left * 0.08f, Vector3.Right * 0.08f, 0.22f),
        new(RiderShape.Chest, RiderShape.Hips, 14, Vector3.Zero, Vector3.Up * 0.38f, 0.24f, Bend: 12, Range: 30),
        new(RiderShape.Head, RiderShape.Chest, 4, RiderShape.HeadCentre, RiderShape.HeadCentre, RiderShape.HeadRadius, Range: 40),
        .. Side.Both.SelectMany(LegAndArm),
    ];

    public static void Add(Scene scene, Vector3 start)
    {
        var holder = scene.Create(Q3RagdollController.RiderRagdollName, start);
        var ragdoll = holder.AddChild("Rider ragdoll");
        RigBuilder.AddRiderCopy(ragdoll);
        foreach (var limb in Limbs) AddLimb(ragdoll, limb);

        // Held in its lane, the rider cannot roll off the side of the track.
        var hips = ragdoll.Copy(RiderShape.Hips).Get<Body>();
        hips.Constraints = BodyConstraints.PositionZ;
        holder.Add(new PlayerRagdollController
        {
            targetRagdollParent = ragdoll,
            targetRigidbodyRoot = hips,
            head = ragdoll.Copy(RiderShape.Head),
        });
    }

    static Limb[] LegAndArm(Side side)
    {
        var (hip, shoulder) = (side.Bone("Hip"), side.Bone("Shoulder"));
        const float ToFist = RiderShape.Forearm + RiderShape.Palm;
        return
        [
            Hanging(hip, RiderShape.Hips, 6, RiderShape.Thigh, 0.15f, bend: -45 + 14 * side.Sign, range: 55),
            Hanging(side.Bone("Knee"), hip, 4, RiderShape.Shin, 0.14f, bend: 62, range: 60) with { IsHinged = true },
            Hanging(shoulder, RiderShape.Chest, 2.5f, RiderShape.UpperArm, 0.11f, bend: -70 - 20 * side.Sign, range: 85),
            Hanging(side.Bone("Elbow"), shoulder, 2, ToFist, 0.1f, bend: -62, range: 60) with { IsHinged = true },
        ];
    }

    static Limb Hanging(string bone, string parent, float mass, float length, float radius, float bend, float range) =>
        new(bone, parent, mass, Vector3.Down * radius, Vector3.Down * length, radius, bend, range);

    static void AddLimb(SceneObject ragdoll, Limb limb)
    {
        var bone = ragdoll.Copy(limb.Bone);
        bone.TurnLocal(Vector3.Right, limb.Bend);

        // Rounder than the limb is: thin bodies make a chain of joints jitter.
        var size = Vector3.Distance(limb.From, limb.To) / 2 + limb.Radius;
        bone.Add(new Body
        {
            Mass = limb.Mass,
            Inertia = new Vector3(limb.Mass * size * size * 0.6f),
            CenterOfMass = (limb.From + limb.To) / 2 + Imbalance,
            Drag = AirDrag,
            AngularDrag = LimbDrag,
            MaxAngularVelocity = FastestTurn,
        });

        // The crash effects know the head and the chest by their bones' plain names.
        var shape = limb.Bone is RiderShape.Head or RiderShape.Chest ? limb.Bone : $"{limb.Bone} collider";
        bone.AddPart(shape, Layers.Ragdolls).Add(CapsuleCollider.Between(limb.From, limb.To, limb.Radius));
        if (limb.Parent is null) return;

        var parent = ragdoll.Copy(limb.Parent).Get<Body>();
        if (limb.IsHinged) bone.Add(new HingeJoint { Connected = parent, Limit = (-limb.Range, limb.Range) });
        else bone.Add(new BallJoint { Connected = parent, Axis = Vector3.Up, Swing = limb.Range, Twist = limb.Range / 2 });
    }
}
