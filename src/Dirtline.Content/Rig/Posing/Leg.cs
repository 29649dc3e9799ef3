/*
 * Supplies what Limb needs to pose a leg. Limb's solver asks Hold where the ankle belongs, bends
 * hip and knee towards it, then calls PoseEnd to turn the foot. Both number the holds in the order
 * of HoldNames.
 */
namespace Dirtline.Content.Rig;

sealed class Leg(Side side, int channel, Func<string, SceneObject> bone) : Limb(
    side, channel, bone(side.Bone("Hip")), bone(side.Bone("Knee")), RiderShape.Thigh, RiderShape.Shin)
{
    public static readonly string[] HoldNames = ["pedal", "bars", "ground"];

    const float PedalThickness = 0.03f;

    static readonly Quaternion PointedToes = Quaternion.About(Vector3.Right, 22);
    static readonly Quaternion HookedToes = Quaternion.About(Vector3.Right, -18);

    // The front heel drops and the back one lifts.
    readonly Quaternion onPedal = Quaternion.About(Vector3.Right, side == Side.Left ? -4 : 12);
    readonly Quaternion onGround = Quaternion.About(Vector3.Up, 18 * side.Sign);
    readonly SceneObject ankle = bone(side.Bone("KneeEnd"));

    protected override Vector3 Socket { get; } = side.Mirror(RiderShape.HipSocket);
    protected override (Vector3, Vector3) Neutral { get; } = (new Vector3(0, -1, 0.7f).Direction, Vector3.Right);
    protected override float BendSign => 1;

    /// <summary>
    /// Gives the ankle's place, so the sole's offset is taken off: on the pedal after turning it by
    /// the foot's angle, on the ground by height alone, 0.14 above the wheel's lowest point.
    /// </summary>
    protected override Vector3 Hold(int hold, in BikePlaces bike) => hold switch
    {
        0 => bike.Frame[
            BikeShape.BottomBracket + bike.Cranks * BikeShape.PedalOffset(Side)
            + Vector3.Up * PedalThickness - onPedal * RiderShape.BallOfFoot],
        1 => bike.FrontEnd[BikeShape.BarCentre + Side.Mirror(0.44f, -0.06f, -0.15f)],
        _ => Side.Mirror(0.5f, BikeShape.RearAxle.Y - BikeShape.WheelRadius - RiderShape.BallOfFoot.Y, -0.2f),
    };

    protected override void PoseEnd(
        ReadOnlySpan<float> pose, ReadOnlySpan<float> holds, in BikePlaces bike, Quaternion lowerRotation)
    {
        var toShin = Quaternion.Conjugate(lowerRotation);
        // Later blends win: with pedal and ground both at 1, only the ground's angle is left.
        // Multiplying by toShin cancels the leg's own rotation, so those two angles hold however
        // the knee bends.
        var foot = Quaternion.Lerp(PointedToes, toShin * bike.Frame.Rotation * onPedal, holds[0]);
        foot = Quaternion.Lerp(foot, HookedToes, holds[1]);
        ankle.LocalRotation = Quaternion.Lerp(foot, toShin * onGround, holds[2]);
    }
}
