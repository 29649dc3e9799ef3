namespace Dirtline.Engine.Scenes;

/// <summary>Resumes routines, oldest first, when what they wait for has come.</summary>
sealed class RoutineScheduler(Clock time)
{
    // A wait of 0.1f seconds is six frames, although 0.1f is a hair more than a tenth.
    const double Tolerance = 1e-5;

    readonly List<Routine> routines = [];

    public void Start(Component owner, string? name, IEnumerable<Wait> steps)
    {
        if (!owner.Owner.IsActive || owner.IsDestroyed) return;
        var routine = new Routine(owner, name, steps.GetEnumerator());
        routines.Add(routine);
        Resume(routine);
    }

    /// <summary>Stops the owner's routines of that name, or all of them when there is no name.</summary>
    public void Stop(Component owner, string? name)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner && (name is null || routine.Name == name)) routine.HasEnded = true;
    }

    public void ResumeAfterStep() => ResumeWhere(static (routine, _) => routine.Waiting == WaitKind.Step);

    public void ResumeAfterFrameWork() => ResumeWhere(HasWaitedLongEnough);

    public void ResumeAtEndOfFrame()
    {
        ResumeWhere(static (routine, _) => routine.Waiting == WaitKind.EndOfFrame);
        routines.RemoveAll(static routine => routine.HasEnded);
    }

    static bool HasWaitedLongEnough(Routine routine, Clock time) => routine.Frame < time.Frame && routine.Waiting switch
    {
        WaitKind.Seconds => time.Now + Tolerance >= routine.Due,
        WaitKind.RealSeconds => time.RealNow + Tolerance >= routine.Due,
        _ => false,
    };

    // Routines started during a pass wait for the next one.
    void ResumeWhere(Func<Routine, Clock, bool> isDue)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            if (!routines[i].HasEnded && isDue(routines[i], time)) Resume(routines[i]);
    }

    void Resume(Routine routine)
    {
        if (!routine.Steps.MoveNext())
        {
            routine.HasEnded = true;
            return;
        }

        var wait = routine.Steps.Current;
        routine.Waiting = wait.Kind;
        routine.Frame = time.Frame;
        routine.Due = (wait.Kind == WaitKind.Seconds ? time.Now : time.RealNow) + wait.Duration;
    }

    sealed class Routine(Component owner, string? name, IEnumerator<Wait> steps)
    {
        public Component Owner => owner;
        public string? Name => name;
        public IEnumerator<Wait> Steps => steps;
        public WaitKind Waiting { get; set; }
        public int Frame { get; set; }
        public double Due { get; set; }
        public bool HasEnded { get; set; }
    }
}
