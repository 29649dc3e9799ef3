namespace Dirtline.Content.Rig;

/// <summary>An arm or a leg: two bones and a hinge, bent so that its end meets a target. It never stretches.</summary>
abstract class Limb(Side side, int channel, SceneObject upper, SceneObject lower, float upperLength, float lowerLength)
{
    // A joint that locks straight snaps visibly, and one that folds flat has no plane to bend in.
    const float Straightest = 0.995f, Tightest = 0.2f;

    readonly float reach = (upperLength + lowerLength) * Straightest;

    protected Side Side => side;

    /// <summary>From the trunk's joint to the limb's.</summary>
    protected abstract Vector3 Socket { get; }

    /// <summary>The middle of the limb's range, and its hinge when it points there, in the trunk's axes.</summary>
    protected abstract (Vector3 Direction, Vector3 Hinge) Neutral { get; }

    /// <summary>1 where the joint points forwards like a knee, −1 where it points back like an elbow.</summary>
    protected abstract float BendSign { get; }

    /// <summary>How far the trunk must move for the limb to reach what it holds.</summary>
    public Vector3 Shortfall(ReadOnlySpan<float> pose, in BikePlaces bike, Place trunk, Quaternion facing)
    {
        var offset = Target(pose, bike, trunk[Socket], facing, out var held);
        var missing = offset.Length() - reach;

        // A limb that is only on its way to a hold hardly pulls.
        return missing > 0 ? offset.Direction * missing * held * held * held * held : Vector3.Zero;
    }

    public void Solve(ReadOnlySpan<float> pose, in BikePlaces bike, Place trunk, Quaternion facing)
    {
        var offset = Quaternion.Conjugate(trunk.Rotation) * Target(pose, bike, trunk[Socket], facing, out _);
        var (direction, distance) = (offset.Direction, Math.Clamp(offset.Length(), Tightest, reach));
        var splay = Quaternion.About(direction, -pose[channel + Channel.Splay] * side.Sign * BendSign);
        var hinge = splay * (Swing(Neutral.Direction, direction) * Neutral.Hinge);

        var atRoot = AngleOpposite(lowerLength, upperLength, distance);
        var atJoint = 180 - AngleOpposite(distance, upperLength, lowerLength);
        var along = Quaternion.About(hinge, -atRoot * BendSign) * direction;
        upper.LocalRotation = Quaternion.Look(Vector3.Cross(along, hinge), -along);
        lower.LocalRotation = Quaternion.About(Vector3.Right, atJoint * BendSign);
        PoseEnd(pose, pose.Slice(channel, Channel.Holds), bike, trunk.Rotation * upper.LocalRotation * lower.LocalRotation);
    }

    /// <summary>Where the limb's end is when it is on one of its holds.</summary>
    protected abstract Vector3 Hold(int hold, in BikePlaces bike);

    protected abstract void PoseEnd(
        ReadOnlySpan<float> pose, ReadOnlySpan<float> holds, in BikePlaces bike, Quaternion lowerRotation);

    Vector3 Target(ReadOnlySpan<float> pose, in BikePlaces bike, Vector3 socket, Quaternion facing, out float held)
    {
        var offset = Vector3.Zero;
        held = 0;
        for (var hold = 0; hold < Channel.Holds; hold++)
        {
            var weight = pose[channel + hold];
            if (weight <= 0) continue;
            offset += (Hold(hold, bike) - socket) * weight;
            held += weight;
        }
        if (held < 1) return offset + facing * pose.Point(channel + Channel.FreePoint) * (1 - held);
        (offset, held) = (offset / held, 1);
        return offset;
    }

    static float AngleOpposite(float side, float a, float b) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp((a * a + b * b - side * side) / (2 * a * b), -1, 1)));

    // The shortest turn from one direction to another.
    static Quaternion Swing(Vector3 from, Vector3 to) =>
        Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), MathF.Max(1 + Vector3.Dot(from, to), 1e-6f)));
}
