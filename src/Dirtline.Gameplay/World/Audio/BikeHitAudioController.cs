namespace Dirtline.Gameplay.World;

/// <summary>On a part of the bike: knocks when the part hits something after a crash.</summary>
public sealed class BikeHitAudioController : Component, IImpact
{
    const float VolumePerSquaredSpeed = 0.01f;
    const float LoudestKnock = 0.25f;

    AudioController? audioController;
    bikeState bikeState = null!;
    Body body = null!;

    // By the time a collision is reported, it has already slowed the part.
    Vector3 velocityBeforeStep;

    protected override void OnStart()
    {
        audioController = Find<AudioController>(ObjectNames.Player);
        bikeState = Find<bikeState>(ObjectNames.Player);
        body = Owner.FindAbove<Body>() ?? Get<Body>();
    }

    protected override void OnStep() => velocityBeforeStep = body.Velocity;

    public void OnImpact(Collider other)
    {
        if (audioController is null || !bikeState.hasCrashed) return;
        var impact = velocityBeforeStep - (other.Body?.Velocity ?? Vector3.Zero);
        audioController.PlayHitNoiseAtVolume(MathF.Min(impact.LengthSquared() * VolumePerSquaredSpeed, LoudestKnock));
    }
}
