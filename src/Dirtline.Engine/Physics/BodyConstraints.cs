namespace Dirtline.Engine.Physics;

/// <summary>The world axes along and about which a body cannot move by itself.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,

    /// <summary>Leaves motion in the x-y plane.</summary>
    SideOn = PositionZ | RotationX | RotationY,
}
