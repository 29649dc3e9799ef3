namespace Dirtline.Engine.Ui;

public enum TweenStyle { Once, Loop, PingPong }

/// <summary>
/// Carries a value between two ends. It keeps its place and direction between plays, runs while it is enabled, and
/// disables itself when it arrives. A new one is idle unless it is made with <c>Enabled = true</c>.
/// </summary>
public abstract class Tweener : Component
{
    Action? onceFinished;
    float waited;

    protected Tweener() => Enabled = false;

    /// <summary>Raised at every arrival, at either end.</summary>
    public event Action? Finished;

    public float Duration { get; set; } = 0.3f;

    /// <summary>Seconds to wait after being enabled or reset.</summary>
    public float Delay { get; set; }

    public Easing Curve { get; set; } = Ease.Linear;
    public TweenStyle Style { get; set; }
    public bool IgnoresTimeScale { get; set; } = true;

    /// <summary>From 0 at the start to 1 at the end, before the curve.</summary>
    public float Progress { get; private set; }

    public bool IsForward { get; private set; } = true;

    /// <summary>Changes what is given, and keeps the rest.</summary>
    public Tweener Retimed(float? delay = null, float? duration = null, Easing? curve = null)
    {
        (Delay, Duration, Curve) = (delay ?? Delay, duration ?? Duration, curve ?? Curve);
        return this;
    }

    /// <summary>Runs towards the end from wherever it stands.</summary>
    public void PlayForward() => Play(forward: true);

    public void PlayBackward() => Play(forward: false);

    public void Play(bool forward)
    {
        IsForward = forward;
        Enabled = true;
        if (Delay <= 0) Show();
    }

    /// <summary>
    /// Goes to where its present direction begins: the start, or the end when in reverse. It neither plays nor stops.
    /// </summary>
    public void Rewind()
    {
        waited = 0;
        Progress = IsForward ? 0 : 1;
        Show();
    }

    /// <summary>Runs the whole way, from the start or, in reverse, from the end.</summary>
    public void Replay(bool forward = true)
    {
        IsForward = forward;
        Rewind();
        Enabled = true;
    }

    public void StopAtStart() => StopAt(start: true);

    public void StopAtEnd() => StopAt(start: false);

    /// <summary>Calls back at the next arrival only. The same callback is never held twice.</summary>
    public void OnceFinished(Action callback) => onceFinished = onceFinished - callback + callback;

    /// <param name="fraction">How far the value has come. A curve may take it past either end.</param>
    protected abstract void Apply(float fraction);

    /// <summary>The object's tweener of that kind, made if need be, and set for a single run that the caller starts.</summary>
    protected static T Prepare<T>(SceneObject target, float duration) where T : Tweener, new()
    {
        var tweener = target.TryGet<T>() ?? target.Add<T>();
        (tweener.Duration, tweener.Delay, tweener.Style) = (duration, 0, TweenStyle.Once);
        return tweener;
    }

    protected T Started<T>() where T : Tweener
    {
        Replay();
        if (Duration <= 0) StopAtEnd();
        return (T)this;
    }

    protected void Show() => Apply(Curve(Progress));

    protected override void OnDisable() => waited = 0;

    protected internal override void OnAnimate()
    {
        var elapsed = IgnoresTimeScale ? Clock.FrameLength : Time.Delta;
        waited += elapsed;
        if (waited < Delay) return;

        var step = Duration > 0 ? elapsed / Duration : 1;
        var next = Progress + (IsForward ? step : -step);
        var hasArrived = IsForward ? next >= 1 : next <= 0;
        Progress = hasArrived && Style == TweenStyle.Loop ? next - MathF.Floor(next) : Blend.ToFraction(next);
        Show();

        if (hasArrived && Style == TweenStyle.PingPong) IsForward = !IsForward;
        if (hasArrived && Style == TweenStyle.Once) Finish();
    }

    void StopAt(bool start)
    {
        Replay(forward: start);
        Enabled = false;
    }

    void Finish()
    {
        Enabled = false;
        (var callbacks, onceFinished) = (onceFinished, null);
        Finished?.Invoke();
        callbacks?.Invoke();
    }
}
