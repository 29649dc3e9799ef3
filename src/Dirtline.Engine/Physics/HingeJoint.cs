using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Dirtline.Engine.Physics;

/// <summary>Turns about its axis only: a knee, a steering head.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In degrees about the axis.</summary>
    public (float Min, float Max) Limit { get; init; } = (-180, 180);

    private protected override Constraint[] Limits(World solver, RigidBody other, RigidBody own, Vector3 worldAxis)
    {
        var hinge = solver.CreateConstraint<HingeAngle>(other, own);
        hinge.Initialize(worldAxis, AngularLimit.FromDegree(Limit.Min, Limit.Max));
        return [hinge];
    }
}
