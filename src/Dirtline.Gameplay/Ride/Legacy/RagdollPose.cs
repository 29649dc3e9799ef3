namespace Dirtline.Gameplay.Ride;

/// <summary>A tumbling rider's joint angles, in degrees.</summary>
public readonly record struct RagdollPose(
    int shoulderLeftAngle,
    int shoulderRightAngle,
    int elbowLeftAngle,
    int elbowRightAngle,
    int spineAngle,
    int hipLeftAngle,
    int hipRightAngle,
    int kneeLeftAngle,
    int kneeRightAngle);
