namespace Dirtline.Engine.Scenes;

/// <summary>A piece of state or behaviour on a scene object.</summary>
public abstract partial class Component
{
    bool created;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The component's own switch. Off, it does no regular work, but its routines and messages go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null) Refresh();
        }
    } = true;

    /// <summary>Switched on, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    public Runtime Runtime => Owner.Runtime;
    protected Scene Scene => Runtime.Scene;
    protected Clock Time => Runtime.Time;
    protected InputState Input => Runtime.Input;
    protected PhysicsWorld Physics => Runtime.Physics;
    protected Tweens Tweens => Runtime.Tweens;
    protected Preferences Prefs => Runtime.Prefs;
    protected Localisation Texts => Runtime.Texts;
    protected Resources Resources => Runtime.Resources;
    protected Screen Screen => Runtime.Screen;
    protected RandomSource Random => Runtime.Random;
    protected Log Log => Runtime.Log;
    protected UiSystem Ui => Runtime.Ui;

    /// <summary>Once, when the object is first active, even if the component is switched off.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the beginning of the first frame in which the component runs.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected internal virtual void OnStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After the frame's routines and tweens: where clips, tweeners and particles move on.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void AfterFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Takes the component off its object, at once.</summary>
    public void Remove()
    {
        Destroy();
        Owner.Forget(this);
    }

    internal void Refresh()
    {
        if (!created)
        {
            if (IsDestroyed || !Owner.IsActive || Scene.IsBuilding) return;
            created = true;
            OnCreate();
        }

        if (!Owner.IsActive || IsDestroyed) StopAllRoutines();
        var shouldRun = Enabled && Owner.IsActive && !IsDestroyed;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (shouldRun && !HasStarted) Runtime.Schedule.QueueStart(this);
        if (shouldRun) OnEnable();
        else OnDisable();
    }

    internal void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Refresh();
        Runtime.Schedule.NoteDestruction();
        if (created) OnDestroy();
    }
}
