namespace Quillon;

/// <summary>A component that exists once, lives across scene loads, and is made on demand when no scene has brought it.</summary>
public abstract class QuillonSingleton<T> : Component where T : QuillonSingleton<T>, new()
{
    public static T Instance
    {
        get
        {
            var runtime = Runtime.Current;
            if (RegisteredIn(runtime) is { } registered) return registered;
            if (runtime.Scene.FindAll<T>() is [var found, ..]) return runtime.Share(found);

            runtime.Log.Warning(
                $"[QuillonSingleton] There is no {typeof(T).Name} in the scene, so a new object is being created.");
            return runtime.Share(runtime.Scene.Create(typeof(T).Name).Add<T>());
        }
    }

    public bool IsValidSingleton => RegisteredIn(Runtime) == this;

    protected override void OnCreate()
    {
        if (RegisteredIn(Runtime) is not null && !IsValidSingleton)
        {
            Log.Warning($"[QuillonSingleton] {typeof(T).Name} was a duplicate singleton!");
            Owner.DestroyNow();
            return;
        }
        Scene.KeepAcrossLoads(Owner);
        Runtime.Share((T)this);
        Initialize();
    }

    /// <summary>Once, when this becomes the instance.</summary>
    protected virtual void Initialize() { }

    static T? RegisteredIn(Runtime runtime) => runtime.Shared<T>() is { IsDestroyed: false } instance ? instance : null;
}
