namespace Dirtline.Gameplay.Common;

/// <summary>A component of which one lives for the whole run of the game. Later copies destroy their objects.</summary>
public abstract class Registry<T> : Component where T : Registry<T>
{
    public static T Instance =>
        Runtime.Current.Shared<T>() ?? throw new SceneException($"No scene so far has held a {typeof(T).Name}.");

    protected override void OnCreate()
    {
        if (Runtime.Shared<T>() is not null)
        {
            Owner.DestroyNow();
            return;
        }
        Runtime.Share((T)this);
        Scene.KeepAcrossLoads(Owner);
    }
}
