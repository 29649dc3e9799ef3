namespace Dirtline.Engine.Physics;

// Contact events go to the objects of both colliders, after each physics step.

public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Reported once a step for each collider that overlaps, the first step included.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>Also reported when the other collider is switched off while inside.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

/// <summary>Two solid colliders have begun to touch.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collider other);
}
