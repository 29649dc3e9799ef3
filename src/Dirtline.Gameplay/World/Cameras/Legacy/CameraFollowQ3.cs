/*
 * Follows the bike by correcting where it appears in the picture. OnStart settles on a pose and
 * keeps it for resets. AfterFrame then follows the ride, watches a crash, or watches a crash that
 * came after the finish. The finish turn and the crash view share cameraEndTweenStarted to take
 * their one-time step, and ResetCameraLocationNextFrame, run as a routine, clears it with the rest
 * of the run's state.
 */
namespace Dirtline.Gameplay.World;

/// <summary>The camera before the present one. It moves its own body, has a rule for the air, and turns at the finish.</summary>
public sealed class CameraFollowQ3 : Component
{
    const float groundFOV = 35;
    const int SettlingPasses = 50;
    const float AimAcross = 0.3f;
    const float HeightGain = 12;
    const float FastSpeed = 15;
    const float LeastDrop = 8;
    const float CrashPullBack = 10;
    const float TurnSeconds = 3;
    static readonly Vector3 groundAngle = new(10, 19, 0);
    static readonly Vector3 AboveBike = new(0, 1.6f, 0);

    readonly SampleRing avgBikeSpeed = new(150);
    readonly SampleRing avgDrop = new(100);
    SceneObject bike = null!, ragdoll = null!;
    bikeState bikeState = null!;
    Body targetRB = null!, thisRB = null!;
    Camera mainCam = null!;
    Sprite fadeOutSprite = null!;
    Vector3 cameraOffset, initialPosition, initialRotation;
    bool cameraEndTweenStarted, playerHasCrashed;
    float newPosZ, inAirCameraInfluence;
    int zoomBoostAmount;

    public float startCameraDistance { get; init; } = 7.5f;

    protected override void OnCreate() => ragdoll = Find(ObjectNames.RagdollHip);

    protected override void OnStart()
    {
        mainCam = Camera.Main(Scene) ?? Get<Camera>();
        mainCam.FieldOfView = groundFOV;
        fadeOutSprite = Find<Sprite>(ObjectNames.FadeOutSprite);
        bike = Find(ObjectNames.Player);
        (bikeState, targetRB, thisRB) = (bike.Get<bikeState>(), bike.Get<Body>(), Get<Body>());

        cameraOffset = new Vector3(-2.5f, 1.5f, -startCameraDistance);
        (Owner.Position, Owner.Euler) = (bike.Position + cameraOffset, groundAngle);
        // Each pass shifts the camera by the bike's distance from the aim: a bike at 0.4 across
        // moves it 0.1 along X. The depth stays as it was.
        for (var pass = 0; pass < SettlingPasses; pass++)
            Owner.Position += new Vector3(mainCam.ToViewport(bike.Position).XY - new Vector2(AimAcross, 0.5f), 0);

        (initialPosition, initialRotation) = (Owner.Position, Owner.LocalEuler);
        cameraOffset.Y = Owner.Position.Y - bike.Position.Y;
        StartRoutine(nameof(FadeIn), FadeIn());
    }

    protected override void AfterFrame()
    {
        if (GameManager.Instance.isPaused) return;
        if (bikeState is { isActive: true, hasCrashed: false }) Follow();
        else if (playerHasCrashed && !bikeState.hasFinishedLevel) WatchCrash();
        else if (bikeState is { isActive: true, hasFinishedLevel: true }) WatchCrashAfterFinish();
        // Comes last, so on the frame of a crash the flag is still false: WatchCrashAfterFinish
        // turns once, and WatchCrash starts a frame later.
        playerHasCrashed |= bikeState.hasCrashed;
    }

    public void EnableZoomBoost(int amount) => zoomBoostAmount = amount;

    public void DisableZoomBoost() => zoomBoostAmount = 0;

    public void ResetCameraLocation() { }

    public void TweenToNormalPosition() => Tweens.RotateLocal(Owner, initialRotation, 1).Eased(Ease.InOutElastic);

    public float AvgDropDistance() =>
        avgDrop.Add(bikeState.upcomingDropDistance < LeastDrop ? 0 : bikeState.upcomingDropDistance);

    /// <summary>
    /// An iterator: nothing happens until a routine steps it, and AfterFrame can go on moving the
    /// camera through the two waits.
    /// </summary>
    public IEnumerable<Wait> ResetCameraLocationNextFrame()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        avgBikeSpeed.Clear();
        avgDrop.Clear();
        (Owner.Position, Owner.LocalEuler) = (initialPosition, initialRotation);
        // Ends a turn still running, which would otherwise move the camera off the restored angle.
        Tweens.Cancel(Owner);
        (inAirCameraInfluence, zoomBoostAmount, cameraEndTweenStarted, playerHasCrashed) = (0, 0, false, false);
    }

    public IEnumerable<Wait> FadeIn() => PictureFade.FromBlack(fadeOutSprite);

    public IEnumerable<Wait> FadeOutIn() => PictureFade.FromBlack(fadeOutSprite, PictureFade.RestartHold);

    // Speed beyond a brisk pace counts threefold.
    float SampleSpeed()
    {
        var speed = targetRB.Velocity.Length();
        // A speed of 20 goes in as 15 + 3 * 5 = 30.
        return avgBikeSpeed.Add(speed > FastSpeed ? FastSpeed + 3 * (speed - FastSpeed) : speed);
    }

    void Follow()
    {
        // This method keeps running after the finish; the flag stops the turn from starting over
        // every frame.
        if (bikeState.hasFinishedLevel && !cameraEndTweenStarted)
        {
            cameraEndTweenStarted = true;
            Turn(40);
        }
        // The weight reaches 1 after a second of falling clear of the ground, and drops four times
        // as fast on landing. While neither test holds, it stays.
        if (inAirCameraInfluence < 1 && bikeState is { WheelsInAir: true, isGoingUp: false, isNearGround: false })
            inAirCameraInfluence += Time.Delta;
        else if (inAirCameraInfluence > 0 && (!bikeState.WheelsInAir || bikeState.isLanding))
            inAirCameraInfluence -= 4 * Time.Delta;

        var height = mainCam.ToViewport(bike.Position + AboveBike).Y;
        // From 0.65 to 0.85 there is no error. At 0.9 it is -0.05 * 12 = -0.6, and half of that
        // raises the camera by 0.3.
        var groundError = (Math.Clamp(height, 0.65f, 0.85f) - height) * HeightGain;
        var airError = (0.9f - height) * HeightGain;
        var here = Owner.Position;
        // Z takes the mean of the present depth and the goal, so half the gap to a still goal
        // closes each frame: 8, 4, 2. A zoom boost of 4 sets the goal 4 further back.
        thisRB.Position = new Vector3(
            here.X - 4 * (AimAcross - mainCam.ToViewport(bike.Position).X),
            here.Y - Blend.Linear(groundError, airError, inAirCameraInfluence) / 2,
            (here.Z + cameraOffset.Z + bike.Position.Z - zoomBoostAmount - SampleSpeed() / 2) / 2);
    }

    void WatchCrash()
    {
        // The depth is pinned once, 10 behind where the crash found the camera, or the goal would
        // recede every frame.
        if (!cameraEndTweenStarted) (cameraEndTweenStarted, newPosZ) = (true, Owner.Position.Z - CrashPullBack);
        var goal = new Vector3(
            ragdoll.Position.X + cameraOffset.X + SampleSpeed() / 2, ragdoll.Position.Y + cameraOffset.Y + 5, newPosZ);
        Owner.Position = Blend.Linear(Owner.Position, goal, Time.Delta / 2);
    }

    // A crash after the finish turns the camera a little further, once, on the frame of the crash.
    void WatchCrashAfterFinish()
    {
        if (!playerHasCrashed) Turn(15);
        var goal = new Vector3(bike.Position.X + cameraOffset.X, bike.Position.Y + 2 * cameraOffset.Y, Owner.Position.Z);
        Owner.Position = Blend.Linear(Owner.Position, goal, 2 * Time.Delta);
    }

    /// <summary>
    /// Subtracts from the Y angle: from the starting 19, Turn(40) heads for -21.
    /// </summary>
    void Turn(float degrees) =>
        Tweens.Rotate(Owner, Owner.Euler - Vector3.UnitY * degrees, TurnSeconds).Eased(Ease.InOutQuad);
}
