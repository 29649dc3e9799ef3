namespace Dirtline.Engine.Physics;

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
