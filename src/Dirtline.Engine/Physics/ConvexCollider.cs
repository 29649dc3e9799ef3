/*
 * Keeps a collider's one shape in world space: Place builds it through the subclass's ShapeAround,
 * and the overlap, contact and ray queries read it.
 */
namespace Dirtline.Engine.Physics;

/// <summary>A collider of one simple shape: the only kind that a body or a trigger can have.</summary>
public abstract class ConvexCollider : Collider
{
    Shape shape;

    public Vector3 Center { get; set { field = value; Reshaped(); } }

    internal ref readonly Shape Shape
    {
        get
        {
            // Reading Bounds lets the base class run Place if it has to, so that shape is current
            // before a reference to it goes out.
            _ = Bounds;
            return ref shape;
        }
    }

    /// <summary>
    /// The sign is dropped last: a scale of (1, -3, 2) gives 3.
    /// </summary>
    private protected float LargestScale =>
        MathF.Abs(MathF.MaxMagnitude(Owner.Scale.X, MathF.MaxMagnitude(Owner.Scale.Y, Owner.Scale.Z)));

    internal override void Gather(in Bounds region, List<Shape> pieces) => pieces.Add(Shape);

    internal override bool Raycast(in Ray ray, float length, out float distance, out Vector3 normal) =>
        Shape.Raycast(ray, out distance, out normal) && distance <= length;

    private protected abstract Shape ShapeAround(Vector3 worldCenter);

    private protected override Bounds Place()
    {
        shape = ShapeAround(Owner.ToWorld(Center));
        return shape.Bounds;
    }
}
