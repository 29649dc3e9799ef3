namespace Dirtline.Content.Rig;

/// <summary>
/// The skeleton that all riders share. At rest it stands upright facing +z, the hips at its origin and no bone turned:
/// limbs hang along their own −y, and a knee bends by a positive angle about x, an elbow by a negative one.
/// </summary>
public static class RiderShape
{
    public const string Root = "character01_RootControl";
    public const string Hips = ObjectNames.Hip;
    public const string Chest = "SpineB";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string Geometry = "Rider_geo";

    public const float Thigh = 0.7f, Shin = 0.68f, UpperArm = 0.52f, Forearm = 0.46f;

    /// <summary>From the wrist to the middle of the fist.</summary>
    public const float Palm = 0.1f;

    /// <summary>From the hips up to the chest's joint, and from there up to the head's.</summary>
    public const float Waist = 0.36f, Back = 0.62f;

    public const float HeadRadius = 0.25f;

    /// <summary>From the head's joint.</summary>
    public static readonly Vector3 HeadCentre = new(0, 0.2f, 0.03f);

    /// <summary>The right side's, from the hips and from the chest's joint.</summary>
    public static readonly Vector3 HipSocket = new(0.16f, -0.04f, 0), ShoulderSocket = new(0.3f, 0.44f, 0);

    /// <summary>From the ankle to where the sole meets a pedal.</summary>
    public static readonly Vector3 BallOfFoot = new(0, -0.14f, 0.12f);

    /// <summary>The neck's own axes: x runs down it and z to the left, so x turns the head and z lifts the chin.</summary>
    public static readonly Quaternion NeckAxes = Quaternion.Look(Vector3.Left, Vector3.Forward);

    public static Skeleton Skeleton { get; } = new(
    [
        new(Root, null),
        new(Hips, Root),
        new("Root_Spine", Hips),
        .. Side.Both.SelectMany(Leg),
        new("SpineA", "Root_Spine", Vector3.Up * Waist / 2),
        new(Chest, "SpineA", Vector3.Up * Waist / 2),
        .. Side.Both.SelectMany(Arm),
        new("NeckBase", Chest, Vector3.Up * Back) { Rotation = NeckAxes },
        new(Neck, "NeckBase"),
        new(Head, Neck) { Rotation = Quaternion.Conjugate(NeckAxes) },
    ]);

    static Joint[] Leg(Side side) =>
    [
        new(side.Bone("Hip"), "Root_Spine", side.Mirror(HipSocket)),
        new(side.Bone("Knee"), side.Bone("Hip"), Vector3.Down * Thigh),
        new(side.Bone("KneeEnd"), side.Bone("Knee"), Vector3.Down * Shin),
        new(side.Bone("Foot"), side.Bone("KneeEnd"), new Vector3(0, -0.06f, 0.08f)),
    ];

    static Joint[] Arm(Side side) =>
    [
        new(side.Bone("Shoulder"), Chest, side.Mirror(ShoulderSocket)),
        new(side.Bone("Elbow"), side.Bone("Shoulder"), Vector3.Down * UpperArm),
        new(side.Bone("Hand"), side.Bone("Elbow"), Vector3.Down * Forearm),
        new(side.Bone("Thumb"), side.Bone("Hand"), side.Mirror(-0.055f, -0.04f, -0.02f)),
        new(side.Bone("Knuckle"), side.Bone("Hand"), new Vector3(0, -0.13f, 0.02f)),
        new(side.Bone("Finger"), side.Bone("Knuckle"), Vector3.Down * 0.075f),
    ];
}
