using Dirtline.Content.Rig;

namespace Dirtline.Content.Player;

/// <summary>The copy of the bike that tumbles after a crash: the frame, and the front end turning in it.</summary>
static class BikeRagdoll
{
    const float TubeRadius = 0.09f;

    /// <summary>A tyre is a ring of balls: one ball the size of the wheel would never let the bike lie down.</summary>
    const int BallsInATyre = 8;

    /// <summary>A little to the drive side, so that a bike that lands on its wheels still falls over.</summary>
    static readonly Vector3 FrameBalance = new(0.07f, -0.25f, -0.35f);

    static readonly PhysicsMaterial Steel = new(0.5f);

    public static void Add(Scene scene, Vector3 start)
    {
        var holder = scene.Create(Q3RagdollController.BikeRagdollName, start);
        var ragdoll = holder.AddChild("Bike ragdoll");

        // The body sits on the bike's root, which the shadow follows; the shapes follow the frame, wherever a trick has swung it.
        var frameBody = RigBuilder.AddBikeCopy(ragdoll).Add(NewBody(mass: 7, inertia: 2, FrameBalance));
        frameBody.Constraints = BodyConstraints.PositionZ;
        var frame = ragdoll.Copy(BikeShape.Frame).AddPart("Frame collider", Layers.Ragdolls);
        AddTyre(frame, BikeShape.RearAxle);
        AddTube(frame, BikeShape.Seat, BikeShape.HeadTube);
        AddTube(frame, BikeShape.BottomBracket, BikeShape.BottomBracket);

        var frontEnd = ragdoll.Copy(BikeShape.FrontEnd);
        var frontBody = frontEnd.Add(NewBody(mass: 4, inertia: 0.9f, (BikeShape.FrontAxle - BikeShape.HeadTube) / 2));
        frontEnd.Add(new HingeJoint { Connected = frameBody, Axis = BikeShape.SteeringAxis });
        var fork = frontEnd.AddPart("Front end collider", Layers.Ragdolls, -BikeShape.HeadTube);
        AddTyre(fork, BikeShape.FrontAxle);
        var toGrip = Vector3.Right * BikeShape.GripSpread;
        AddTube(fork, BikeShape.BarCentre - toGrip, BikeShape.BarCentre + toGrip);

        holder.Add(new BikeRagdollController
        {
            targetRagdollParent = ragdoll,
            targetRigidbodyRoot1 = frameBody,
            targetRigidbodyRoot2 = frontBody,
        });
    }

    static Body NewBody(float mass, float inertia, Vector3 balance) => new()
    {
        Mass = mass,
        Inertia = new Vector3(inertia),
        CenterOfMass = balance,
        Drag = 0.1f,
        AngularDrag = 0.6f,
        Interpolates = true,
    };

    static void AddTube(SceneObject part, Vector3 from, Vector3 to) =>
        part.Add(CapsuleCollider.Between(from, to, TubeRadius)).Material = Steel;

    static void AddTyre(SceneObject part, Vector3 axle)
    {
        for (var i = 0; i < BallsInATyre; i++)
        {
            var spoke =
                Quaternion.About(Vector3.Right, 360f * i / BallsInATyre) * Vector3.Up * (BikeShape.WheelRadius - TubeRadius);
            part.Add(new SphereCollider { Center = axle + spoke, Radius = TubeRadius });
        }
    }
}
