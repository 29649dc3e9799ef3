namespace Dirtline.Gameplay.World;

/// <summary>
/// Drifts its object along its local x, starting over with each loop. It keeps its own time, since a crash ends every tween.
/// </summary>
public sealed class CloudTween : Component
{
    float start;
    double loops;

    public required float target { get; init; }
    public required float time { get; init; }

    /// <summary>Negative for ever.</summary>
    public required int numLoops { get; init; }

    protected override void OnStart() => start = Owner.LocalPosition.X;

    protected override void OnFrame()
    {
        loops += Time.Delta / time;
        var progress = numLoops >= 0 && loops >= Math.Max(1, numLoops) ? 1 : (float)(loops % 1);
        Owner.LocalPosition = Owner.LocalPosition with { X = Blend.Linear(start, target, progress) };
    }
}
