namespace Dirtline.Engine;

public static class Dictionaries
{
    /// <summary>The value under a key, which is made and kept the first time it is asked for.</summary>
    public static TValue GetOrMake<TKey, TValue>(this IDictionary<TKey, TValue> table, TKey key, Func<TKey, TValue> make)
    {
        if (table.TryGetValue(key, out var known)) return known;
        var made = make(key);
        table[key] = made;
        return made;
    }
}
