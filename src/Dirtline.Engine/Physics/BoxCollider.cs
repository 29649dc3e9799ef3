/*
 * Lays half of Size, scaled by the object, along its axes as a world box; resizing invalidates the
 * cached bounds.
 */
namespace Dirtline.Engine.Physics;

public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size { get; set { field = value; Reshaped(); } } = Vector3.One;

    private protected override Shape ShapeAround(Vector3 worldCenter)
    {
        var half = Size * Owner.Scale / 2;
        return Shape.Box(worldCenter, Owner.Right * half.X, Owner.Up * half.Y, Owner.Forward * half.Z);
    }
}
