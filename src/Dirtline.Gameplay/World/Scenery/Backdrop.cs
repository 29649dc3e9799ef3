namespace Dirtline.Gameplay.World;

/// <summary>Keeps far scenery on the horizon while the camera follows a level downhill.</summary>
public sealed class Backdrop : Component
{
    Camera? camera;

    /// <summary>The height of the horizon for a camera at an x.</summary>
    public required Func<float, float> HeightAt { get; init; }

    protected override void OnStart() => camera = Camera.Main(Scene);

    protected override void AfterFrame()
    {
        if (camera is not null) Owner.LocalPosition = Vector3.Up * HeightAt(camera.Owner.Position.X);
    }
}
