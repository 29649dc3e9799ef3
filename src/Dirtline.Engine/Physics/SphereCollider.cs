/*
 * Makes a sphere whose radius follows the largest axis of the scale, so uneven scaling doesn't
 * flatten it.
 */
namespace Dirtline.Engine.Physics;

public sealed class SphereCollider : ConvexCollider
{
    public float Radius { get; set { field = value; Reshaped(); } } = 0.5f;

    private protected override Shape ShapeAround(Vector3 worldCenter) => Shape.Sphere(worldCenter, Radius * LargestScale);
}
