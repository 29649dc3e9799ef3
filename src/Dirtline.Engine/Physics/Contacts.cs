namespace Dirtline.Engine.Physics;

// Contact events go to the objects of both colliders, after each physics step.

public interface IOverlapBegan
{
    void OnOverlapBegan(Collider other);
}

/// <summary>Reported once a step for each collider that overlaps, the first step included.</summary>
public interface IOverlapping
{
    void OnOverlapping(Collider other);
}

/// <summary>Also reported when the other collider is switched off while inside.</summary>
public interface IOverlapEnded
{
    void OnOverlapEnded(Collider other);
}

/// <summary>Two solid colliders have begun to touch.</summary>
public interface IImpact
{
    void OnImpact(Collider other);
}
