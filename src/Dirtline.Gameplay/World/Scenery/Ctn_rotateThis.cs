namespace Dirtline.Gameplay.World;

/// <summary>Spins its object, in degrees a second about each axis.</summary>
public sealed class Ctn_rotateThis : Component
{
    public float rotationSpeedX { get; init; } = 90;
    public float rotationSpeedY { get; init; }
    public float rotationSpeedZ { get; init; }

    /// <summary>About the object's own axes, and not the world's.</summary>
    public bool local { get; init; } = true;

    protected override void OnFrame()
    {
        var turn = Quaternion.FromEuler(new Vector3(rotationSpeedX, rotationSpeedY, rotationSpeedZ) * Time.Delta);
        Owner.Rotation = local ? Owner.Rotation * turn : turn * Owner.Rotation;
    }
}
