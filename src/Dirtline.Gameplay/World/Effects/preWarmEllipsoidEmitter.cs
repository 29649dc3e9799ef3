namespace Dirtline.Gameplay.World;

/// <summary>Runs the emitter on its object ahead, so that a level doesn't begin with empty air.</summary>
public sealed class preWarmEllipsoidEmitter : Component
{
    const float Seconds = 3;

    protected override void OnStart() => Get<EllipsoidEmitter>().Simulate(Seconds);
}
