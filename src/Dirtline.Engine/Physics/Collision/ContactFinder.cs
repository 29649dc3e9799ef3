using System.Runtime.InteropServices;

namespace Dirtline.Engine.Physics;

/// <summary>A surface that a ball touches, or will reach within the step.</summary>
/// <param name="Time">How far into the step they meet, from 0 to 1.</param>
readonly record struct Contact(Collider Other, SurfacePoint Surface, float Time);

/// <summary>
/// Finds what holds up a moving ball. It looks along the whole of the step's path, so that nothing is too fast or too thin,
/// and it drops the seams between pieces of one surface, which would otherwise brake whatever slides over them.
/// </summary>
sealed class ContactFinder
{
    /// <summary>How far under a mesh's surface a ball is still found and pushed back out.</summary>
    public const float RescueDepth = 0.6f;

    const float Skin = 0.004f;
    const float SeamHeight = 0.003f;
    const int MostAdvances = 8;

    /// <summary>The cosine of 20°.</summary>
    const float Glancing = 0.94f;

    /// <summary>The upward part of the steepest surface that a collider which only lands can rest on.</summary>
    const float LeastFooting = 0.6f;

    const float MostTrip = 0.05f;

    readonly List<Shape> pieces = [];
    readonly List<Contact> candidates = [];
    readonly List<Contact> contacts = [];

    public List<Contact> Find(Collider collider, Vector3 center, float radius, List<Collider> neighbours, float seconds)
    {
        candidates.Clear();
        var velocity = collider.Body!.VelocityAt(center);
        foreach (var other in neighbours)
        {
            var travel = (velocity - (other.Body?.VelocityAt(center) ?? default)) * seconds;
            var reach = Bounds.Around([center, center + travel]).Grown(MathF.Max(radius + Skin, RescueDepth));
            if (!other.Bounds.Overlaps(reach)) continue;

            pieces.Clear();
            other.Gather(reach, pieces);
            Sweep(other, center, radius, travel);
        }

        contacts.Clear();
        candidates.Sort(FacesFirstThenSoonest);
        foreach (var candidate in candidates)
        {
            var canHold = !collider.OnlyLands || IsFooting(candidate.Surface, velocity);
            if (canHold && !IsHidden(candidate.Surface)) contacts.Add(candidate);
        }
        return contacts;
    }

    static int FacesFirstThenSoonest(Contact a, Contact b) =>
        (!a.Surface.IsOnFace, a.Time, a.Surface.Distance).CompareTo((!b.Surface.IsOnFace, b.Time, b.Surface.Distance));

    // An edge that lies across the way would trip what runs into it; one that lies along the way carries it like a face.
    static bool IsFooting(in SurfacePoint surface, Vector3 velocity) =>
        surface.Normal.Y > LeastFooting
        && (surface.IsOnFace || Vector3.Dot(surface.Normal with { Y = 0 }, velocity.Direction) > -MostTrip);

    void Sweep(Collider other, Vector3 center, float radius, Vector3 travel)
    {
        var firstCandidate = candidates.Count;
        var (nearestInFront, nearestBehind) = (float.MaxValue, new SurfacePoint { Distance = RescueDepth });
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(pieces))
        {
            var surface = piece.Nearest(center);
            if (piece.Kind == ShapeKind.Triangle && Vector3.Dot(surface.Normal, piece.FaceNormal) < 0)
            {
                if (surface.Distance < nearestBehind.Distance) nearestBehind = surface with { Normal = piece.FaceNormal };
                continue;
            }

            nearestInFront = MathF.Min(nearestInFront, surface.Distance);
            if (Advance(piece, center, radius, travel, ref surface) is { } time)
                candidates.Add(new Contact(other, Smoothed(piece, surface), time));
        }

        var isUnderground = nearestBehind.Distance < RescueDepth && nearestBehind.Distance < nearestInFront - Skin;
        if (!isUnderground) return;
        candidates.RemoveRange(firstCandidate, candidates.Count - firstCandidate);
        candidates.Add(new Contact(other, nearestBehind, 0));
    }

    /// <summary>
    /// Moves the ball along its path as far as is safe, again and again, until it touches the piece or has passed it.
    /// </summary>
    static float? Advance(in Shape piece, Vector3 center, float radius, Vector3 travel, ref SurfacePoint surface)
    {
        var time = 0f;
        for (var i = 0; i < MostAdvances && surface.Distance - radius > Skin; i++)
        {
            var closing = -Vector3.Dot(travel, surface.Normal);
            if (closing <= 0) return null;
            time += (surface.Distance - radius) / closing;
            if (time > 1) return null;
            surface = piece.Nearest(center + travel * time);
        }
        return time;
    }

    // A glancing touch of a triangle's edge counts as a touch of its plane. Put at the triangle's middle, it is
    // hidden by its neighbour on flat ground and over a crest, and takes effect in a hollow.
    static SurfacePoint Smoothed(in Shape piece, in SurfacePoint surface) =>
        piece.Kind == ShapeKind.Triangle && !surface.IsOnFace && Vector3.Dot(surface.Normal, piece.FaceNormal) > Glancing
            ? surface with { Point = piece.Origin + (piece.U + piece.V) / 3, Normal = piece.FaceNormal }
            : surface;

    /// <summary>What lies on or under the plane of a contact already taken cannot be reached.</summary>
    bool IsHidden(in SurfacePoint candidate)
    {
        var leastHeight = candidate.IsOnFace ? 0 : SeamHeight;
        foreach (var contact in contacts)
            if (Vector3.Dot(candidate.Point - contact.Surface.Point, contact.Surface.Normal) <= leastHeight) return true;
        return false;
    }
}
