/*
 * Finds the pairs of colliders that touch or overlap, hands the contacts to the solver and tells
 * the objects. Simulate calls RegisterContacts before the solver's step, so that the step can act
 * on the contacts, and FindOverlaps and ReportTouches after it. Both searches narrow the world
 * down with FindNear, body by body, and note their pairs in a TouchLog, whose Before and Now are
 * compared to tell new touches from old ones. The lists are scratch space, refilled for each body,
 * collider or test.
 */
using System.Runtime.InteropServices;

namespace Dirtline.Engine.Physics;

// Who touches whom in a step, and telling them.
public sealed partial class PhysicsWorld
{
    readonly ContactFinder finder = new();
    readonly TouchLog collisions = new();
    readonly TouchLog overlaps = new();
    readonly List<Collider> nearBody = [];
    readonly List<Collider> nearCollider = [];
    readonly List<Shape> pieces = [];

    /// <summary>
    /// Both sides have a say: a collider that ignores the other's layer is enough to keep the two
    /// apart. Ignoring layer 2, for example, means that bit 2 of IgnoredLayers is set.
    /// </summary>
    bool Meet(Collider a, Collider b) =>
        LayersMeet(a.Layer, b.Layer) && (a.IgnoredLayers >> b.Layer & 1) == 0 && (b.IgnoredLayers >> a.Layer & 1) == 0;

    /// <summary>
    /// Fills <see cref="nearBody"/> with the colliders of others that come within the margin of the body's own.
    /// </summary>
    void FindNear(Body body, float margin, bool solidOnly)
    {
        nearBody.Clear();
        Bounds? own = null;
        foreach (var collider in body.Colliders)
            if (!solidOnly || collider.IsSolid) own = own?.Union(collider.Bounds) ?? collider.Bounds;
        // A body without a fitting collider has no region, and leaves nearBody empty.
        if (own?.Grown(margin) is not { } region) return;

        foreach (var other in colliders)
            if (other.Bounds.Overlaps(region) && other.Body != body && (!solidOnly || other.IsSolid)) nearBody.Add(other);
    }

    void RegisterContacts(float seconds)
    {
        collisions.BeginStep();
        foreach (var body in bodies)
        {
            // A kinematic body starts no search of its own. Moving bodies find it from their side,
            // and two kinematic bodies get no contacts.
            if (body.IsKinematic) continue;
            // The margin includes the way the body can go in this step: at a speed of 20 and a
            // step of 0.02 seconds, that is 0.4 on top of the rescue depth.
            FindNear(body, body.Velocity.Length() * seconds + ContactFinder.RescueDepth, solidOnly: true);

            // Counts on through all of the body's colliders, so that no two contacts of one pair
            // share a key in the solver.
            var contactCount = 0u;
            foreach (var collider in body.Colliders)
            {
                if (collider is not ConvexCollider { IsSolid: true } solid) continue;

                // Of two moving bodies, the older one finds their contacts.
                nearCollider.Clear();
                // Scenery and kinematic bodies pass whatever their id, as they don't search
                // themselves. Ids grow as bodies are added, so a lower one is older.
                foreach (var other in nearBody)
                    if (Meet(solid, other) && (other.Body is not { IsKinematic: false } moving || moving.Id > body.Id))
                        nearCollider.Add(other);
                if (nearCollider.Count > 0) RegisterContacts(body, solid, seconds, ref contactCount);
            }
        }
    }

    void RegisterContacts(Body body, ConvexCollider collider, float seconds, ref uint contactCount)
    {
        Span<Vector3> centers = stackalloc Vector3[Shape.MostBalls];
        // Balls fills the front of the span and returns how many there are; the rest of the span
        // is not read.
        foreach (var center in centers[..collider.Shape.Balls(centers, out var radius)])
        {
            foreach (var (other, surface, _) in finder.Find(collider, center, radius, nearCollider, seconds))
            {
                // The ball's outermost point against the normal, then that point moved along the
                // normal onto the other surface. With the normal up, a centre at height 0.4, a
                // radius of 0.5 and ground at 0, onBall lies at -0.1 and onOther at 0.
                var onBall = center - surface.Normal * radius;
                var onOther = onBall - surface.Normal * Vector3.Dot(onBall - surface.Point, surface.Normal);
                // The searching body's id fills the upper half and the other's the lower: body 2
                // against body 5 gives 0x0000000200000005. Zero stands for no body, which is free
                // because ids start at 1.
                var pair = (ulong)body.Id << 32 | (other.Body?.Id ?? 0);
                Solver.GetOrCreateArbiter(
                    pair, ++contactCount, other.Body?.Solver ?? Solver.NullBody, body.Solver!, out var arbiter);
                arbiter.Handle.Data.Friction = MathF.Min(collider.Material.Friction, other.Material.Friction);
                Solver.RegisterContact(arbiter, onOther, onBall, surface.Normal);
                collisions.Note(collider, other);
            }
        }
    }

    void FindOverlaps()
    {
        overlaps.BeginStep();
        foreach (var body in bodies)
        {
            FindNear(body, margin: 0, solidOnly: false);
            foreach (var other in nearBody)
            {
                // Two bodies find each other, so the one with the lower id handles the pair.
                // Against a collider without a body the comparison is with null, which is false,
                // so that pair is kept.
                if (other.Body?.Id < body.Id) continue;
                foreach (var collider in body.Colliders)
                {
                    var reports = (collider.IsTrigger || other.IsTrigger) && Meet(collider, other);
                    if (reports && collider is ConvexCollider own && Overlap(own, other)) overlaps.Note(own, other);
                }
            }
        }
    }

    bool Overlap(ConvexCollider collider, Collider other)
    {
        // The cheap test of the bounds comes first. For a mesh it also brings the triangles up to
        // date before Gather reads them.
        if (!other.Bounds.Overlaps(collider.Bounds)) return false;
        pieces.Clear();
        other.Gather(collider.Bounds, pieces);
        // The span gives references into the list instead of copies of each shape, so the list
        // must not change during the loop.
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(pieces))
            if (collider.Shape.Overlaps(piece)) return true;
        return false;
    }

    /// <summary>
    /// Ends are told before beginnings. A new pair gets OnOverlapBegan and then OnOverlapping in
    /// the same step, while an impact is told only in the first step of a touch.
    /// </summary>
    void ReportTouches()
    {
        foreach (var pair in overlaps.Before)
            if (!overlaps.Now.Contains(pair))
                TouchLog.Tell<IOverlapEnded>(pair, static (receiver, other) => receiver.OnOverlapEnded(other));

        foreach (var pair in overlaps.Now)
        {
            if (!overlaps.Before.Contains(pair))
                TouchLog.Tell<IOverlapBegan>(pair, static (receiver, other) => receiver.OnOverlapBegan(other));
            TouchLog.Tell<IOverlapping>(pair, static (receiver, other) => receiver.OnOverlapping(other));
        }

        foreach (var pair in collisions.Now)
            if (!collisions.Before.Contains(pair))
                TouchLog.Tell<IImpact>(pair, static (receiver, other) => receiver.OnImpact(other));
    }
}
