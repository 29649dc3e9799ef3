/*
 * Builds a rider's mesh at rest from lofted eight-sided slices. Follow sets both the bone and the
 * placement, so a piece can be given in that bone's own axes, with the joint at the origin and the
 * limb hanging down in negative Y. Build adds trunk, head and then the limbs of each side, all
 * through one MeshBuilder that keeps its bone, placement and paint between calls. Each group must
 * therefore start with its own Follow.
 */
using Dirtline.Content.Modelling;
using static Dirtline.Content.Rig.RiderShape;

namespace Dirtline.Content.Rig;

/// <summary>A rider's mesh. Each piece is modelled in the axes of the bone that it follows.</summary>
sealed partial class RiderModel(Rider rider)
{
    const int Sides = 8;

    static readonly Color Rubber = Color.Hex(0xF2EEE4), Ink = Color.Hex(0x1D1F27), Lips = Color.Hex(0x5A1F1F);

    readonly MeshBuilder mesh = new();

    /// <summary>A cross-section of an upright piece: its height, half its width and depth, and how far forward it sits.</summary>
    readonly record struct Slice(float Y, float X, float Z, float Forward = 0)
    {
        /// <summary>
        /// The ring is drawn 1.08 wide so that its flats, not its corners, lie at the given size:
        /// 1.08 * cos 22.5 degrees is about 0.998. A fixed number of sides lets any two slices be
        /// joined.
        /// </summary>
        public Vector3[] Points => [.. MeshBuilder.Ring(default, Vector3.Up, 1.08f, Sides).Select(Stretch)];

        public static Slice Round(float y, float radius, float forward = 0) => new(y, radius, radius, forward);

        /// <summary>
        /// The slice's height replaces the ring's own, and the forward shift comes after the
        /// scaling, so it is a plain distance.
        /// </summary>
        Vector3 Stretch(Vector3 point) => new(point.X * X, Y, point.Z * Z + Forward);
    }

    public static Mesh Build(Rider rider) => new RiderModel(rider).Build();

    Mesh Build()
    {
        AddTrunk();
        AddHead();
        foreach (var side in Side.Both)
        {
            AddArm(side);
            AddHand(side);
            AddLeg(side);
            AddShoe(side);
        }
        if (rider.HasBadge) AddBadges();
        return mesh.Build(RiderShape.Skeleton.BindPoses);
    }

    /// <summary>
    /// Replaces the whole placement, including any scale put on it, but leaves BoneAt alone.
    /// </summary>
    void Follow(string bone) =>
        (mesh.Bone, mesh.Placement) = (new BoneWeight(RiderShape.Skeleton.IndexOf(bone)), RiderShape.Skeleton.RestPose(bone));

    // Slices are listed from the bottom up.
    void Piece(Color colour, params Slice[] slices) => mesh.Paint(colour).Loft([.. slices.Select(slice => slice.Points)]);

    // A round piece of a limb, scaled to the rider's build.
    void Limb(Color colour, params (float Y, float Radius)[] slices) =>
        Piece(colour, [.. slices.Select(slice => Slice.Round(slice.Y, slice.Radius * rider.Girth))]);

    // Rounds a limb off over the joint at its top, so that no bend opens a gap.
    (float, float)[] OverJoint(float radius) =>
        [(0, radius), (0.55f * radius * rider.Girth, 0.84f * radius), (0.95f * radius * rider.Girth, 0.36f * radius)];

    void AddArm(Side side)
    {
        var sleeve = rider.Print == Print.Sleeves ? rider.Trim : rider.Shirt;
        var isCovered = rider.Top is Top.LongSleeve or Top.Hoodie;
        // Long sleeves are the arm itself, recoloured and thickened by the slack; with other tops
        // the arm is bare skin.
        var (arm, slack) = isCovered ? (sleeve, rider.Top == Top.Hoodie ? 0.026f : 0.014f) : (rider.Skin, 0);

        Follow(side.Bone("Shoulder"));
        // Limb scales radii by girth but not heights, so OverJoint scales its own heights to keep
        // the rounded end in proportion on a heavy rider.
        Limb(arm, [(-UpperArm, 0.072f + slack), (-0.24f, 0.093f + slack), .. OverJoint(0.098f + slack)]);
        // A second, wider shell over the bare arm, 0.115 against 0.098 at the shoulder.
        if (rider.Top == Top.Tee) Limb(sleeve, [(-0.29f, 0.112f), .. OverJoint(0.115f)]);

        Follow(side.Bone("Elbow"));
        Limb(arm, [(0.03f - Forearm, 0.05f + slack), (-0.13f, 0.079f + slack), .. OverJoint(0.074f + slack)]);
        // Straddles the wrist, from 0.01 below it to 0.05 above, and so covers the seam between
        // arm and hand.
        Limb(isCovered ? rider.Trim : rider.Hands, (-Forearm - 0.01f, 0.054f), (0.05f - Forearm, 0.056f));
    }

    void AddHand(Side side)
    {
        void Digit(string bone, float halfWidth, float length)
        {
            Follow(side.Bone(bone));
            // Starts 0.015 above its joint, so that it overlaps the piece before it when the hand
            // closes.
            Piece(rider.Hands, new(-length, halfWidth * 0.92f, 0.026f), new(0.015f, halfWidth, 0.032f));
        }

        Follow(side.Bone("Hand"));
        Piece(rider.Hands, new(-0.15f, 0.074f, 0.038f, 0.02f), new(-0.06f, 0.076f, 0.052f, 0.008f), new(0.02f, 0.05f, 0.045f));
        Digit("Knuckle", 0.07f, 0.09f);
        Digit("Finger", 0.064f, 0.07f);
        Digit("Thumb", 0.028f, 0.11f);
    }

    void AddLeg(Side side)
    {
        var hasShorts = rider.Legwear == Legwear.Shorts;
        Follow(side.Bone("Hip"));
        // Shorts stop 0.15 above the knee and hang wider than the dark layer added below, which
        // goes on down to the knee.
        Limb(rider.Trousers, [hasShorts ? (0.15f - Thigh, 0.138f) : (-Thigh, 0.112f), (-0.25f, 0.148f), .. OverJoint(0.14f)]);
        if (hasShorts) Limb(Ink, (-Thigh, 0.11f), (0.2f - Thigh, 0.116f));

        Follow(side.Bone("Knee"));
        if (hasShorts)
        {
            Limb(Ink, [(-0.17f, 0.103f), .. OverJoint(0.114f)]);
            Limb(rider.Skin, (-0.48f, 0.068f), (-0.24f, 0.098f), (-0.1f, 0.09f));
            Limb(Rubber, (-Shin, 0.064f), (-0.44f, 0.078f));
        }
        else
        {
            Limb(rider.Trousers, [(0.1f - Shin, 0.088f), (-0.22f, 0.112f), .. OverJoint(0.114f)]);
            Limb(rider.Trousers.Shaded(1.3f), (0.03f - Shin, 0.094f), (0.11f - Shin, 0.097f));
        }
    }

    void AddShoe(Side side)
    {
        var sole = BallOfFoot.Y;
        Follow(side.Bone("KneeEnd"));
        // The upper starts at the height where the sole ends, and the sole is a little larger, so
        // it shows as a rim. With 0.09 forward and a half length of 0.225, the toe is at 0.315 and
        // the heel at -0.135.
        Piece(Rubber, new(sole, 0.092f, 0.225f, 0.09f), new(sole + 0.05f, 0.096f, 0.232f, 0.09f));
        Piece(rider.Shoes,
            new(sole + 0.05f, 0.092f, 0.225f, 0.09f), new(sole + 0.11f, 0.086f, 0.2f, 0.072f),
            new(0.02f, 0.078f, 0.115f), new(0.06f, 0.074f, 0.09f, -0.01f));
    }
}
