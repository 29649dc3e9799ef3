/*
 * Chooses the rider's clips from the flags in bikeState, and writes some of those flags back.
 * OnFrame sets the lean or starts the finish, and AfterFrame then adjusts neck, wheels and yaw.
 * Pedalling and idle tricks start on request, and a timed routine clears their flag when the clip
 * is nearly over. OnStart must have run first, as it finds the components that all of this uses.
 */
namespace Dirtline.Gameplay.Ride;

/// <summary>Poses the rider from the ride: idling, pushing off, leaning with the bike, and celebrating.</summary>
public sealed partial class AnimationController : Component
{
    // A clip counts as over a little before its last frame, so that the next one can fade in.
    const float NearlyOver = 0.9f;

    static readonly (string Clip, float Speed)[] Celebrations = [("endOfLevel", 2), ("endOfLevel_3", 1.5f)];
    static readonly (string Clip, float Speed)[] QuietFinishes = [("endOfLevel_no_celebration", 2), ("endOfLevel_2", 2)];

    bikeState bikeState = null!;
    trickController trickController = null!;
    Body rb = null!;
    SceneObject bikeWrapper = null!;
    ClipPlayer bikeAnimation = null!;
    bool _IdleTrickPlaying;

    public required SceneObject neckJoint { get; init; }

    public static void PlayIdle(ClipPlayer clips)
    {
        clips.Stop();
        clips["idle"].Speed = 0.7f;
        clips.Play("idle");
    }

    public bool IdleTrickPlaying() => _IdleTrickPlaying;

    public void Reset()
    {
        // Cleared by hand, because StopAllRoutines below also stops the routines that would have
        // cleared them.
        bikeState.endOfLevelAnimationPlayed = feebleRotationActive = smithRotationActive = _IdleTrickPlaying = false;
        spinHeadRot = flipHeadRot = 0;
        StopAllRoutines();
        StartIdle();
    }

    public void StartIdle()
    {
        // Cancels a push-off that is still waiting, which would otherwise break into the idle
        // clip.
        StopRoutine(nameof(StartPedal));
        bikeState.isPedalling = false;
        PlayIdle(bikeAnimation);
    }

    public void StartIdleHopOn()
    {
        // Set before the stroke begins, so that Pedal ignores requests in the meantime.
        bikeState.isPedalling = true;
        StartRoutine(nameof(StartPedal), StartPedal(0));
    }

    public void Pedal()
    {
        // One stroke at a time: the flag holds until SetNotPedalling clears it.
        if (bikeState.isPedalling) return;
        bikeState.isPedalling = true;
        PlayStroke("pedal", speed: 1.3f);
    }

    public void PlayRandomIdleTrick()
    {
        var clip = bikeAnimation["Idle_Barspin"];
        (_IdleTrickPlaying, clip.Speed) = (true, 0.8f);
        bikeAnimation.Blend("Idle_Barspin", 50, 0.75f);
        // Playing slower takes longer: a clip of 1.6 seconds at speed 0.8 lasts 2, and the flag
        // clears after 1.8.
        StartRoutine(SetIsDoingRandomIdleTrick(clip.Length / clip.Speed));
    }

    protected override void OnStart()
    {
        bikeState = Get<bikeState>();
        trickController = Get<trickController>();
        rb = Get<Body>();
        bikeWrapper = Find(ObjectNames.RigWrapper);
        bikeAnimation = Find<ClipPlayer>(ObjectNames.Rig);
        // The tires turn about different local axes, x in front and z behind. Each wheel takes its
        // tire's present position as the start of its first measurement.
        frontWheel = new RollingWheel(Find("bike_mdl_q2_frontTire"), Vector3.UnitX);
        backWheel = new RollingWheel(Find("bike_mdl_q2_RearTire"), Vector3.UnitZ);
        // Almost stopped, so that Scrub alone decides which frame shows.
        bikeAnimation[Leaning].Speed = 0.00001f;
    }

    protected override void OnFrame()
    {
        var isJustRiding = bikeState is { isActive: true, hasCrashed: false, hasFinishedLevel: false, isTricking: false };
        if (isJustRiding && !GameManager.Instance.isPaused) PoseLean();

        // Waits for both wheels to land, and stops once the finish has played. A rider in fakie is
        // sent into a hop revert first; the flag stays false, so a later frame can still play the
        // finish. A forced finish gets no clip.
        if (bikeState is not { hasFinishedLevel: true, endOfLevelAnimationPlayed: false, BothWheelsDown: true }) return;
        if (bikeState.isFakie) trickController.DoHopRevert();
        else if (!bikeState.forcedLevelFinish) PlayFinish();
    }

    protected override void AfterFrame()
    {
        // Done after OnFrame has set the lean. The wheels keep turning after a crash, but not in a
        // pause.
        if (bikeState.isActive && !bikeState.hasCrashed) TurnNeck();
        if (!GameManager.Instance.isPaused) TurnWheels();
        YawForGrinds();
    }

    void PlayFinish()
    {
        // Set at once, or the next frame would pick and start another clip.
        bikeState.endOfLevelAnimationPlayed = true;
        var (clip, speed) = Random.Pick(bikeState.hasCompletedAnyChallengeOrBeatenHighScore ? Celebrations : QuietFinishes);
        bikeAnimation[clip].Speed = speed;
        bikeAnimation.CrossFade(clip, 0.3f);
    }

    void PlayStroke(string name, float speed)
    {
        var clip = bikeAnimation.CrossFadeFresh(name, 0.2f);
        clip.Speed = speed;
        // The length is divided by the speed to get real seconds: 1.3 seconds of clip at 1.3 last
        // one second, and the stroke counts as over after 0.9.
        StartRoutine(SetNotPedalling(clip.Length / speed));
    }

    IEnumerable<Wait> StartPedal(float time)
    {
        yield return Wait.Seconds(0.7f * time);
        PlayStroke("pushoff", speed: 2.7f);
    }

    IEnumerable<Wait> SetNotPedalling(float time)
    {
        yield return Wait.Seconds(NearlyOver * time);
        (bikeState.hasPedalled, bikeState.isPedalling) = (true, false);
    }

    IEnumerable<Wait> SetIsDoingRandomIdleTrick(float time)
    {
        yield return Wait.Seconds(NearlyOver * time);
        _IdleTrickPlaying = false;
    }
}
