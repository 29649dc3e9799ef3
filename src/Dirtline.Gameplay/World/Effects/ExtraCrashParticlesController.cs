namespace Dirtline.Gameplay.World;

/// <summary>On a body part: plays one more burst for each crash, when the tumbling rider's head or shoulders hit hard.</summary>
public sealed class ExtraCrashParticlesController : Component, IImpact
{
    const float ArmingSeconds = 0.7f;
    const float HardSpeed = 7;

    bikeState bikeState = null!;
    particleManager pManager = null!;
    Body playerRigidbody = null!;
    FollowUp followUp = null!;

    public void OnImpact(Collider other)
    {
        if (Owner.Name is not (EffectNames.Head or EffectNames.UpperSpine) || followUp is not { followupParticleEnabled: true })
            return;
        if (other.Layer == Layers.Rails || playerRigidbody.Velocity.Length() <= HardSpeed) return;

        (bikeState.crashSurface, bikeState.crashType) = (CrashSurface.general, CrashType.head);
        bikeState.crashParticlesPosition = Owner.Position;
        pManager.CrashBike();
        followUp.followupParticleEnabled = false;
    }

    protected override void OnStart()
    {
        bikeState = Find<bikeState>(ObjectNames.Player);
        pManager = Find<particleManager>(ObjectNames.Player);
        playerRigidbody = Find<Body>(ObjectNames.RagdollHip);
        followUp = bikeState.Owner.TryGet<FollowUp>() ?? bikeState.Owner.Add(new FollowUp { Ride = bikeState });
    }

    protected override void OnFrame()
    {
        if (bikeState.hasCrashed) followUp.Begin();
    }

    /// <summary>
    /// What all body parts share. It sits on the player, where it sees a restart even though that puts the ragdoll away,
    /// and where it ends with the scene: a burst that was pending never reaches a later ride.
    /// </summary>
    sealed class FollowUp : Component
    {
        bool followupTimerStarted;

        public required bikeState Ride { get; init; }
        public bool followupParticleEnabled { get; set; }

        public void Begin()
        {
            if (followupTimerStarted) return;
            followupTimerStarted = true;
            StartRoutine(nameof(FollowUpParticleTimer), FollowUpParticleTimer());
        }

        protected override void OnFrame()
        {
            if (Ride.hasCrashed || !followupTimerStarted) return;
            StopRoutine(nameof(FollowUpParticleTimer));
            followupTimerStarted = followupParticleEnabled = false;
        }

        IEnumerable<Wait> FollowUpParticleTimer()
        {
            yield return Wait.Seconds(ArmingSeconds);
            followupParticleEnabled = true;
        }
    }
}
