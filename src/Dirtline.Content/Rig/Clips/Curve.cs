/*
 * Interpolates between keys with a cubic whose slopes the constructor works out once and At then
 * uses. It needs at least one key.
 */
namespace Dirtline.Content.Rig;

/// <summary>A smooth line through keys that never overshoots them. It is level before the first and after the last.</summary>
sealed class Curve
{
    readonly float[] times, values, slopes;

    public Curve(SortedList<float, float> keys)
    {
        (times, values) = ([.. keys.Keys], [.. keys.Values]);
        slopes = new float[times.Length];
        for (var i = 1; i < times.Length - 1; i++)
        {
            var (before, after) = (SlopeFrom(i - 1), SlopeFrom(i));
            // The harmonic mean leans to the gentler side: slopes 1 and 3 give 1.5. At a peak, a
            // dip or a flat stretch the slope stays 0.
            if (before * after > 0) slopes[i] = 2 * before * after / (before + after);
        }
    }

    public float At(float time)
    {
        if (time <= times[0]) return values[0];
        if (time >= times[^1]) return values[^1];
        var i = 0;
        while (time > times[i + 1]) i++;

        var span = times[i + 1] - times[i];
        var t = (time - times[i]) / span;
        // The second term is 0 at both keys, so it bends the line to their slopes without moving
        // it off their values.
        return float.Lerp(values[i], values[i + 1], Ease.Smooth(t))
            + span * t * (1 - t) * (slopes[i] * (1 - t) - slopes[i + 1] * t);
    }

    float SlopeFrom(int key) => (values[key + 1] - values[key]) / (times[key + 1] - times[key]);
}
