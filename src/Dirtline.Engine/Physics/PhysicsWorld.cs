/*
 * Holds the lists of bodies, colliders and joints, and runs each step over them. Components add
 * and remove themselves, which only marks the link between colliders and bodies as outdated; the
 * next Simulate renews it before anything reads it. Simulate then ties joints, readies the bodies,
 * registers contacts, lets the solver step, moves the objects and reports touches. ShowBodies
 * places the objects between steps, and Raycast goes through the colliders directly.
 */
using Jitter2;
using Jitter2.Dynamics;

namespace Dirtline.Engine.Physics;

/// <summary>
/// The game's bodies and colliders. Contacts are found here; the physics library solves them, together with the joints.
/// </summary>
public sealed partial class PhysicsWorld : IDisposable
{
    public const int AllLayers = -1;
    public const int LayerCount = 32;

    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    static readonly (int Solver, int Relaxation) Iterations = (12, 4);

    /// <summary>
    /// Bit b of entry a says whether layers a and b meet. SetLayersMeet writes both entries, so the
    /// order of the arguments doesn't matter.
    /// </summary>
    readonly int[] layersMet = [.. Enumerable.Repeat(AllLayers, LayerCount)];
    readonly List<Collider> colliders = [];

    // Parents come before their children, since placing an object moves all below it.
    readonly List<Body> bodies = [];
    /// <summary>
    /// Cleared by every Add and Remove, so that many changes between two steps cost one pass of
    /// AssignColliders.
    /// </summary>
    bool ownersAreKnown;
    uint lastBodyId;

    internal List<Joint> Joints { get; } = [];

    /// <summary>
    /// Its gravity is zero, so the library adds none of its own, and resting bodies are not put to
    /// sleep.
    /// </summary>
    internal World Solver { get; } = new()
    {
        Gravity = default,
        AllowDeactivation = false,
        SolveMode = SolveMode.Deterministic,
        SolverIterations = Iterations,
        PersistentContactManifold = false,
        CcdRelaxationFactor = 1,
    };

    /// <summary>Every layer meets every other until told otherwise.</summary>
    public bool LayersMeet(int a, int b) => (layersMet[a] >> b & 1) != 0;

    public void SetLayersMeet(int a, int b, bool meet)
    {
        layersMet[a] = meet ? layersMet[a] | 1 << b : layersMet[a] & ~(1 << b);
        layersMet[b] = meet ? layersMet[b] | 1 << a : layersMet[b] & ~(1 << a);
    }

    /// <summary>Finds the first solid collider on one of the mask's layers. A ray ignores a collider that it starts in.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float length, int mask, out RayHit hit)
    {
        hit = default;
        var ray = new Ray(origin, direction.Direction);
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger || (mask >> collider.Layer & 1) == 0 || !collider.Bounds.IsCrossedBy(ray, length)) continue;
            if (!collider.Raycast(ray, length, out var distance, out var normal)) continue;
            hit = new RayHit(collider, origin + ray.Direction * distance, normal, distance);
            // Each hit shortens the ray, so a later collider has to be at least as near to replace
            // it. With hits at 8, 3 and 5 along a ray of 10, the one at 3 stays.
            length = distance;
        }
        return hit.Collider is not null;
    }

    public void Dispose() => Solver.Dispose();

    internal (uint Id, RigidBody Solver) Add(Body body)
    {
        // Goes in after the last body that is no deeper: depth 1 joins 0, 1, 1, 2 at index 3. If
        // all are deeper, FindLastIndex gives -1 and the body goes to the front.
        bodies.Insert(bodies.FindLastIndex(other => other.Depth <= body.Depth) + 1, body);
        ownersAreKnown = false;
        return (++lastBodyId, Solver.CreateRigidBody());
    }

    internal void Remove(Body body)
    {
        bodies.Remove(body);
        // The body must still hold its solver body here, so it may let go of it only afterwards.
        Solver.Remove(body.Solver!);
        ownersAreKnown = false;
    }

    internal void Add(Collider collider)
    {
        colliders.Add(collider);
        ownersAreKnown = false;
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        ownersAreKnown = false;
    }

    /// <summary>Puts each body's object where the body was at that fraction of the last step.</summary>
    internal void ShowBodies(float stepFraction)
    {
        // All bodies catch up before the first is shown, since showing a parent also moves the
        // objects below it.
        foreach (var body in bodies) body.CaughtUp();
        foreach (var body in bodies) body.Show(stepFraction);
    }

    internal void Simulate(float seconds)
    {
        if (!ownersAreKnown) AssignColliders();
        // Tying places solver bodies at their rest poses, so it has to come before the bodies
        // begin the step.
        foreach (var joint in Joints) joint.Tie(Solver);

        var anyMoves = false;
        foreach (var body in bodies)
        {
            body.CaughtUp().BeginStep(seconds);
            anyMoves |= !body.IsKinematic;
        }

        RegisterContacts(seconds);
        // With only kinematic bodies there is nothing to solve, but overlaps are still looked for
        // below.
        if (anyMoves)
        {
            Solver.Step(seconds, multiThread: false);
            // Every body takes its result from the solver before any object moves.
            foreach (var body in bodies) body.EndStep();
            foreach (var body in bodies) body.Show(1);
        }

        // Comes after Show, so that triggers are tested against the poses at the end of the step.
        FindOverlaps();
        ReportTouches();
    }

    void AssignColliders()
    {
        ownersAreKnown = true;
        foreach (var body in bodies) body.Colliders.Clear();
        foreach (var collider in colliders)
        {
            // With no running body found above it, a collider belongs to none and acts as fixed
            // scenery.
            collider.Body = collider.Owner.FindAbove<Body>() is { IsRunning: true } body ? body : null;
            collider.Body?.Colliders.Add(collider);
        }
    }
}
