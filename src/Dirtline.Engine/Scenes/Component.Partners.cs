namespace Dirtline.Engine.Scenes;

// Finding the objects and components that this one cannot do without.
public abstract partial class Component
{
    /// <summary>The active object of that name or path.</summary>
    protected SceneObject Find(string name) => Scene.Find(name) ?? throw Missing($"an active object \"{name}\"");

    protected T Find<T>(string name) where T : class => Need<T>(Find(name));

    /// <summary>The child of this component's object at that name or path, active or not.</summary>
    protected SceneObject Child(string path) => Owner.FindChild(path) ?? throw Missing($"a child \"{path}\"");

    protected T Child<T>(string path) where T : class => Need<T>(Child(path));

    /// <summary>On the object of that name at any depth below this one, active or not.</summary>
    protected T Below<T>(string name) where T : class =>
        Need<T>(Owner.FindDescendant(name) ?? throw Missing($"\"{name}\" below it"));

    /// <summary>Another component on the same object.</summary>
    protected T Get<T>() where T : class => Need<T>(Owner);

    T Need<T>(SceneObject holder) where T : class =>
        holder.TryGet<T>() ?? throw Missing($"a {typeof(T).Name} on \"{holder.Name}\"");

    SceneException Missing(string what) =>
        new($"{GetType().Name} on \"{Owner.Name}\" needs {what}, which the scene \"{Scene.Name}\" lacks.");
}
