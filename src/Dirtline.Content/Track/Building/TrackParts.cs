using Dirtline.Content.Modelling;

namespace Dirtline.Content.Track.Building;

/// <summary>The few kinds of object that a track is put together from.</summary>
public static class TrackParts
{
    // Higher than any flight, even with the mega boost.
    const float Headroom = 150;
    const float Footroom = 2;
    const float ZoneDepth = 30;

    extension(SceneObject parent)
    {
        public SceneObject AddModel(string name, MeshBuilder model, Vector3 position = default)
        {
            var item = parent.AddChild(name, position);
            item.Add(new MeshView { Mesh = model.Build(), Material = new Material() });
            return item;
        }

        /// <summary>
        /// Adds something that is ridden on. It is inked and kept clear of the haze, so that the eye finds it first.
        /// </summary>
        public void AddRiddenModel(string name, MeshBuilder model, Material material, Outline ink) => parent.AddChild(name)
            .Add(new MeshView { Mesh = model.Build(), Material = material with { IsFogged = false }, Outlines = [ink] });

        public SceneObject AddSolid(string name, Mesh mesh, int layer = Layers.Ground)
        {
            var item = parent.AddChild(name);
            item.Layer = layer;
            item.Add(new MeshCollider { Mesh = mesh });
            return item;
        }

        public SceneObject AddZone(string name, Vector3 center, Vector3 size)
        {
            var zone = parent.AddChild(name, center);
            zone.Layer = Layers.Zones;
            zone.Add(new BoxCollider { Size = size, IsTrigger = true });
            return zone;
        }

        /// <summary>A trigger volume that nobody can pass over, under or beside, between two x.</summary>
        public SceneObject AddZone(string name, Level level, float fromX, float toX)
        {
            var (bottom, top) = (level.LowestGround - Footroom, level.HighestGround + Headroom);
            var center = level.InLane(new Vector2(fromX + toX, bottom + top) / 2);
            return parent.AddZone(name, center, new Vector3(toX - fromX, top - bottom, ZoneDepth));
        }
    }

    /// <summary>The outline tool, set to a slab that reaches equally far to both sides.</summary>
    internal static Polygon Slab(IEnumerable<Vector2> outline, float halfWidth)
    {
        var tool = new Polygon { Points = [.. outline], newExtrudeStart = halfWidth, newExtrudeEnd = halfWidth, bevelWidth = 0 };
        tool.CalculateMinMaxX();
        tool.CalculateMaxY();
        return tool;
    }

    /// <summary>The sides of a slab as a collider mesh, with every corner put in its place.</summary>
    internal static Mesh Bent(this Polygon slab, Func<Vector3, Vector3> place)
    {
        var straight = slab.GenerateCollider(
            isCollider: true, front: false, back: false, sides: true, elevate: 0, useNormals: false, useUVS: false,
            default, default, default);
        return new Mesh { Positions = [.. straight.Positions.Select(place)], Submeshes = straight.Submeshes };
    }

    /// <summary>The points of a line, with more between any two that are further apart than a step.</summary>
    internal static IEnumerable<Vector2> Divided(this IReadOnlyList<Vector2> line, Func<float, float> stepAt)
    {
        yield return line[0];
        for (var k = 1; k < line.Count; k++)
        {
            var parts = (int)MathF.Ceiling(Vector2.Distance(line[k - 1], line[k]) / stepAt((line[k - 1].X + line[k].X) / 2));
            for (var part = 1; part <= parts; part++) yield return Vector2.Lerp(line[k - 1], line[k], (float)part / parts);
        }
    }

    /// <summary>A clockwise outline with that line for its top.</summary>
    internal static List<Vector2> ClosedAt(this IEnumerable<Vector2> line, float bottom)
    {
        List<Vector2> outline = [.. line];
        outline.AddRange([outline[^1] with { Y = bottom }, outline[0] with { Y = bottom }]);
        return outline;
    }
}
