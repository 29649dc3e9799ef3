using Dirtline.Content.Rig;

namespace Dirtline.Content.Player;

/// <summary>
/// Assembles the rider on the bike: one rigid body, the pivots that turn the rig on it, and all that makes it ride.
/// </summary>
public static class PlayerBuilder
{
    /// <summary>From the body's origin down to the ground under the wheels.</summary>
    public const float RideHeight = 0.95f;

    public static SceneObject Add(Scene scene, Vector3 start)
    {
        CollisionTable.Apply(scene.Runtime.Physics);
        var player = scene.Create(ObjectNames.Player, start);
        var body = player.Add(new Body { Constraints = BodyConstraints.SideOn, Interpolates = true, IsKinematic = true });
        player.AddChild("Centre of mass").Add(new PositionTracker { rb = body });

        var riderAndBike = player.AddChild(ObjectNames.TransferWrapper).AddChild("riderAndBike");
        var spinPivot = riderAndBike.AddChild(ObjectNames.RigWrapper);
        var spinLean = spinPivot.AddChild("spinLean");
        var hopOffset = spinLean.AddChild("hopOffset");
        var rig = RigBuilder.Add(hopOffset);

        RunningGear.Add(riderAndBike, spinPivot);
        CrashColliders.Add(riderAndBike, spinPivot, rig);

        // They run in this order: input, then what it does to the bike, then what comes of that.
        player.Add<DesktopControls>();
        player.Add<inputManager>();
        player.Add<bikeState>();
        player.Add(new Q3RagdollController { playerRoot = riderAndBike });
        player.Add<physicsController>();
        player.Add<bikeController>();
        player.Add(new trickController { spinLeanGO = spinLean, transferGO = hopOffset });
        player.Add(new AnimationController { neckJoint = rig.Bone(RiderShape.Neck) });
        player.Add<ScoreController>();
        player.Add<challengeController>();
        player.Add<EndOfLevelController>();

        RiderRagdoll.Add(scene, start);
        BikeRagdoll.Add(scene, start);
        return player;
    }

    internal static SceneObject Bone(this SceneObject rig, string name) =>
        rig.FindDescendant(name) ?? throw new SceneException($"\"{rig.Name}\" has no bone \"{name}\".");

    internal static SceneObject Copy(this SceneObject ragdoll, string name) =>
        ragdoll.Bone(name + Q3RagdollController.CopySuffix);

    internal static SceneObject AddPart(this SceneObject parent, string name, int layer, Vector3 place = default)
    {
        var part = parent.AddChild(name, place);
        part.Layer = layer;
        return part;
    }
}
