/*
 * Poses a rider's arm as a limb of two bones, with the hand on the end. It gives Limb the socket,
 * the neutral directions and the points on the bike that the hand can hold, and PoseEnd then
 * closes the fingers by how firmly it holds.
 */
namespace Dirtline.Content.Rig;

/// <summary>
/// The lower length includes the palm, so that the palm and not the wrist reaches the hold.
/// </summary>
sealed class Arm(Side side, int channel, Func<string, SceneObject> bone) : Limb(
    side, channel, bone(side.Bone("Shoulder")), bone(side.Bone("Elbow")),
    RiderShape.UpperArm, RiderShape.Forearm + RiderShape.Palm)
{
    /// <summary>
    /// In the order of the cases in Hold and of the numbers in holds.
    /// </summary>
    public static readonly string[] HoldNames = ["grip", "seat", "tyre"];

    const float OpenCurl = 15, FistCurl = 85, WristTwist = 25;

    readonly SceneObject hand = bone(side.Bone("Hand"));
    readonly SceneObject knuckle = bone(side.Bone("Knuckle"));
    readonly SceneObject finger = bone(side.Bone("Finger"));
    readonly SceneObject thumb = bone(side.Bone("Thumb"));

    protected override Vector3 Socket { get; } = side.Mirror(RiderShape.ShoulderSocket);

    protected override (Vector3, Vector3) Neutral { get; } =
        (side.Mirror(0.5f, -0.3f, 0.8f).Direction, new Vector3(0.8f, 0, -0.5f * side.Sign).Direction);

    protected override float BendSign => -1;

    protected override Vector3 Hold(int hold, in BikePlaces bike) => hold switch
    {
        0 => bike.FrontEnd[BikeShape.BarCentre + Side.Mirror(BikeShape.GripSpread, 0, 0)],
        1 => bike.Frame[BikeShape.Seat + Side.Mirror(0.07f, 0.05f, 0.08f)],
        _ => bike.FrontEnd[BikeShape.FrontAxle + Side.Mirror(0.07f, 0.42f, 0.18f)],
    };

    protected override void PoseEnd(
        ReadOnlySpan<float> pose, ReadOnlySpan<float> holds, in BikePlaces bike, Quaternion lowerRotation)
    {
        // Any hold closes the hand, and Fists closes it when there is none: a sum of 0 gives 15
        // degrees, 0.5 gives 50 and 1 gives 85.
        var curl = Blend.Linear(OpenCurl, FistCurl, holds[0] + holds[1] + holds[2] + pose[Channel.Fists]);
        hand.LocalRotation = Quaternion.About(Vector3.Up, WristTwist * Side.Sign * holds[0]);
        knuckle.LocalRotation = finger.LocalRotation = Quaternion.About(Vector3.Right, curl);
        // The sideways part is 0 in a full fist and 35 degrees in an open hand, where the thumb
        // stands away.
        thumb.LocalRotation = Quaternion.FromEuler(curl / 2, 0, (curl - FistCurl) / 2 * Side.Sign);
    }
}
