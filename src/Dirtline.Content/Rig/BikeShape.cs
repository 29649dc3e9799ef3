namespace Dirtline.Content.Rig;

/// <summary>The bike's measures and moving parts. It faces +z, and the ground is 0.95 below its origin.</summary>
public static class BikeShape
{
    public const string Root = "bike_mdl_q2_Bike";
    public const string Placement = "bike_mdl_q2_BikePlacement";
    public const string TrickPivot = "bike_mdl_q2_TrickPivot";
    public const string Frame = "bike_mdl_q2_Base";
    public const string FrontEnd = "bike_mdl_q2_HandelBars";
    public const string Bars = "bike_mdl_q2_HandelBarControl";
    public const string FrontTyre = "bike_mdl_q2_frontTire";
    public const string RearTyre = "bike_mdl_q2_RearTire";
    public const string Cranks = "bike_mdl_q2_PetalHub";
    public const string LeftPedal = "bike_mdl_q2_nurbsCircle2";
    public const string RightPedal = "bike_mdl_q2_nurbsCircle3";
    public const string Geometry = "Bike_geo";

    public const float WheelRadius = 0.45f;
    public const float PegReach = 0.42f;
    public const float CrankLength = 0.27f;

    /// <summary>From the centre plane to the middle of a pedal, and of a grip.</summary>
    public const float PedalSpread = 0.27f, GripSpread = 0.48f;

    public static readonly Vector3 FrontAxle = new(0, -0.5f, 0.85f);
    public static readonly Vector3 RearAxle = new(0, -0.5f, -0.85f);
    public static readonly Vector3 BottomBracket = new(0, -0.44f, -0.25f);
    public static readonly Vector3 Seat = new(0, 0.1f, -0.45f);

    /// <summary>The middle of the head tube, through which the steering axis runs.</summary>
    public static readonly Vector3 HeadTube = new(0, 0.15f, 0.626f);

    public static readonly Vector3 SteeringAxis = Quaternion.About(Vector3.Right, -15) * Vector3.Up;

    /// <summary>Half way between the grips.</summary>
    public static readonly Vector3 BarCentre = new(0, 0.76f, 0.55f);

    public static Skeleton Skeleton { get; } = new(
        new(Root, null),
        new("bike_mdl_q2_Mesh", Root),
        new(Geometry, "bike_mdl_q2_Mesh"),

        // The ride's forces act on these two, so no clip moves them.
        new("bike_mdl_q2_FrontWheelControl", Root, FrontAxle),
        new("bike_mdl_q2_RearWheelControl", Root, RearAxle),

        new(Placement, Root),
        new(TrickPivot, Placement, HeadTube),
        new(Frame, TrickPivot, -HeadTube),
        new(FrontEnd, Frame, HeadTube),
        new(Bars, FrontEnd, BarCentre - HeadTube),
        new(FrontTyre, FrontEnd, FrontAxle - HeadTube),

        // The rear tyre is rolled about its own z.
        new(RearTyre, Frame, RearAxle) { Rotation = Quaternion.About(Vector3.Up, 90) },
        new(Cranks, Frame, BottomBracket),
        new(LeftPedal, Cranks, PedalOffset(Side.Left)),
        new(RightPedal, Cranks, PedalOffset(Side.Right)));

    /// <summary>From the bottom bracket. At rest the cranks are level, the left one forward.</summary>
    public static Vector3 PedalOffset(Side side) => new(side.Sign * PedalSpread, 0, -side.Sign * CrankLength);
}
