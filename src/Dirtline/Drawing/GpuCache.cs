/*
 * Hands out one copy per source object, told apart by identity, and owns the copies until it
 * disposes them. The indexer uploads on a miss and stamps the entry with the current frame;
 * EndFrame, meant to run once a picture, advances that count and frees what has gone stale.
 */
namespace Dirtline.Desktop.Drawing;

/// <summary>Copies on the graphics card, made when first drawn and freed when they have not been drawn for a while.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : class where TCopy : IDisposable
{
    const int FramesKeptUnused = 1200;

    readonly Dictionary<TSource, (TCopy Copy, int LastUsed)> entries = new(ReferenceEqualityComparer.Instance);
    int frame;

    public int Count => entries.Count;

    public TCopy this[TSource source]
    {
        get
        {
            var copy = entries.TryGetValue(source, out var entry) ? entry.Copy : upload(source);
            entries[source] = (copy, frame);
            return copy;
        }
    }

    /// <summary>
    /// A copy last drawn in frame 0 is freed when the count reaches 1201.
    /// </summary>
    public void EndFrame() => FreeUnusedSince(++frame - FramesKeptUnused);

    public void Clear() => FreeUnusedSince(int.MaxValue);

    public void Dispose() => Clear();

    void FreeUnusedSince(int oldestKept)
    {
        foreach (var (source, entry) in entries)
        {
            if (entry.LastUsed >= oldestKept) continue;
            entry.Copy.Dispose();
            // A Dictionary allows removal while it is being enumerated.
            entries.Remove(source);
        }
    }
}
