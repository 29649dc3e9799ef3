namespace Dirtline.Engine.Physics;

/// <summary>
/// Ground of any extent for setting things down on. Only rays that point straight down meet it; bodies pass through.
/// </summary>
public sealed class HeightField : Collider
{
    const float Extent = 1e5f;
    const float SlopeSpan = 1.5f;

    /// <summary>The world height at a world x and z.</summary>
    public required Func<float, float, float> HeightAt { get; init; }

    internal override void Gather(in Bounds region, List<Shape> pieces) { }

    internal override bool Raycast(in Ray ray, float length, out float distance, out Vector3 normal)
    {
        var (x, z) = (ray.Origin.X, ray.Origin.Z);
        var height = HeightAt(x, z);
        distance = ray.Origin.Y - height;
        normal = new Vector3((HeightAt(x - SlopeSpan, z) - HeightAt(x + SlopeSpan, z)) / 2,
            SlopeSpan, height - HeightAt(x, z + SlopeSpan)).Direction;
        return ray.Direction == Vector3.Down && distance >= 0 && distance <= length;
    }

    private protected override Bounds Place() => new(new Vector3(-Extent), new Vector3(Extent));
}
