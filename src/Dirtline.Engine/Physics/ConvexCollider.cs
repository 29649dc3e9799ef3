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
            _ = Bounds;
            return ref shape;
        }
    }

    private protected float LargestScale => MathF.Abs(MathF.MaxMagnitude(Owner.Scale.X, MathF.MaxMagnitude(Owner.Scale.Y, Owner.Scale.Z)));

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

public sealed class SphereCollider : ConvexCollider
{
    public float Radius { get; set { field = value; Reshaped(); } } = 0.5f;

    private protected override Shape ShapeAround(Vector3 worldCenter) => Shape.Sphere(worldCenter, Radius * LargestScale);
}

public sealed class CapsuleCollider : ConvexCollider
{
    public float Radius { get; set { field = value; Reshaped(); } } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set { field = value; Reshaped(); } } = 2;

    /// <summary>The direction of its length, in the object's own axes.</summary>
    public Vector3 Axis { get; set { field = value; Reshaped(); } } = Vector3.UnitY;

    /// <summary>A capsule whose two round ends are centred on these local points.</summary>
    public static CapsuleCollider Between(Vector3 from, Vector3 to, float radius) =>
        new() { Center = (from + to) / 2, Axis = to - from, Radius = radius, Height = Vector3.Distance(from, to) + 2 * radius };

    private protected override Shape ShapeAround(Vector3 worldCenter)
    {
        var halfLength = Axis.Direction * MathF.Max(0, Height / 2 - Radius);
        return Shape.Capsule(worldCenter, Owner.Rotation * (halfLength * Owner.Scale), Radius * LargestScale);
    }
}

public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size { get; set { field = value; Reshaped(); } } = Vector3.One;

    private protected override Shape ShapeAround(Vector3 worldCenter)
    {
        var half = Size * Owner.Scale / 2;
        return Shape.Box(worldCenter, Owner.Right * half.X, Owner.Up * half.Y, Owner.Forward * half.Z);
    }
}
