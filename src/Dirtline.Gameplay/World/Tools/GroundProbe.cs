namespace Dirtline.Gameplay.World;

/// <summary>How the prop tools find the ground.</summary>
static class GroundProbe
{
    const float StartHeight = 20;

    public static RayHit? Below(SceneObject prop)
    {
        var (physics, start) = (prop.Runtime.Physics, prop.Position + Vector3.Up * StartHeight);
        return physics.Raycast(start, Vector3.Down, float.PositiveInfinity, PhysicsWorld.AllLayers, out var hit) ? hit : null;
    }

    /// <summary>In degrees: 0 for a floor, positive where the surface rises to the right.</summary>
    public static float SurfaceAngle(this RayHit hit)
    {
        var tangent = Vector3.Cross(hit.Normal, Vector3.Forward);
        if (tangent.Direction == Vector3.Zero) tangent = Vector3.Cross(hit.Normal, Vector3.Up);
        return Vector3.Right.AngleTo(tangent) * (tangent.Y < 0 ? -1 : 1);
    }
}
