namespace Dirtline.Engine.Scenes;

/// <summary>The objects of the loaded scene, together with those that outlive scene loads.</summary>
public sealed class Scene
{
    readonly List<SceneObject> doomed = [];
    readonly HashSet<SceneObject> persistent = [];
    string? requested;

    internal Scene(Runtime runtime) => Runtime = runtime;

    public Runtime Runtime { get; }
    public string Name { get; private set; } = "";

    /// <summary>Goes up with every load, also of the same scene.</summary>
    public int LoadCount { get; private set; }

    public Atmosphere Atmosphere { get; private set; } = new();
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
    internal bool IsBuilding { get; private set; }

    public SceneObject Create(string name, Vector3 position = default) => new(Runtime, name, null) { LocalPosition = position };

    /// <summary>Replaces the scene once this frame has ended.</summary>
    public void Load(string name) => requested = name;

    /// <summary>Replaces the scene at once. Only for use between frames.</summary>
    public void LoadNow(string name) =>
        LoadNow(name, Runtime.Setup.Scenes(name) ?? throw new SceneException($"There is no scene \"{name}\"."));

    public void LoadNow(string name, Action<Scene> recipe)
    {
        Runtime.MakeCurrent();
        requested = null;
        foreach (var root in RootList.Except(persistent).ToArray()) root.DestroyNow();
        Name = name;
        LoadCount++;
        Atmosphere = new Atmosphere();
        Build(recipe);
    }

    /// <summary>Adds objects to the scene. Their components come to life only when all of them stand.</summary>
    public void Build(Action<Scene> recipe)
    {
        var wasBuilding = IsBuilding;
        IsBuilding = true;
        recipe(this);
        IsBuilding = wasBuilding;
        if (!IsBuilding)
            foreach (var root in RootList.ToArray()) root.RefreshComponents();
    }

    /// <summary>Brings a finished part to life while the rest is still being built, so that rays can find it.</summary>
    public void Wake(SceneObject part)
    {
        var wasBuilding = IsBuilding;
        IsBuilding = false;
        part.RefreshComponents();
        IsBuilding = wasBuilding;
    }

    public void KeepAcrossLoads(SceneObject root) => persistent.Add(root);

    /// <summary>The first active object of that name or path ("Panel/Label"); a leading slash starts at a root.</summary>
    public SceneObject? Find(string path)
    {
        var names = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        return Search(RootList, names, anyDepth: !path.StartsWith('/'));
    }

    /// <summary>Every such component on an active object, in hierarchy order.</summary>
    public List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    /// <summary>Like <see cref="FindAll"/>, refilling a list that the caller keeps.</summary>
    public void Collect<T>(List<T> found) where T : class
    {
        found.Clear();
        foreach (var root in RootList) root.AppendAll(found, includeInactive: false);
    }

    public IEnumerable<SceneObject> FindTagged(string tag) =>
        RootList.SelectMany(root => root.SelfAndDescendants()).Where(item => item.IsActive && item.Tag == tag);

    internal void DestroyAtEndOfFrame(SceneObject item) => doomed.Add(item);

    internal void LoadRequested()
    {
        if (requested is not null) LoadNow(requested);
    }

    internal void RemoveDestroyed()
    {
        for (var i = 0; i < doomed.Count; i++) doomed[i].DestroyNow();
        doomed.Clear();
    }

    internal void Clear()
    {
        foreach (var root in RootList.ToArray()) root.DestroyNow();
    }

    static SceneObject? Search(List<SceneObject> candidates, ReadOnlySpan<string> names, bool anyDepth)
    {
        foreach (var candidate in candidates)
        {
            if (!candidate.IsActive) continue;
            if (candidate.Name == names[0])
            {
                if (names.Length == 1) return candidate;
                if (Search(candidate.ChildList, names[1..], anyDepth: false) is { } match) return match;
            }

            if (anyDepth && Search(candidate.ChildList, names, anyDepth: true) is { } below) return below;
        }
        return null;
    }
}
