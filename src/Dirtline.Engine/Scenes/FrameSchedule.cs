using System.Collections.Concurrent;
using System.Reflection;

namespace Dirtline.Engine.Scenes;

enum Phase { Step, Frame, Animate, AfterFrame }

/// <summary>Calls components for each phase of a frame, in the order in which they started.</summary>
sealed class FrameSchedule
{
    static readonly string[] Hooks =
        [nameof(Component.OnStep), nameof(Component.OnFrame), nameof(Component.OnAnimate), nameof(Component.AfterFrame)];

    static readonly ConcurrentDictionary<Type, Phase[]> PhasesByType = [];

    readonly List<Component> waitingToStart = [];
    readonly List<Component>[] members = [.. Hooks.Select(_ => new List<Component>())];
    bool holdsDestroyed;

    public void QueueStart(Component component) => waitingToStart.Add(component);

    public void NoteDestruction() => holdsDestroyed = true;

    public void StartNewComponents()
    {
        if (holdsDestroyed)
            foreach (var list in members) list.RemoveAll(static component => component.IsDestroyed);
        holdsDestroyed = false;

        // Starting one component may enable others, which join the end of the queue.
        for (var i = 0; i < waitingToStart.Count; i++)
        {
            var component = waitingToStart[i];
            if (!component.IsRunning || component.HasStarted) continue;
            component.HasStarted = true;
            foreach (var phase in PhasesByType.GetOrAdd(component.GetType(), PhasesOf)) members[(int)phase].Add(component);
            component.OnStart();
        }
        waitingToStart.Clear();
    }

    public void Run(Phase phase)
    {
        foreach (var component in members[(int)phase])
        {
            if (!component.IsRunning) continue;
            switch (phase)
            {
                case Phase.Step: component.OnStep(); break;
                case Phase.Frame: component.OnFrame(); break;
                case Phase.Animate: component.OnAnimate(); break;
                case Phase.AfterFrame: component.AfterFrame(); break;
            }
        }
    }

    // Most components are plain state; leaving them out of the phases they ignore keeps a frame cheap.
    static Phase[] PhasesOf(Type type) => [.. Enum.GetValues<Phase>().Where(phase => Overrides(type, Hooks[(int)phase]))];

    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
