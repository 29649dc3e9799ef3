namespace Dirtline.Gameplay.World;

/// <summary>Raises a puff when the wheel whose landing trigger carries it comes down.</summary>
public sealed class LandingParticleController : Component, ITriggerEnter
{
    ParticleBurst? particle;

    public void OnTriggerEnter(Collider other)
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
