namespace Dirtline.Gameplay.Ride;

/// <summary>Crashes the rider who runs into the nose of a rail.</summary>
public sealed class rail_collider : Component, IOverlapBegan
{
    public void OnOverlapBegan(Collider other)
    {
        if (other.Layer == Layers.RailCrash && !Owner.SendUpwards<ICrashReceiver>(static receiver => receiver.PlayerCrashed()))
            throw new SceneException($"Nothing above \"{Owner.Name}\" takes the news of a crash.");
    }
}
