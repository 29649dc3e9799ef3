using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Dirtline.Engine.Physics;

/// <summary>Swings within a cone around its axis and twists about it: a shoulder, a neck.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>In degrees from the axis.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>In degrees either way.</summary>
    public float Twist { get; init; } = 30;

    private protected override Constraint[] Limits(World solver, RigidBody other, RigidBody own, Vector3 worldAxis)
    {
        var cone = solver.CreateConstraint<ConeLimit>(other, own);
        cone.Initialize(worldAxis, AngularLimit.FromDegree(0, Swing));
        var twist = solver.CreateConstraint<TwistAngle>(other, own);
        twist.Initialize(worldAxis, worldAxis, AngularLimit.FromDegree(-Twist, Twist));
        return [cone, twist];
    }
}
