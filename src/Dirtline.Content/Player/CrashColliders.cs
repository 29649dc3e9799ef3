using Dirtline.Content.Rig;

namespace Dirtline.Content.Player;

/// <summary>The triggers that end a run. All are a little smaller than what they guard, so that a near miss is a miss.</summary>
static class CrashColliders
{
    const float TrunkRadius = 0.2f;
    const float HeadRadius = 0.2f;
    const float BarsRadius = 0.12f;
    const float FootRadius = 0.07f;
    const float FrameRadius = 0.1f;
    const float PegRadius = 0.05f;

    /// <summary>
    /// A wheel's trigger barely shows through its outer side, above the axle. It meets a wall, or ground that the bike
    /// is pitched some 70° against, and nothing that could still be ridden away from.
    /// </summary>
    static readonly Vector3 WheelTip = new(0.42f, 0.12f, 0);

    const float WheelTipRadius = 0.1f;

    /// <summary>The underside of the frame, between the wheels: what a cased landing catches.</summary>
    static readonly Vector3 FrameRear = new(-0.3f, -0.4f, 0), FrameFront = new(0.3f, -0.3f, 0);

    public static void Add(SceneObject fixedPivot, SceneObject spinPivot, SceneObject rig)
    {
        SceneObject Fixed(string name, Vector3 place = default) => spinPivot.AddPart(name, Layers.CrashColliders, place);

        SceneObject Tracking(string name, string bone, int layer = Layers.CrashColliders)
        {
            var part = spinPivot.AddPart(name, layer);
            part.Add(new RagdollColliderTracker { targetTransform = rig.Bone(bone) });
            return part;
        }

        var trunk = CapsuleCollider.Between(
            Vector3.Down * RiderShape.Waist, Vector3.Up * RiderShape.ShoulderSocket.Y, TrunkRadius);
        Guard(Tracking(ObjectNames.RiderCollider, RiderShape.Chest, Layers.Trunk), trunk, ignoresRails: false);
        Guard(Tracking(ObjectNames.HeadCollider, RiderShape.Head), Ball(RiderShape.HeadCentre, HeadRadius), ignoresRails: false);
        Guard(Tracking(ObjectNames.HandlebarCollider, BikeShape.Bars), Ball(Vector3.Zero, BarsRadius));
        Guard(Fixed("frame_collider_trigger"), CapsuleCollider.Between(FrameRear, FrameFront, FrameRadius));
        AddWheel(Fixed("front_wheel_crash_trigger", RunningGear.FrontAxle), WheelTip);
        AddWheel(Fixed("rear_wheel_crash_trigger", RunningGear.RearAxle), WheelTip with { X = -WheelTip.X });

        foreach (var foot in Side.Both.Select(side => rig.Bone(side.Bone("Foot"))))
        {
            foot.Layer = Layers.CrashColliders;
            Guard(foot, Ball(Vector3.Up * FootRadius, FootRadius));
        }

        var pegs = fixedPivot.AddPart(
            nameof(rail_collider), Layers.CrashColliders, new Vector3(0, PegRadius, -RunningGear.RailOffset));
        foreach (var axle in (Vector3[])[RunningGear.FrontAxle, RunningGear.RearAxle])
            pegs.Add(new SphereCollider
            {
                Center = axle,
                Radius = PegRadius,
                IsTrigger = true,
                IgnoredLayers = ~(1 << Layers.RailCrash),
            });
        pegs.Add<rail_collider>();
    }

    static void AddWheel(SceneObject wheel, Vector3 tip)
    {
        Guard(wheel, Ball(tip, WheelTipRadius));

        // On crash geometry any touch of the tyre counts, and any touch rings the bell.
        wheel.Add(new SphereCollider
        {
            Radius = RunningGear.WheelRadius + RunningGear.SensorMargin,
            IsTrigger = true,
            IgnoredLayers = ~(1 << Layers.CrashGeometry | 1 << Layers.Touchable),
        });
    }

    static void Guard(SceneObject part, Collider shape, bool ignoresRails = true)
    {
        part.Add(shape).IsTrigger = true;
        part.Add(new crash_collision { ignoreRails = ignoresRails });
    }

    static SphereCollider Ball(Vector3 center, float radius) => new() { Center = center, Radius = radius };
}
