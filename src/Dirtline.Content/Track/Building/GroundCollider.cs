namespace Dirtline.Content.Track.Building;

/// <summary>What the wheels roll on: one mesh from end to end, since a bike loses speed at every seam.</summary>
static class GroundCollider
{
    const float LongestEdge = 12;
    const float Thickness = 20;
    const float ExtraWidth = 0.4f;

    public static void Add(SceneObject track, Level level)
    {
        var ground = level.Ground.Points.Divided(_ => LongestEdge).ToList();
        track.AddSolid("Ground", Following(level, ground, Level.HalfWidth + ExtraWidth));

        // Only a tumbling rider gets here.
        var verge = ground.Select(point => point with { Y = level.LandAt(point.X) - GroundModel.VergeDrop });
        track.AddSolid("Verge", Following(level, verge, Level.HalfWidth + GroundModel.VergeWidth));
    }

    static Mesh Following(Level level, IEnumerable<Vector2> line, float halfWidth) =>
        TrackParts.Slab(line.ClosedAt(level.LowestGround - Thickness), halfWidth).Bent(corner => level.Across(corner));

    /// <summary>Moves a point that is measured from a straight track of even width to its place on the real one.</summary>
    public static Vector3 Across(this Level level, Vector3 point)
    {
        var side = Math.Clamp(point.Z / Level.HalfWidth, -1, 1);
        return point with { Z = level.LaneAt(point.X) + point.Z + level.WideningAt(point.X) * side };
    }
}
