namespace Dirtline.Engine.Storage;

/// <summary>The preference store: one flat map of keys to numbers and strings. A value of the wrong type reads as missing.</summary>
public sealed class Preferences
{
    readonly Dictionary<string, object> values = [];

    public IEnumerable<string> Keys => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int missing = 0) => values.GetValueOrDefault(key) as int? ?? missing;
    public float GetFloat(string key, float missing = 0) => values.GetValueOrDefault(key) as float? ?? missing;
    public string GetString(string key, string missing = "") => values.GetValueOrDefault(key) as string ?? missing;

    /// <summary>Whether the key holds exactly 1.</summary>
    public bool IsSet(string key) => GetInt(key) == 1;

    public void SetInt(string key, int value) => values[key] = value;
    public void SetFloat(string key, float value) => values[key] = value;
    public void SetString(string key, string value) => values[key] = value;
    public void SetFlag(string key, bool on = true) => SetInt(key, on ? 1 : 0);

    /// <summary>Adds to a counter and returns its new value.</summary>
    public int Add(string key, int amount)
    {
        var total = int.CreateSaturating((long)GetInt(key) + amount);
        SetInt(key, total);
        return total;
    }

    public void DeleteAll() => values.Clear();
}
