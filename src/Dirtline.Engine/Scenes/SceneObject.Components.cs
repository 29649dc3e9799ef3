namespace Dirtline.Engine.Scenes;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new SceneException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => TryGet<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every such component on this object and below it, in hierarchy order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        AppendAll(found, includeInactive);
        return found;
    }

    /// <summary>Delivers a message to each receiver on this object, switched on or not. An inactive object gets none.</summary>
    /// <returns>Whether there was a receiver.</returns>
    public bool Send<TReceiver>(Action<TReceiver> message) where TReceiver : class =>
        Send<TReceiver, Action<TReceiver>>(message, static (receiver, deliver) => deliver(receiver));

    /// <inheritdoc cref="Send{TReceiver}"/>
    public bool Send<TReceiver, TArgument>(TArgument argument, Action<TReceiver, TArgument> message) where TReceiver : class
    {
        var received = false;
        for (var i = 0; IsActive && i < components.Count; i++)
        {
            if (components[i] is not TReceiver receiver) continue;
            message(receiver, argument);
            received = true;
        }
        return received;
    }

    /// <summary>Delivers a message to this object and to every object above it.</summary>
    public bool SendUpwards<TReceiver>(Action<TReceiver> message) where TReceiver : class =>
        Send(message) | (Parent?.SendUpwards(message) ?? false);

    internal void AppendAll<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!IsActive && !includeInactive) return;
        foreach (var component in components)
            if (component is T match) found.Add(match);
        foreach (var child in ChildList) child.AppendAll(found, includeInactive);
    }

    internal void Forget(Component component) => components.Remove(component);
}
