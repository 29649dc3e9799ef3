namespace Dirtline.Workshop.Riding;

/// <summary>The rider's only way to act: keys, on or off. Each press and each release comes late by its own amount.</summary>
sealed class Hands(Runtime runtime, Reflexes reflexes)
{
    readonly RandomSource random = new(reflexes.Seed);
    readonly HashSet<Key> meantToHold = [];
    readonly List<(int Frame, Key Key, bool IsDown)> underWay = [];

    public void Set(Key key, bool isDown)
    {
        if (!(isDown ? meantToHold.Add(key) : meantToHold.Remove(key))) return;

        var late = reflexes.DelaySeconds + random.Range(-reflexes.ErrorSeconds, reflexes.ErrorSeconds);
        var frame = runtime.Time.Frame + (int)MathF.Round(late * Clock.FramesPerSecond);

        // However uneven the hand, a late tap still lasts a frame.
        foreach (var earlier in underWay)
            if (earlier.Key == key) frame = Math.Max(frame, earlier.Frame + (IsLean(key) ? 0 : Math.Sign(reflexes.DelayFrames)));
        underWay.Add((frame, key, isDown));
    }

    /// <summary>Called each frame, taps a key again and again, but waits to see what each tap does.</summary>
    public void Drum(Key key, bool isWanted) => Set(key, isWanted && !meantToHold.Contains(key) && !IsUnderWay(key));

    public void LetGo()
    {
        while (meantToHold.Count > 0) Set(meantToHold.First(), false);
    }

    public void Move()
    {
        for (var i = 0; i < underWay.Count; i++)
        {
            if (underWay[i].Frame > runtime.Time.Frame) continue;
            runtime.Input.Set(underWay[i].Key, underWay[i].IsDown);
            underWay.RemoveAt(i--);
        }
    }

    static bool IsLean(Key key) => key is Key.Left or Key.Right;

    bool IsUnderWay(Key key)
    {
        foreach (var change in underWay)
            if (change.Key == key) return true;
        return false;
    }
}
