namespace Dirtline.Engine.Physics;

/// <summary>A rigid body. The colliders on its object and below it are its shape. Moving its object teleports it.</summary>
public sealed partial class Body : Component
{
    Vector3 force;
    Vector3 torque;

    public float Mass { get; set; } = 1;

    /// <summary>The moments of inertia about the body's own axes.</summary>
    public Vector3 Inertia { get; set; } = Vector3.One;

    /// <summary>In the body's own axes, from its origin.</summary>
    public Vector3 CenterOfMass { get; set; }

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians a second.</summary>
    public float MaxAngularVelocity { get; set; } = 7;

    public bool HasGravity { get; set; } = true;
    public BodyConstraints Constraints { get; set; }

    /// <summary>Off, the body's solid colliders stop nothing and nothing stops them. Its triggers still report.</summary>
    public bool Collides { get; set; } = true;

    /// <summary>Shown between its last two steps, so that slow motion stays smooth.</summary>
    public bool Interpolates { get; set; }

    /// <summary>A kinematic body is at rest wherever its object is put; forces and contacts don't move it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value) Halt();
        }
    }

    public Vector3 Velocity { get; set => field = IsKinematic ? default : value; }

    /// <summary>About the world axes, in radians a second.</summary>
    public Vector3 AngularVelocity { get; set => field = IsKinematic ? default : value; }

    public Vector3 WorldCenterOfMass => Position + Rotation * CenterOfMass;

    /// <summary>Pushes the body for the length of the next physics step.</summary>
    public void AddForce(Vector3 worldForce) => force += worldForce;

    public void AddForceAt(Vector3 worldForce, Vector3 worldPoint)
    {
        force += worldForce;
        torque += Vector3.Cross(worldPoint - WorldCenterOfMass, worldForce);
    }

    /// <summary>A push that doesn't depend on the body's mass.</summary>
    public void AddAcceleration(Vector3 acceleration) => force += acceleration * Mass;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void AddTorque(Vector3 worldTorque) => torque += worldTorque;

    /// <summary>Stops the body dead and forgets the forces that it was about to feel.</summary>
    public void Halt() => Velocity = AngularVelocity = force = torque = default;

    internal Vector3 VelocityAt(Vector3 worldPoint) =>
        Velocity + Vector3.Cross(AngularVelocity, worldPoint - position - rotation * CenterOfMass);

    // Done here and not by the solver, whose own forces act a step late.
    void Accelerate(float seconds)
    {
        var acceleration = force / Mass + (HasGravity ? PhysicsWorld.Gravity : default);
        Velocity = (Velocity + acceleration * seconds) * MathF.Max(0, 1 - Drag * seconds);

        var turning = rotation * (Quaternion.Conjugate(rotation) * torque / Inertia);
        var spin = (AngularVelocity + turning * seconds) * MathF.Max(0, 1 - AngularDrag * seconds);
        AngularVelocity = spin.Length() > MaxAngularVelocity ? spin.Direction * MaxAngularVelocity : spin;
        force = torque = default;
    }
}
