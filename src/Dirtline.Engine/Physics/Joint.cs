using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Dirtline.Engine.Physics;

/// <summary>
/// Pins its object's body to another body, or to the world. Limits count from their pose when it was switched on.
/// </summary>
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
