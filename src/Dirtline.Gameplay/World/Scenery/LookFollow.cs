namespace Dirtline.Gameplay.World;

/// <summary>Turns a head towards the camera, as long as the camera is not too far to the side.</summary>
public sealed class LookFollow : Component
{
    const float TurnRate = 8;

    Quaternion lastHeadRotation;
    Quaternion headOffsetRotation;
    Camera? camera;

    public required SceneObject HeadObject { get; init; }
    public float MaxTurnAngle { get; init; } = 50;

    protected override void OnStart() => headOffsetRotation = Quaternion.Conjugate(Owner.Rotation) * HeadObject.Rotation;

    // Before a clip poses the head again.
    protected override void OnFrame() => lastHeadRotation = HeadObject.Rotation;

    protected override void AfterFrame()
    {
        if (camera is not { IsRunning: true }) camera = Camera.Main(Scene);
        if (camera is null) return;

        var look = Quaternion.Look(camera.Owner.Position - HeadObject.Position, Vector3.Up);
        var yaw = (Quaternion.Conjugate(Owner.Rotation) * look).ToEuler().Y;
        var goal = yaw > MaxTurnAngle && yaw < 360 - MaxTurnAngle ? Owner.Rotation : look;
        HeadObject.Rotation = Blend.Spherical(lastHeadRotation, goal * headOffsetRotation, Time.Delta * TurnRate);
    }
}
