namespace Dirtline.Engine.Animation;

/// <summary>Plays, fades and mixes clips by name, and poses a puppet with the result.</summary>
public sealed class ClipPlayer : Component
{
    readonly Dictionary<string, ClipState> states = [];
    readonly List<ClipState> playing = [];
    readonly Stack<ClipState> spareCopies = [];

    public required IPuppet Puppet { get; init; }
    public required IReadOnlyDictionary<string, Clip> Clips { get; init; }

    /// <summary>The clip that was started or faded to last; null when stopped.</summary>
    public ClipState? Current { get; private set; }

    public ClipState this[string name]
    {
        get
        {
            if (!states.ContainsKey(name)) states[name] = new ClipState(ClipNamed(name));
            return states[name];
        }
    }

    /// <summary>Shows this clip alone, at once. If it is already under way it goes on.</summary>
    public void Play(string name) => CrossFade(name, 0);

    /// <summary>Fades this clip in and all others out. Asking again while it plays changes nothing.</summary>
    public void CrossFade(string name, float seconds) => FadeOverTo(Started(this[name]), seconds);

    /// <summary>Fades over to a new copy of the clip, from its beginning, even while another copy still plays.</summary>
    /// <returns>The copy's state, good until it has faded out.</returns>
    public ClipState CrossFadeFresh(string name, float seconds)
    {
        var clip = ClipNamed(name);
        if (!spareCopies.TryPop(out var copy)) copy = new ClipState(clip) { IsCopy = true };
        copy.Rewind(clip);
        copy.Speed = 1;
        playing.Add(copy);
        FadeOverTo(copy, seconds);
        return copy;
    }

    /// <summary>
    /// Mixes a clip in beside those that play, which have weight 1 between them. It gives way again when it ends.
    /// </summary>
    public void Blend(string name, float weight, float seconds) => Started(this[name]).FadeTo(weight, seconds, thenRelease: true);

    /// <summary>Stops and rewinds every clip. The puppet keeps its pose.</summary>
    public void Stop()
    {
        while (playing.Count > 0) Retire(playing.Count - 1);
        foreach (var state in states.Values) state.Rewind(state.Clip);
        Current = null;
    }

    /// <summary>Poses the puppet now, without moving time on.</summary>
    public void Sample()
    {
        Span<float> mixed = stackalloc float[Puppet.ChannelCount];
        Span<float> next = stackalloc float[mixed.Length];
        var total = 0f;
        foreach (var state in playing)
        {
            if (state.Weight <= 0) continue;
            state.Sample(total == 0 ? mixed : next);
            if (total > 0) Mix(mixed, next, state.Weight / (total + state.Weight));
            total += state.Weight;
        }
        if (total > 0) Puppet.Apply(mixed);
    }

    protected internal override void OnAnimate()
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            playing[i].Advance(Time.Delta);
            if (playing[i] is { Weight: 0, TargetWeight: 0 }) Retire(i);
        }
        Sample();
    }

    Clip ClipNamed(string name) =>
        Clips.GetValueOrDefault(name) ?? throw new SceneException($"\"{Owner.Name}\" has no clip \"{name}\".");

    ClipState Started(ClipState state)
    {
        if (state.TargetWeight == 0 && state.HasFinished) state.Time = state.Clip.StartTime;
        if (!playing.Contains(state)) playing.Add(state);
        return state;
    }

    void FadeOverTo(ClipState chosen, float seconds)
    {
        Current = chosen;
        foreach (var state in playing) state.FadeTo(state == chosen ? 1 : 0, playing.Count == 1 ? 0 : seconds);
    }

    void Retire(int index)
    {
        var state = playing[index];
        playing.RemoveAt(index);
        if (state.IsCopy) spareCopies.Push(state);
        else if (state.Clip.Playback != Playback.Scrubbed) state.Rewind(state.Clip);
    }

    void Mix(Span<float> pose, ReadOnlySpan<float> other, float share)
    {
        for (var channel = 0; channel < pose.Length; channel++)
        {
            var difference = other[channel] - pose[channel];
            if (MathF.Abs(difference) > 180 && Puppet.IsAngle(channel)) difference = Angle.Signed(difference);
            pose[channel] += difference * share;
        }
    }
}
