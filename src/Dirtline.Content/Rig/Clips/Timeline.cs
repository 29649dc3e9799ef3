namespace Dirtline.Content.Rig;

/// <summary>The keys of one motion, channel by channel. A channel without keys stays in the riding stance.</summary>
sealed class Timeline(float[] stance)
{
    readonly SortedDictionary<int, SortedList<float, float>> keys = [];

    public void Key(float time, Dictionary<int, float> values)
    {
        foreach (var (channel, value) in values) keys.GetOrMake(channel, _ => [])[time] = value;
    }

    /// <summary>Has every channel that moves, and has no key of its own at this time, pass through the stance.</summary>
    public void Home(float time)
    {
        foreach (var (channel, list) in keys.Where(entry => !Channel.IsFreePoint(entry.Key)))
        {
            var wholeTurns = Channel.IsAngle(channel) ? MathF.Round(list.LastOrDefault(key => key.Key < time).Value / 360) : 0;
            list.TryAdd(time, stance[channel] + 360 * wholeTurns);
        }
    }

    /// <summary>
    /// Has every channel without a key of its own at the later time come back to where it is at the earlier one.
    /// </summary>
    public void Repeat(float from, float to)
    {
        foreach (var list in keys.Values)
        {
            list.TryAdd(from, new Curve(list).At(from));
            list.TryAdd(to, list[from]);
        }
    }

    public PoseSampler Build()
    {
        (int Channel, Curve Curve)[] curves = [.. keys.Select(entry => (entry.Key, new Curve(entry.Value)))];
        return (seconds, pose) =>
        {
            stance.CopyTo(pose);
            foreach (var (channel, curve) in curves) pose[channel] = curve.At(seconds);
        };
    }
}
