namespace Dirtline.Engine.Storage;

/// <summary>
/// The preference store: one flat map of keys to numbers and strings. A value of the wrong type reads as missing.
/// </summary>
public sealed class Preferences : IDisposable
{
    public const string FileName = "prefs.json";

    // Only the game's thread changes the values, so it reads them freely; the lock is for the thread that saves them.
    readonly Lock changing = new();
    readonly Dictionary<string, object> values;
    readonly SafeFile? file;

    /// <param name="folder">Where the store is kept. With none, it lasts for this run only.</param>
    public Preferences(string? folder, Log log)
    {
        file = folder is null ? null : new SafeFile(Path.Combine(folder, FileName), log);
        values = file?.Load(PreferenceFormat.Parse) ?? [];
    }

    public IEnumerable<string> Keys => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int missing = 0) => values.GetValueOrDefault(key) as int? ?? missing;
    public float GetFloat(string key, float missing = 0) => values.GetValueOrDefault(key) as float? ?? missing;
    public string GetString(string key, string missing = "") => values.GetValueOrDefault(key) as string ?? missing;

    /// <summary>Whether the key holds exactly 1.</summary>
    public bool IsSet(string key) => GetInt(key) == 1;

    public void SetInt(string key, int value) => Set(key, value);
    public void SetFloat(string key, float value) => Set(key, value);
    public void SetString(string key, string value) => Set(key, value);
    public void SetFlag(string key, bool on = true) => SetInt(key, on ? 1 : 0);

    public void SetFlags(IEnumerable<string> keys)
    {
        foreach (var key in keys) SetFlag(key);
    }

    /// <summary>Adds to a counter and returns its new value.</summary>
    public int Add(string key, int amount)
    {
        var total = int.CreateSaturating((long)GetInt(key) + amount);
        SetInt(key, total);
        return total;
    }

    public void DeleteAll()
    {
        lock (changing) values.Clear();
        file?.Save(Compose);
    }

    /// <summary>Waits until every change is on the disk, and says whether it is. Changes get there by themselves, too.</summary>
    public bool Flush() => file?.Flush() ?? true;

    public void Dispose() => file?.Dispose();

    void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T stored && stored.Equals(value)) return;
        lock (changing) values[key] = value;
        file?.Save(Compose);
    }

    string Compose()
    {
        KeyValuePair<string, object>[] snapshot;
        lock (changing) snapshot = [.. values];
        return PreferenceFormat.Compose(snapshot);
    }
}
