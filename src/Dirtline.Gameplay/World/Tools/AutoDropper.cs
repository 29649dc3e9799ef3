namespace Dirtline.Gameplay.World;

/// <summary>A building tool: moves its object's children onto the ground below them, and can tilt them to its slope.</summary>
public sealed class AutoDropper : Component
{
    /// <summary>Asks, once, for the children's heights to be recorded.</summary>
    public bool updateOffsetEnabled { get; set; }

    public bool alignWithNormals { get; set; }

    /// <summary>How far a dropped child sinks below its recorded height.</summary>
    public float dropOffset { get; set; } = 0.2f;

    public float alignmentForce { get; set; } = 1;

    public void SetupOffsets()
    {
        if (!updateOffsetEnabled) return;
        foreach (var child in Owner.Children) SetOffset(child);
    }

    public void SetOffset(SceneObject child)
    {
        updateOffsetEnabled = false;
        var record = child.TryGet<AutoDropperOffset>() ?? child.Add<AutoDropperOffset>();
        record.UpdateOffset(GroundProbe.Below(child)?.Point.Y - child.Position.Y ?? 0);
    }

    public void DropChildren()
    {
        foreach (var child in Owner.Children) UpdateOffset(child);
    }

    public void UpdateOffset(SceneObject child)
    {
        if (GroundProbe.Below(child) is not { } ground) return;
        child.Position =
            child.Position with { Y = ground.Point.Y - dropOffset - (child.TryGet<AutoDropperOffset>()?.yOffset ?? 0) };
    }

    public void AngleChildren(bool pos)
    {
        foreach (var child in Owner.Children) UpdateAngle(child, pos);
    }

    /// <summary>Adds the slope's angle to the child's rotation, or takes it off again.</summary>
    public void UpdateAngle(SceneObject child, bool pos)
    {
        if (alignWithNormals && GroundProbe.Below(child) is { } ground)
            child.Turn(Vector3.Forward, (pos ? 1 : -1) * alignmentForce * ground.SurfaceAngle());
    }
}

/// <summary>The clearance that a prop keeps when it is dropped.</summary>
public sealed class AutoDropperOffset : Component
{
    /// <summary>The ground's height less the prop's: negative for a prop above the ground.</summary>
    public float yOffset { get; private set; }

    public void UpdateOffset(float yVal) => yOffset = yVal;
}
