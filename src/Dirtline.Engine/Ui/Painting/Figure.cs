namespace Dirtline.Engine.Ui;

/// <summary>A picture made of flat shapes, so that it is sharp at any size. Its shapes lie in a box about the origin.</summary>
public sealed record Figure(Vector2 Size, IReadOnlyList<Patch> Patches);

/// <summary>A filled outline, or the band between it and a hole with as many points.</summary>
public sealed class Patch(Vector2[] outline, Color top, Color bottom, Vector2[]? hole = null)
{
    public Vector2[] Outline => outline;
    public Vector2[]? Hole => hole;
    public Color Top => top;
    public Color Bottom => bottom;

    internal int[] Triangles => field ??= Polygons.Triangulate(outline);
}
