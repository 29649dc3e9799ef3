namespace Dirtline.Engine;

/// <summary>Game time and real time. Both are counted in frames and never read from the wall clock.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;
    public const int StepsPerSecond = 120;
    public const float FrameLength = 1f / FramesPerSecond;
    public const float StepLength = 1f / StepsPerSecond;

    // Game time is kept in steps, so that a frame at normal speed adds exactly two.
    double stepsOwed;
    long stepsRun;
    float frameDelta;

    /// <summary>Game seconds per real second. A change takes effect with the next frame.</summary>
    public float Scale { get; set => field = MathF.Max(0, value); } = 1;

    public int Frame { get; private set; }
    public bool InStep { get; private set; }

    /// <summary>Game seconds that this frame, or this physics step, covers.</summary>
    public float Delta => InStep ? StepLength : frameDelta;

    /// <summary>Game seconds since the game started.</summary>
    public double Now => (InStep ? stepsRun : stepsOwed) / StepsPerSecond;

    /// <summary>Seconds since the game started, whatever the time scale.</summary>
    public double RealNow => (double)Frame / FramesPerSecond;

    /// <summary>How far game time has run past the last physics step, from 0 up to 1.</summary>
    public float StepFraction => (float)(stepsOwed - stepsRun);

    internal void BeginFrame()
    {
        Frame++;
        frameDelta = Scale * FrameLength;
        stepsOwed += (double)Scale * StepsPerSecond / FramesPerSecond;
    }

    internal bool BeginStep()
    {
        InStep = stepsRun + 1 <= stepsOwed;
        if (InStep) stepsRun++;
        return InStep;
    }
}
