namespace Dirtline.Engine.Physics;

public sealed class PhysicsWorld : IDisposable
{
    internal void Simulate(float seconds) { }

    internal void ShowBodies(float stepFraction) { }

    public void Dispose() { }
}
