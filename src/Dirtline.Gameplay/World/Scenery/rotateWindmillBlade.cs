namespace Dirtline.Gameplay.World;

/// <summary>Turns a windmill's blade at a pace of its own.</summary>
public sealed class rotateWindmillBlade : Component
{
    const float Slowest = 0.8f;
    const float Fastest = 2;

    /// <summary>Degrees a frame, whatever the time scale.</summary>
    public float rotationSpeed { get; private set; }

    public required SceneObject blade { get; init; }

    protected override void OnStart() => rotationSpeed = Random.Range(Slowest, Fastest);

    protected override void OnFrame() => blade.TurnLocal(Vector3.Forward, rotationSpeed);
}
