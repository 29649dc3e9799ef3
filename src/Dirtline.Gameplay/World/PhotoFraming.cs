namespace Dirtline.Gameplay.World;

/// <summary>Keeps the photographer's camera on the rider, wherever in the zone the picture comes to be taken.</summary>
public sealed class PhotoFraming : Component
{
    static readonly Vector3 Subject = new(0, 0.6f, 0);
    static readonly Vector3 Viewpoint = new(4, 0.2f, -7.5f);

    SceneObject rider = null!;

    protected override void OnStart()
    {
        rider = Find(ObjectNames.Player);
        Owner.Rotation = Quaternion.Look(Subject - Viewpoint, Vector3.Up);
    }

    protected override void OnFrame() => Owner.Position = rider.Position + Viewpoint;
}
