namespace Dirtline.Engine.Physics;

/// <summary>How a collider's surface grips. Of two that touch, the more slippery one decides.</summary>
public sealed record PhysicsMaterial(float Friction)
{
    public static readonly PhysicsMaterial Default = new(0.8f);
    public static readonly PhysicsMaterial Frictionless = new(0);
}
