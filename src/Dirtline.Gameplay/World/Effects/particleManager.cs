/*
 * Switches the two pump trails on and off from the ride record in each frame, and plays one burst
 * per call of CrashBike. A caller must set the record's crashSurface, crashType and
 * crashParticlesPosition first, since these choose the burst and its place.
 */
namespace Dirtline.Gameplay.World;

/// <summary>Drives the pump trails, and plays the dust or the sparks of a crash.</summary>
public sealed class particleManager : Component
{
    const float BelowRoot = 1;
    const float BelowRootOnRail = 0.5f;
    const float BelowImpact = 0.25f;

    SmokeTrail airPumpTrail = null!;
    SmokeTrail groundPumpTrail = null!;
    ParticleBurst crashParticles = null!;
    ParticleBurst sparkCrashParticles = null!;
    bikeState bikeState = null!;
    AudioController audioController = null!;

    /// <summary>
    /// The first match wins: a general crash on a grind surface bursts 1 below the owner, not 0.5.
    /// Only the last case reads crashParticlesPosition.
    /// </summary>
    Vector3 BurstPosition => bikeState switch
    {
        { crashType: CrashType.general or CrashType.none } => Owner.Position + Vector3.Down * BelowRoot,
        { crashSurface: CrashSurface.grind } => Owner.Position + Vector3.Down * BelowRootOnRail,
        _ => bikeState.crashParticlesPosition + Vector3.Down * BelowImpact,
    };

    /// <summary>Plays the effect of the crash that the ride record describes, and its sound.</summary>
    public void CrashBike()
    {
        // Dust left from an earlier burst goes even when this crash plays the sparks.
        crashParticles.Clear();
        var burst = bikeState.crashSurface == CrashSurface.grind ? sparkCrashParticles : crashParticles;
        burst.Owner.Position = BurstPosition;
        burst.Owner.SetActive(true);
        burst.Play();
        audioController.Crash();
    }

    public void Reset() => groundPumpTrail.Clear();

    protected override void OnStart()
    {
        airPumpTrail = Find<SmokeTrail>(EffectNames.AirTrail);
        groundPumpTrail = Find<SmokeTrail>(EffectNames.GroundTrail);
        crashParticles = Find<ParticleBurst>(EffectNames.CrashDust);
        sparkCrashParticles = Find<ParticleBurst>(EffectNames.CrashSparks);
        bikeState = Find<bikeState>(ObjectNames.Player);
        audioController = Find<AudioController>(ObjectNames.Player);
    }

    protected override void OnFrame()
    {
        // A crash stops both trails, even if isPumping is still set.
        var isPumping = bikeState.isPumping && !bikeState.hasCrashed;
        airPumpTrail.IsEmitting = isPumping && bikeState.IsAirborne;
        groundPumpTrail.IsEmitting = isPumping && !bikeState.bwInAir;
    }
}
