using System.Runtime.CompilerServices;

namespace Dirtline.Workshop;

/// <summary>Plays the real game on a simulated clock, with nothing but the input that a player can give.</summary>
public partial class GameDriver : IDisposable
{
    const float DefaultPatience = 60;

    readonly List<string> logLines = [];

    /// <param name="setup">By default the game's own, with a save that is never written.</param>
    public GameDriver(RuntimeSetup? setup = null)
    {
        setup ??= GameContent.Setup;
        setup.Log.Written += (_, line) => logLines.Add(line);
        Runtime = new Runtime(setup);
    }

    /// <summary>Raised before each frame: where a rider decides what to press.</summary>
    public event Action? BeforeFrame;

    public event Action? AfterFrame;

    public Runtime Runtime { get; }
    public Scene Scene => Runtime.Scene;
    public Preferences Prefs => Runtime.Prefs;
    public IReadOnlyList<string> LogLines => logLines;

    /// <summary>Opens a scene and plays its first frame.</summary>
    public GameDriver Open(string scene)
    {
        GameContent.Open(Runtime, scene);
        return Frames(1);
    }

    public GameDriver Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            BeforeFrame?.Invoke();
            Runtime.RunFrame();
            AfterFrame?.Invoke();
        }
        return this;
    }

    public GameDriver Seconds(float seconds) => Frames((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Plays until something holds, and says whether it did in time.</summary>
    public bool Reaches(Func<bool> condition, float withinSeconds = DefaultPatience)
    {
        for (var frame = 0; frame < withinSeconds * Clock.FramesPerSecond && !condition(); frame++) Frames(1);
        return condition();
    }

    public GameDriver Until(
        Func<bool> condition,
        float withinSeconds = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Reaches(condition, withinSeconds)
            ? this
            : throw new PlayException($"Still waiting after {withinSeconds} s in \"{Scene.Name}\": {what}");

    public GameDriver Hold(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys) Runtime.Input.Press(key);
        return this;
    }

    public GameDriver Release(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys) Runtime.Input.Release(key);
        return this;
    }

    public GameDriver Tap(Key key, int frames = 1) => Hold(key).Frames(frames).Release(key).Frames(1);

    public SceneObject Find(string name) =>
        Scene.Find(name) ?? throw new PlayException($"\"{Scene.Name}\" has no active object \"{name}\".");

    public T Find<T>(string name) where T : class => Find(name).Get<T>();

    public virtual void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }
}
