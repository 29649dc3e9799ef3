namespace Dirtline.Gameplay.World;

/// <summary>Drifts its object along its local x, starting over with each loop.</summary>
public sealed class CloudTween : Component
{
    public required float target { get; init; }
    public required float time { get; init; }

    /// <summary>Negative for ever.</summary>
    public required int numLoops { get; init; }

    protected override void OnStart() =>
        Tweens.MoveLocal(Owner, Owner.LocalPosition with { X = target }, time).Eased(Ease.Linear).Repeated(numLoops);
}
