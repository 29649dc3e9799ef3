namespace Dirtline.Engine.Storage;

/// <summary>Meshes, materials, sounds and ready-made objects by path. Each is made when first asked for, then shared.</summary>
public sealed class Resources(Func<string, object?> make)
{
    readonly Dictionary<string, object?> loaded = [];

    /// <returns>Null when the path holds nothing, or something of another kind.</returns>
    public T? Load<T>(string path) where T : class => loaded.GetOrMake(path, make) as T;
}
