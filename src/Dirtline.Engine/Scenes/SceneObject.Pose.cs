namespace Dirtline.Engine.Scenes;

// Where the object is. World values are worked out when first asked for after a move.
public sealed partial class SceneObject
{
    Vector3 worldPosition;
    Quaternion worldRotation;
    Vector3 worldScale;
    bool worldIsKnown;

    /// <summary>The world pose, as it was last read, no longer holds.</summary>
    internal event Action? MovedInWorld;

    public Vector3 LocalPosition { get; set { field = value; Moved(); } }
    public Quaternion LocalRotation { get; set { field = value; Moved(); } } = Quaternion.Identity;
    public Vector3 LocalScale { get; set { field = value; Moved(); } } = Vector3.One;

    public Vector3 Position
    {
        get => Placed().worldPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Placed().worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the local scales from the root down, axis by axis. There is no shear.</summary>
    public Vector3 Scale => Placed().worldScale;

    /// <summary>The world rotation in degrees, each from 0 to 360.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.FromEuler(value);
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;
    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Matrix4x4 WorldMatrix => Matrix4x4.FromPose(Position, Rotation, Scale);

    public Vector3 ToWorld(Vector3 localPoint) => Position + Rotation * (localPoint * Scale);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = Quaternion.Conjugate(Rotation) * (worldPoint - Position);
        return Vector3.ConditionalSelect(Vector3.Equals(Scale, Vector3.Zero), Vector3.Zero, offset / Scale);
    }

    /// <summary>Turns the object about one of its own axes.</summary>
    public void TurnLocal(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.About(axis, degrees));

    /// <summary>Turns the object about a world axis through its own position.</summary>
    public void Turn(Vector3 axis, float degrees) => Rotation = Quaternion.About(axis, degrees) * Rotation;

    SceneObject Placed()
    {
        if (worldIsKnown) return this;
        worldPosition = Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        worldRotation = Parent is null ? LocalRotation : Parent.worldRotation * LocalRotation;
        worldScale = Parent is null ? LocalScale : Parent.worldScale * LocalScale;
        worldIsKnown = true;
        return this;
    }

    // A child is only ever placed after its parent, so below an unplaced object all are unplaced.
    void Moved()
    {
        if (!worldIsKnown) return;
        worldIsKnown = false;
        MovedInWorld?.Invoke();
        foreach (var child in ChildList) child.Moved();
    }
}
