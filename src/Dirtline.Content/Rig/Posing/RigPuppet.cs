/*
 * Applies one pose, a flat span of numbers indexed by Channel, to the scene objects of a rig.
 * Apply works out the bike's places once and hands them to both the bike and the rider, so hands
 * and feet aim at the bike as this pose puts it. The body is placed first, then pulled towards its
 * holds, and the limbs are solved last from where it ended up.
 */
namespace Dirtline.Content.Rig;

/// <summary>Turns a pose's targets into the bones of a rider and a bike. It leaves the tyres to the ride.</summary>
sealed class RigPuppet : IPuppet
{
    const int ReachPasses = 8;

    // The rider keeps looking where the bike is going, as far as a neck allows.
    const float HeadSteadiness = 0.8f, ChinUpLimit = -58, ChinDownLimit = 45;

    readonly SceneObject placement, trickPivot, frontEnd, cranks, leftPedal, rightPedal, hips, chest, neck;
    readonly Limb[] arms, legs;

    public RigPuppet(SceneObject rig)
    {
        // The rig's bones must exist before this runs, as they do in RigBuilder.AddPlain. A
        // missing name is not caught here and would only show as a null when the bone is used.
        SceneObject Bone(string name) => rig.FindDescendant(name)!;
        (placement, trickPivot, frontEnd) = (Bone(BikeShape.Placement), Bone(BikeShape.TrickPivot), Bone(BikeShape.FrontEnd));
        (cranks, leftPedal, rightPedal) = (Bone(BikeShape.Cranks), Bone(BikeShape.LeftPedal), Bone(BikeShape.RightPedal));
        (hips, chest, neck) = (Bone(RiderShape.Hips), Bone(RiderShape.Chest), Bone(RiderShape.Neck));
        arms = [new Arm(Side.Left, Channel.LeftHand, Bone), new Arm(Side.Right, Channel.RightHand, Bone)];
        legs = [new Leg(Side.Left, Channel.LeftFoot, Bone), new Leg(Side.Right, Channel.RightFoot, Bone)];
    }

    public int ChannelCount => Channel.Count;

    public bool IsAngle(int channel) => Channel.IsAngle(channel);

    public void Apply(ReadOnlySpan<float> pose)
    {
        var bike = new BikePlaces(pose);
        PoseBike(pose, bike);
        PoseRider(pose, bike);
        PoseHead(pose);
    }

    void PoseBike(ReadOnlySpan<float> pose, in BikePlaces bike)
    {
        (placement.LocalPosition, placement.LocalRotation) = bike.Whole;
        trickPivot.LocalRotation = Quaternion.About(BikeShape.SteeringAxis, pose[Channel.Whip]);
        // Taking the whip off makes the two turns add up to the steering alone: whip 30 and steer
        // 10 give 30 here above and −20 here.
        frontEnd.LocalRotation = Quaternion.About(BikeShape.SteeringAxis, pose[Channel.Steer] - pose[Channel.Whip]);
        cranks.LocalRotation = bike.Cranks;
        // The inverse of the cranks' turn, so that the two cancel and the pedals keep their angle.
        leftPedal.LocalRotation = rightPedal.LocalRotation = Quaternion.Conjugate(bike.Cranks);
    }

    void PoseRider(ReadOnlySpan<float> pose, in BikePlaces bike)
    {
        var bars = bike.Whole[BikeShape.BarCentre];
        var around = Quaternion.About(bike.Whole.Rotation * BikeShape.SteeringAxis, pose[Channel.Around]);
        var facing = around * Quaternion.FromEuler(pose[Channel.Somersault], pose[Channel.Twirl], 0);
        // Around swings the hips about the bars on the steering axis, and is part of facing too,
        // so the body turns as it travels.
        var pelvis = new Place(bars + around * (pose.Point(Channel.Hips) - bars), facing * pose.Rotation(Channel.Torso));
        var bend = pose.Rotation(Channel.Chest);
        Place Ribcage() => new(pelvis[Vector3.Up * RiderShape.Waist], pelvis.Rotation * bend);

        // Whatever the rider holds on to pulls the body within its reach.
        for (var pass = 0; pass < ReachPasses; pass++)
        {
            var before = pelvis.Position;
            // Moving the hips for one limb can take another out of reach, hence the repeated
            // passes. Each limb sees the moves made before it, since Ribcage follows the current
            // pelvis. When no limb is short, nothing moves and the loop ends early; after the last
            // pass, Solve merely stretches a limb as far as it goes.
            foreach (var leg in legs) pelvis = pelvis.Moved(leg.Shortfall(pose, bike, pelvis, facing));
            foreach (var arm in arms) pelvis = pelvis.Moved(arm.Shortfall(pose, bike, Ribcage(), facing));
            if (pelvis.Position == before) break;
        }

        (hips.LocalPosition, hips.LocalRotation) = pelvis;
        chest.LocalRotation = bend;
        foreach (var leg in legs) leg.Solve(pose, bike, pelvis, facing);
        foreach (var arm in arms) arm.Solve(pose, bike, Ribcage(), facing);
    }

    void PoseHead(ReadOnlySpan<float> pose)
    {
        var look = pose.Point(Channel.Look);
        // Leaning forward is mostly undone: with look 0, torso 30 and chest 20, the nod is −40. At
        // 60 and 40 it would be −80, and stops at −58.
        var nod = Math.Clamp(look.X - HeadSteadiness * (pose[Channel.Torso] + pose[Channel.Chest]), ChinUpLimit, ChinDownLimit);
        var turn = Quaternion.About(Vector3.Right, nod) * Quaternion.FromEuler(look with { X = 0 });
        // NeckBase rests turned by NeckAxes and Head by the inverse, so this product leaves the
        // head turned by exactly this turn relative to the chest.
        neck.LocalRotation = Quaternion.Conjugate(RiderShape.NeckAxes) * turn * RiderShape.NeckAxes;
    }
}
