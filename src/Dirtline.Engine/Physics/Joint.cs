using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Dirtline.Engine.Physics;

/// <summary>Pins its object's body to another body, or to the world. Limits count from their pose when it was switched on.</summary>
public abstract class Joint : Component
{
    readonly List<Constraint> constraints = [];
    Body body = null!;
    (Vector3 Position, Quaternion Rotation) rest, connectedRest;

    /// <summary>Null pins the body to the world.</summary>
    public Body? Connected { get; init; }

    /// <summary>The pivot, from the object's origin, in its own axes.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>In the object's own axes: what a hinge turns about, or the way a limb points.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitX;

    protected override void OnEnable()
    {
        body = Get<Body>();
        rest = (Owner.Position, Owner.Rotation);
        if (Connected is not null) connectedRest = (Connected.Owner.Position, Connected.Owner.Rotation);
        Physics.Joints.Add(this);
    }

    protected override void OnDisable()
    {
        Physics.Joints.Remove(this);
        foreach (var constraint in constraints)
            if (constraint.IsValid) Physics.Solver.Remove(constraint);
        constraints.Clear();
    }

    /// <summary>The solver forgets a joint when either body is switched off; this ties it again once both are back.</summary>
    internal void Tie(World solver)
    {
        if (constraints is [{ IsValid: true }, ..] || body.Solver is not { } own || Connected is { Solver: null }) return;
        body.PlaceSolver(rest.Position, rest.Rotation);
        Connected?.PlaceSolver(connectedRest.Position, connectedRest.Rotation);

        var other = Connected?.Solver ?? solver.NullBody;
        var pivot = solver.CreateConstraint<BallSocket>(other, own);
        pivot.Initialize(rest.Position + rest.Rotation * Anchor);
        constraints.Clear();
        constraints.Add(pivot);
        constraints.AddRange(Limits(solver, other, own, rest.Rotation * Axis.Direction));
    }

    private protected abstract Constraint[] Limits(World solver, RigidBody other, RigidBody own, Vector3 worldAxis);
}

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
