namespace Dirtline.Content.Rig;

/// <summary>Where each target lies in a pose's row of numbers. content/clips/stance.txt says what they mean.</summary>
static class Channel
{
    // Three numbers each.
    public const int Bike = 0, Tilt = 3, Hips = 6, Torso = 9, Chest = 12, Look = 15;

    // Angles that go all the way round.
    public const int Steer = 18, Whip = 19, Crank = 20, Flip = 21, Varial = 22, Around = 23, Twirl = 24, Somersault = 25;

    /// <summary>How far a hand that holds nothing is closed.</summary>
    public const int Fists = 26;

    // Each limb has a block: how firmly it is on each of its holds, then its point when it is on none, then its splay.
    public const int Holds = 3, FreePoint = Holds, Splay = FreePoint + 3, LimbSize = Splay + 1;
    public const int LeftHand = 27, RightHand = LeftHand + LimbSize;
    public const int LeftFoot = RightHand + LimbSize, RightFoot = LeftFoot + LimbSize;

    public const int Count = RightFoot + LimbSize;

    public static bool IsAngle(int channel) => channel is >= Steer and <= Somersault;

    public static bool IsFreePoint(int channel) =>
        channel >= LeftHand && (channel - LeftHand) % LimbSize is >= FreePoint and < Splay;

    extension(ReadOnlySpan<float> pose)
    {
        public Vector3 Point(int channel) => new(pose[channel..]);

        public Quaternion Rotation(int channel) => Quaternion.FromEuler(pose.Point(channel));
    }
}
