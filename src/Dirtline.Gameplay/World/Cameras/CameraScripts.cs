namespace Dirtline.Gameplay.World;

/// <summary>Makes its object travel with the menu's camera.</summary>
public sealed class CameraParent : Component
{
    protected override void OnStart() => Owner.SetParent(Find(ObjectNames.MenuCamera));
}

/// <summary>Tips its object as the device is tilted, slowly.</summary>
public sealed class cameraTiltController : Component
{
    const float LowPassKernelWidthInSeconds = 1;
    const float LowPassFilterFactor = Clock.FrameLength / LowPassKernelWidthInSeconds;
    const float DegreesPerGravity = 10;

    Vector3 initialRotation;
    Vector3 lowPassValue;

    protected override void OnStart() => (initialRotation, lowPassValue) = (Owner.Euler, Input.Acceleration);

    protected override void OnFrame() =>
        Owner.Euler = initialRotation + DegreesPerGravity * new Vector3(Filtered().Y, 0, -Filtered().X);

    Vector3 Filtered() => lowPassValue = Blend.Linear(lowPassValue, Input.Acceleration, LowPassFilterFactor);
}

/// <summary>Keeps its object where the bike is.</summary>
public sealed class debugFollowPlayer : Component
{
    SceneObject player = null!;

    protected override void OnStart() => player = Find(ObjectNames.Player);

    protected override void OnFrame() => Owner.Position = player.Position;
}

public sealed class CamerStutterTest : Component;
