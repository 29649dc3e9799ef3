namespace Dirtline.Gameplay.Ride;

/// <summary>Keeps its object on a body's centre of mass.</summary>
public sealed class PositionTracker : Component
{
    public required Body rb { get; init; }

    protected override void OnFrame() => Owner.Position = rb.Owner.ToWorld(rb.CenterOfMass);
}
