namespace Dirtline.Gameplay.Ride;

/// <summary>Moves the bike in depth while it goes over the top of a loop, so that it comes out beside its way in.</summary>
public sealed class fullPipeTrigger : RideTrigger
{
    public const string ObjectName = "fPipe Start";

    bool triggerActive;

    /// <summary>The move starts once the bike has risen to this object's height.</summary>
    public SceneObject? startOfTransition { get; init; }

    /// <summary>The bike has this object's depth when it has its x.</summary>
    public SceneObject? endOfTransition { get; init; }

    public override void OnOverlapBegan(Collider other)
    {
        if (triggerActive || Owner.Name != ObjectName || other.Body?.Velocity.X < 0) return;
        triggerActive = bikeState.isInFullPipe = true;
        if (startOfTransition is not null && endOfTransition is not null)
            StartRoutine(TweenToPos(startOfTransition, endOfTransition));
    }

    public void EndOfFullPipe()
    {
        if (triggerActive) triggerActive = bikeState.isInFullPipe = false;
    }

    IEnumerable<Wait> TweenToPos(SceneObject from, SceneObject to)
    {
        while (bikeRigidbody.Position.Y < from.Position.Y && bikeState.isActive) yield return Wait.EndOfFrame;

        var start = bikeRigidbody.Position;
        var x = start.X;
        while (triggerActive && bikeState.isActive)
        {
            SetDepth(start.Z, to.Position.Z, Blend.Fraction(start.X, to.Position.X, x));
            x = bikeRigidbody.Position.X;
            yield return Wait.EndOfFrame;
        }
        triggerActive = bikeState.isInFullPipe = false;
    }
}

public sealed class fullPipeEndTrigger : RideTrigger
{
    public required fullPipeTrigger pipeTrigger { get; init; }

    public override void OnOverlapBegan(Collider other) => pipeTrigger.EndOfFullPipe();
}
