namespace Dirtline.Gameplay.World;

/// <summary>The mean of a camera's latest samples. Slots not yet filled count as 0, so the mean builds up slowly.</summary>
sealed class SampleRing(int size)
{
    readonly int[] samples = new int[size];
    int next;
    int sum;

    /// <summary>Takes in the sample's whole part, and returns the new mean.</summary>
    public float Add(float sample)
    {
        sum += (int)sample - samples[next];
        samples[next] = (int)sample;
        next = (next + 1) % size;
        return (float)sum / size;
    }

    public void Clear()
    {
        Array.Clear(samples);
        sum = 0;
    }
}
