namespace Dirtline.Engine.Maths;

/// <summary>Random numbers that are the same for the same seed, on every machine.</summary>
public sealed class RandomSource(int seed)
{
    const uint FractionSteps = (1 << 24) - 1;

    ulong state = (ulong)seed;

    public void Reseed(int newSeed) => state = (ulong)newSeed;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(Next() % (ulong)((long)max - min));

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, (float)(Next() >> 40) / FractionSteps);

    public bool Chance(float probability) => Range(0f, 1f) < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    // SplitMix64.
    ulong Next()
    {
        state += 0x9E3779B97F4A7C15;
        var z = state;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
