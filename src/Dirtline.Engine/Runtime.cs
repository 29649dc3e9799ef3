/*
 * Owns the systems of one game and advances them by one frame for each call of RunFrame. A frame
 * loads a requested scene, starts new components, runs the physics steps, then does frame work,
 * routines, tweens and animation, and destroys doomed objects last. The constructor, RunFrame,
 * SetFocus and Dispose make this game the thread's current one, since code they call may look it
 * up through Current.
 */
namespace Dirtline.Engine;

/// <summary>One running game. Several can run side by side, each on one thread at a time.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic] static Runtime? current;

    readonly Dictionary<Type, object> shared = [];

    public Runtime(RuntimeSetup setup)
    {
        Setup = setup;
        Log = setup.Log;
        Random = new RandomSource(setup.Seed);
        Screen = new Screen(setup.ScreenWidth, setup.ScreenHeight);
        Prefs = new Preferences(setup.DataFolder, Log);
        Audio = new AudioSystem(Prefs);
        Texts = new Localisation(setup.Languages);
        Resources = new Resources(setup.Resources);
        Routines = new RoutineScheduler(Time);
        Scene = new Scene(this);
        Physics = new PhysicsWorld();
        Ui = new UiSystem(this);
        MakeCurrent();
    }

    /// <summary>The game that the calling thread is running.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public RuntimeSetup Setup { get; }
    public Clock Time { get; } = new();
    public InputState Input { get; } = new();
    public Tweens Tweens { get; } = new();
    public Log Log { get; }
    public RandomSource Random { get; }
    public Screen Screen { get; }
    public Preferences Prefs { get; }
    public AudioSystem Audio { get; }
    public Localisation Texts { get; }
    public Resources Resources { get; }
    public Scene Scene { get; }
    public PhysicsWorld Physics { get; }
    public UiSystem Ui { get; }
    public bool HasFocus { get; private set; } = true;
    public bool QuitRequested { get; private set; }

    internal RoutineScheduler Routines { get; }
    internal FrameSchedule Schedule { get; } = new();

    public void MakeCurrent() => current = this;

    /// <summary>The game's one <typeparamref name="T"/>; what a static <c>Instance</c> resolves through.</summary>
    public T? Shared<T>() where T : class => (T?)shared.GetValueOrDefault(typeof(T));

    /// <summary>
    /// Filed under T as the call states it, not under the instance's own type, so Shared must be
    /// asked for the same T. A second call replaces the first.
    /// </summary>
    public T Share<T>(T instance) where T : class
    {
        shared[typeof(T)] = instance;
        return instance;
    }

    /// <summary>
    /// Only raises a flag; RunFrame does not read it, so the current frame still runs to its end.
    /// </summary>
    public void Quit() => QuitRequested = true;

    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus) return;
        MakeCurrent();
        HasFocus = hasFocus;
        if (!hasFocus) Input.ReleaseAll();
        foreach (var listener in Scene.FindAll<IFocusListener>()) listener.OnFocusChanged(hasFocus);
    }

    /// <summary>Plays 1/60 s of real time.</summary>
    public void RunFrame()
    {
        MakeCurrent();
        Log.DeliverPosted();
        Scene.LoadRequested();
        Time.BeginFrame();
        Input.BeginFrame();
        // Comes after the load and before the steps, so that a new scene's components get OnStart
        // before their first OnStep. One enabled later in the frame waits for the next.
        Schedule.StartNewComponents();

        while (Time.BeginStep())
        {
            Physics.ShowBodies(stepFraction: 1);
            Schedule.Run(Phase.Step);
            Physics.Simulate(Clock.StepLength);
            Routines.ResumeAfterStep();
        }
        Physics.ShowBodies(Time.StepFraction);

        Ui.DeliverEvents();
        Schedule.Run(Phase.Frame);
        // Passes over a routine that began its wait in this frame, so even zero seconds last until
        // the next one.
        Routines.ResumeAfterFrameWork();
        Tweens.Advance(Time.Delta);
        Schedule.Run(Phase.Animate);
        Schedule.Run(Phase.AfterFrame);

        Routines.ResumeAtEndOfFrame();
        Scene.RemoveDestroyed();
    }

    public void Dispose()
    {
        MakeCurrent();
        // The save is closed even if a broken scene fails as it is taken down.
        using (Prefs)
        {
            // Listeners are called while their objects still stand; Clear then destroys even those
            // kept across loads.
            foreach (var listener in Scene.FindAll<IQuitListener>()) listener.OnQuit();
            Scene.Clear();
        }
        Log.DeliverPosted();
        Physics.Dispose();
        current = null;
    }
}
