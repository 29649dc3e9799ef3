namespace Dirtline.Gameplay.Ride;

/// <summary>A trigger volume of a level that acts on the ride.</summary>
public abstract class RideTrigger : Component, IOverlapBegan
{
    protected bikeState bikeState { get; private set; } = null!;
    protected Body bikeRigidbody { get; private set; } = null!;

    public abstract void OnOverlapBegan(Collider other);

    protected override void OnStart()
    {
        bikeState = Find<bikeState>(ObjectNames.Player);
        bikeRigidbody = Find<Body>(ObjectNames.Player);
    }

    /// <summary>Moves the bike in depth alone.</summary>
    protected void SetDepth(float from, float to, float fraction) =>
        bikeRigidbody.ShiftTo(bikeRigidbody.Position with { Z = Blend.Linear(from, to, fraction) });
}
