namespace Dirtline.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>Runs the routine's first part at once. It ends early only when the object is deactivated.</summary>
    public void StartRoutine(IEnumerable<Wait> steps) => Runtime.Routines.Start(this, null, steps);

    /// <summary>Starts a routine that <see cref="StopRoutine"/> can reach.</summary>
    public void StartRoutine(string name, IEnumerable<Wait> steps) => Runtime.Routines.Start(this, name, steps);

    /// <summary>Ends every routine that this component started under that name.</summary>
    public void StopRoutine(string name) => Runtime.Routines.Stop(this, name);

    public void StopAllRoutines() => Runtime.Routines.Stop(this, null);

    /// <summary>A routine that does one thing after some game time.</summary>
    protected static IEnumerable<Wait> After(float seconds, Action act)
    {
        yield return Wait.Seconds(seconds);
        act();
    }
}
