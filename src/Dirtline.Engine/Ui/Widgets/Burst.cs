namespace Dirtline.Engine.Ui;

/// <summary>Sparks that fly from the middle of the widget to its edge and fade. They move in real time.</summary>
public sealed class Burst : Widget
{
    public int Count { get; init; } = 14;
    public float Duration { get; init; } = 0.6f;

    /// <summary>From 0 as it starts to 1 when it is over.</summary>
    public float Progress { get; private set; } = 1;

    public bool IsPlaying => Progress < 1;

    public void Play() => Progress = 0;

    protected internal override void OnAnimate() => Progress = MathF.Min(1, Progress + Clock.FrameLength / Duration);

    protected override void OnDisable() => Progress = 1;
}
