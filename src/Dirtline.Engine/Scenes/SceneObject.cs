namespace Dirtline.Engine.Scenes;

/// <summary>A named place in the scene's hierarchy that carries components.</summary>
public sealed partial class SceneObject
{
    internal SceneObject(Runtime runtime, string name, SceneObject? parent)
    {
        Runtime = runtime;
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        IsActive = parent?.IsActive ?? true;
        Siblings.Add(this);
    }

    public Runtime Runtime { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>
    /// From 0 to 31; decides what the object's colliders meet and which cameras see it. A new child takes its parent's.
    /// </summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => ChildList;
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>Active itself, and so is everything above it.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal List<SceneObject> ChildList { get; } = [];

    List<SceneObject> Siblings => Parent?.ChildList ?? Runtime.Scene.RootList;

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(Runtime, name, this) { LocalPosition = localPosition };

    public void SetActive(bool active)
    {
        IsSwitchedOn = active;
        if (RefreshActivity()) RefreshComponents();
    }

    /// <summary>Moves the object under another, or to the root, keeping its place in the world.</summary>
    public void SetParent(SceneObject? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));
        if (RefreshActivity()) RefreshComponents();
    }

    /// <summary>The direct child of that name, or the object at a path of names; active or not.</summary>
    public SceneObject? FindChild(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (item, name) => item?.ChildList.Find(child => child.Name == name));

    /// <summary>This object or the first below it with that name, depth first; active or not.</summary>
    public SceneObject? FindDescendant(string name)
    {
        if (Name == name) return this;
        foreach (var child in ChildList)
            if (child.FindDescendant(name) is { } found) return found;
        return null;
    }

    public IEnumerable<SceneObject> SelfAndDescendants() =>
        ChildList.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Removes the object and all below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Scene.DestroyAtEndOfFrame(this);

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        IsSwitchedOn = IsActive = false;
        foreach (var child in ChildList.ToArray()) child.DestroyNow();
        foreach (var component in components.ToArray()) component.Destroy();
        Siblings.Remove(this);
    }

    public override string ToString() => Name;

    // A component may add, move or destroy objects as it wakes, so each level of the walk works on a copy.
    internal void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
        if (ChildList.Count == 0) return;
        foreach (var child in ChildList.ToArray()) child.RefreshComponents();
    }

    bool RefreshActivity()
    {
        var active = IsSwitchedOn && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive) return false;
        IsActive = active;
        foreach (var child in ChildList) child.RefreshActivity();
        return true;
    }
}
