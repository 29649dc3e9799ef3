/*
 * Carries the body's state into a Jitter2 rigid body before each solver step and brings the result
 * back after it. Enabling obtains that solver body and disabling gives it up, so BeginStep and
 * EndStep need an enabled body. The solver body sits at the centre of mass, so poses are offset by
 * CenterOfMass both ways.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Dirtline.Engine.Physics;

// The body's stand-in in the solver, which has a mass and no shape and sits at the centre of mass.
public sealed partial class Body
{
    static readonly (BodyConstraints Constraint, MotionAxes Axis)[] Axes =
    [
        (BodyConstraints.PositionX, MotionAxes.LinearX), (BodyConstraints.RotationX, MotionAxes.AngularX),
        (BodyConstraints.PositionY, MotionAxes.LinearY), (BodyConstraints.RotationY, MotionAxes.AngularY),
        (BodyConstraints.PositionZ, MotionAxes.LinearZ), (BodyConstraints.RotationZ, MotionAxes.AngularZ),
    ];

    (float Mass, Vector3 Inertia, BodyConstraints Constraints, bool IsKinematic) solverSettings;

    internal RigidBody? Solver { get; private set; }
    internal List<Collider> Colliders { get; } = [];
    internal uint Id { get; private set; }
    internal int Depth { get; private set; }

    protected override void OnEnable()
    {
        Depth = 0;
        for (var above = Owner.Parent; above is not null; above = above.Parent) Depth++;
        (Id, Solver) = Physics.Add(this);
        // Accelerate already applies Drag and AngularDrag; damping here would slow the body twice.
        Solver.Damping = (0, 0);
        solverSettings = default;
    }

    protected override void OnDisable()
    {
        Physics.Remove(this);
        Solver = null;
        Halt();
    }

    internal void PlaceSolver(Vector3 origin, Quaternion turn)
    {
        Solver!.Position = origin + turn * CenterOfMass;
        Solver.Orientation = turn;
    }

    internal void BeginStep(float seconds)
    {
        var solver = Solver!;
        if (solverSettings != (Mass, Inertia, Constraints, IsKinematic)) Configure(solver);
        (previousPosition, previousRotation) = (position, rotation);
        PlaceSolver(position, rotation);
        // Runs for kinematic bodies too, which clears any force added to them; their velocity
        // setters keep them at rest.
        Accelerate(seconds);
        if (IsKinematic) return;

        // The solver drops the constrained parts of both.
        (solver.Velocity, solver.AngularVelocity) = (Velocity, AngularVelocity);
        (Velocity, AngularVelocity) = (solver.Velocity, solver.AngularVelocity);
    }

    internal void EndStep()
    {
        if (IsKinematic) return;
        (Velocity, AngularVelocity) = (Solver!.Velocity, Solver.AngularVelocity);
        // Rotation comes first because the offset back to the origin must use the new one.
        // Upright, with CenterOfMass (0, 1, 0) and the solver at height 5, the body ends at height
        // 4.
        rotation = Solver.Orientation;
        position = (Vector3)Solver.Position - rotation * CenterOfMass;
    }

    void Configure(RigidBody solver)
    {
        // Lets BeginStep skip this until one of the four changes.
        solverSettings = (Mass, Inertia, Constraints, IsKinematic);
        solver.MotionType = IsKinematic ? MotionType.Static : MotionType.Dynamic;
        solver.SetMassInertia(JSymmetricMatrix.CreateScale(Inertia), Mass);

        // Starts from full freedom and removes axes: SideOn leaves LinearX, LinearY and AngularZ.
        var allowed = MotionAxes.All;
        foreach (var (constraint, axis) in Axes)
            if (Constraints.HasFlag(constraint)) allowed &= ~axis;
        solver.AllowedMotion = allowed;
    }
}
