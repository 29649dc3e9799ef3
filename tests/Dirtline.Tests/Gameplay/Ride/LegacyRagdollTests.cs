/*
 * Builds a small bike and rider by hand and checks ragdollController on them: carrying the bones
 * along while riding, letting the rider off in a crash or a bail, and putting everything back.
 * Build makes the floor, bike, hips and one leg, then wires the controller; the constructor runs a
 * few frames and looks up the parts that the tests use. In a fall, EnableRagdoll comes before the
 * force, and DisableRagdoll ends the round.
 */
using Dirtline.Content.Rig;

namespace Dirtline.Tests.Gameplay.Ride;

public sealed class LegacyRagdollTests : IDisposable
{
    static readonly Vector3 Start = new(0, 0.5f, 0);
    /// <summary>
    /// The two grips differ so that the wheel's material shows which kind of fall was chosen.
    /// </summary>
    static readonly PhysicsMaterial CrashGrip = new(0.6f), BailGrip = new(0.1f);

    readonly TestGame game = TestGame.With(Build);
    readonly ragdollController controller;
    readonly Body bike, hips;

    public LegacyRagdollTests()
    {
        // A few frames pass first, so that the parts have started and settled before a test looks
        // at them.
        game.Frames(3);
        (controller, bike, hips) = (game.Find<ragdollController>("Bike"), game.Find<Body>("Bike"), game.Find<Body>("Hips"));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void While_riding_the_bones_are_carried_along_and_only_the_crash_colliders_are_on()
    {
        bike.Velocity = Vector3.Right * 6;
        game.Seconds(1);
        Assert.True(bike.Position.X > 5);
        // The hips were built one unit above the bike and must keep exactly that offset while it
        // moves.
        Assert.Equal(bike.Position + Vector3.Up, hips.Position);
        var switchedOn = hips.Owner.FindAll<Collider>().Where(item => item.Enabled);
        Assert.Equal(["rider_collider", "Left_Foot"], switchedOn.Select(item => item.Owner.Name));
    }

    [Theory]
    [InlineData(ragdollController.Crash)]
    [InlineData(ragdollController.Bail)]
    public void The_rider_comes_off_and_falls_with_the_bars_on_their_hinge_and_all_goes_back_again(int type)
    {
        var bars = game.Find("bike_mdl_q2_HandelBars");
        var wheel = game.Find<Collider>(ObjectNames.FrontWheelCollider);
        // ToList takes the snapshot now; a query left to run later would compare the parts with
        // themselves.
        var rest = bike.Owner.SelfAndDescendants().Select(part => (Part: part, part.Parent, part.Position)).ToList();
        // The second round shows that going back leaves nothing behind that would spoil another
        // fall.
        for (var round = 0; round < 2; round++)
        {
            bike.Velocity = Vector3.Right * 6;
            controller.EnableRagdoll(type);
            if (type == ragdollController.Crash) controller.ApplyCrashForce();
            else controller.ApplyBailForce();
            game.Frames(1);
            // The bike moves at 6 when the rider comes off: a bail brings the hips below 3 after
            // one frame, a crash does not.
            Assert.Equal(type == ragdollController.Bail, hips.Velocity.X < 3);

            game.Seconds(3);
            Assert.True(bike.Owner.Get<bikeState>().isRagdoll);
            // The hips began at 1.5 and the floor's top is at 0, so this range means that the
            // rider has come down and lies on the floor.
            Assert.InRange(hips.Position.Y, 0.1f, 0.9f);
            Assert.Equal(type == ragdollController.Crash ? CrashGrip : BailGrip, wheel.Material);
            // The bars were built one unit to the right of the bike, and the hinge has to keep
            // them there however the bike has tumbled.
            Assert.True(Vector3.Distance(bars.Position, bike.Owner.ToWorld(Vector3.Right)) < 0.05f);

            controller.DisableRagdoll();
            // Halting takes away the speed left from the fall, so that the bike does not drift
            // during the frames before its position is compared.
            bike.Halt();
            game.Frames(5);
            Assert.All(rest, was => Assert.Same(was.Parent, was.Part.Parent));
            Assert.All(rest, was => Assert.InRange(Vector3.Distance(was.Position, was.Part.Position), 0, 0.05f));
            Assert.Equal(
                (2, BodyConstraints.SideOn, PhysicsMaterial.Frictionless), (bike.Mass, bike.Constraints, wheel.Material));
            // The body that let the bars swing belongs to the fall only and must be gone
            // afterwards.
            Assert.Null(bars.TryGet<Body>());
        }
    }

    static void Build(Scene scene)
    {
        const int Bikes = 1, Riders = 2;
        // Rider parts overlap the bike and each other, so neither pair of layers may collide, or
        // they would push one another apart.
        scene.Runtime.Physics.SetLayersMeet(Bikes, Riders, false);
        scene.Runtime.Physics.SetLayersMeet(Riders, Riders, false);
        // The centre is at -5 and the height is 10, which puts the top of the floor at 0.
        scene.Create("Floor", Vector3.Down * 5).Add(new BoxCollider { Size = new Vector3(200, 10, 200) });

        var root = scene.Create("Bike", Start);
        root.Layer = Bikes;
        root.Add<Body>();
        // The state is disabled, so it only holds flags such as isRagdoll for the controller and
        // the tests.
        root.Add(new bikeState { Enabled = false });
        root.AddChild(ObjectNames.FrontWheelCollider, Vector3.Right).Add<SphereCollider>();
        root.AddChild(ObjectNames.RearWheelCollider, Vector3.Left).Add<SphereCollider>();
        var model = root.AddChild("Model");
        model.AddChild("bike_mdl_q2_Base").AddChild("bike_mdl_q2_HandelBars", Vector3.Right);

        var pivot = root.AddChild("riderAndBike");
        pivot.Layer = Riders;
        var rider = pivot.AddChild("Rider");
        var hips = rider.AddChild("Hips", Vector3.Up);
        hips.Add(new Body { Mass = 2 });
        hips.Add(new BoxCollider { Size = new Vector3(0.5f) });
        hips.AddChild(ObjectNames.RiderCollider).Add(new CapsuleCollider { IsTrigger = true });
        var leg = hips.AddChild("Leg", Vector3.Down * 0.3f);
        leg.Add<Body>();
        leg.Add(new SphereCollider { Radius = 0.2f });
        // The leg hangs on the hips' body, which therefore has to be added before this joint.
        leg.Add(new BallJoint { Connected = hips.Get<Body>() });
        leg.AddChild("Left_Foot").Add(new BoxCollider { IsTrigger = true });

        // The controller comes last, because it is given the objects made above.
        root.Add(new ragdollController
        {
            ragdoll = rider,
            bike = model,
            ragdollRoot = hips,
            playerObj = root,
            riderAndBike = pivot,
            riderAnims = RigBuilder.Add(scene.Create("Clips")),
            centerOfGravity = root.AddChild("Centre of gravity"),
            crashMaterial = CrashGrip,
            bailMaterial = BailGrip,
            normalMaterial = PhysicsMaterial.Frictionless,
            riderRoot = rider,
        });
    }
}
