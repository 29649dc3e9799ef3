namespace Dirtline.Gameplay.World;

/// <summary>Raises a puff when the wheel whose landing trigger carries it comes down.</summary>
public sealed class LandingParticleController : Component, IOverlapBegan
{
    ParticleBurst? particle;

    public void OnOverlapBegan(Collider other)
    {
        if (particle is null) return;
        Log.Info("BOOM PARTICLE");
        particle.Play();
    }

    protected override void OnStart() => particle = Owner.Name switch
    {
        EffectNames.BackLandingTrigger => Find<ParticleBurst>(EffectNames.BackTirePuff),
        EffectNames.FrontLandingTrigger => Find<ParticleBurst>(EffectNames.FrontTirePuff),
        _ => null,
    };
}
