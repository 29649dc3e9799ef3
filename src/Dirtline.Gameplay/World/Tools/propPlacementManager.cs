namespace Dirtline.Gameplay.World;

/// <summary>
/// A building tool: keeps a list of props sitting on the ground as they did when recorded, however it is reshaped.
/// </summary>
public sealed class propPlacementManager : Component
{
    public List<SceneObject> props { get; } = [];
    public List<float> yOffsets { get; } = [];
    public List<float> angles { get; } = [];
    public bool alignWithNormals { get; set; }
    public float alignmentForce { get; set; } = 1;

    public void UpdateOffsetsAndAngles()
    {
        yOffsets.Clear();
        angles.Clear();
        foreach (var prop in props)
        {
            var ground = GroundProbe.Below(prop);
            yOffsets.Add(prop.Position.Y - ground?.Point.Y ?? 0);
            angles.Add(ground?.SurfaceAngle() ?? 0);
        }
    }

    /// <summary>After the list has changed, <see cref="UpdateOffsetsAndAngles"/> must run first.</summary>
    public void UpdatePositions()
    {
        foreach (var (i, prop) in props.Index())
        {
            if (GroundProbe.Below(prop) is not { } ground) continue;
            prop.Position = prop.Position with { Y = ground.Point.Y + yOffsets[i] };
            if (!alignWithNormals) continue;
            prop.Turn(Vector3.Forward, (ground.SurfaceAngle() - angles[i]) * alignmentForce);
            angles[i] = ground.SurfaceAngle();
        }
    }
}
