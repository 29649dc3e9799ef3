namespace Dirtline.Engine.Scenes;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly record struct Wait(WaitKind Kind, float Duration = 0)
{
    /// <summary>Until the per-frame work of the next frame is done.</summary>
    public static Wait Frame => new(WaitKind.RealSeconds);

    /// <summary>Until the next physics step has been simulated.</summary>
    public static Wait Step => new(WaitKind.Step);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Until the first later frame by which that much game time has passed.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Like <see cref="Seconds"/>, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);
}

public enum WaitKind { Seconds, RealSeconds, Step, EndOfFrame }
