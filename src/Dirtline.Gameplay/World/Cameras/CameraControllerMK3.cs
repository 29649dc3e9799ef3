/*
 * Drives the level's camera from AfterFrame, which picks one of three cases: riding or finished,
 * the first frame of a crash, and the rest of the crash. Follow moves xPos along the track and
 * yPos up or down, and Zoom pulls zoomPos back with speed. Follow smooths towards currentTarget,
 * which is the bike until a crash swaps in the ragdoll. ResetCamera puts nodes, smoothing speeds,
 * flags and target back for the next run, and fades the picture in again.
 */
namespace Dirtline.Gameplay.World;

/// <summary>
/// The level's camera. Three nested nodes carry it: one follows the bike along the track, one keeps the bike at a
/// comfortable height in the picture, and one pulls back as the ride gets faster.
/// </summary>
public sealed class CameraControllerMK3 : Component
{
    public const float StartHeight = 9.55f;

    const int avgSize = 200;

    // Smooth times, in seconds.
    const float AlongTime = 0.005f;
    const float HeightTime = 0.02f;
    const float ZoomTime = 1;
    const float CrashTime = 2;

    // Where in the picture's height each rule pulls the bike to, and how fast the air rule takes over and lets go.
    const float GroundAim = 0.6f;
    const float AirAim = 0.8f;
    const float MostStrength = 5;
    const float AirWeightRise = 0.5f;
    const float AirWeightFall = 3;

    const float SwingSeconds = 2.5f;
    const float CrashPullBack = 10;
    static readonly Vector3 SwingEuler = new(0, -30, 0);

    readonly SampleRing avgBikeSpeed = new(avgSize);
    /// <summary>
    /// Holds a rotation, despite its name: the one ResetCamera restores after the swing at the
    /// finish.
    /// </summary>
    Quaternion zoomPosInitialPos;
    float currentYVelocityGround, currentYVelocityAir, currentXVelocity;
    Vector3 currentZVelocity;
    SceneObject target = null!, ragdollTarget = null!, currentTarget = null!;
    bikeState bikeState = null!;
    Sprite fadeOutSprite = null!;
    float inAirCameraInfluence;
    bool endOfLevelTweenStarted, crashTweenStarted;

    /// <summary>Its parent must sit at the world's origin, unturned.</summary>
    public required SceneObject xPos { get; init; }

    public required SceneObject yPos { get; init; }
    public required SceneObject zoomPos { get; init; }
    public required Camera targetCamera { get; init; }
    public required float zoomOffset { get; init; }

    /// <summary>Added to every speed sample while the bike is in a zoom-boost zone.</summary>
    public float zoomBoostAmount { get; private set; }

    protected override void OnEnable()
    {
        currentTarget = target = Find(ObjectNames.Player);
        ragdollTarget = Find(ObjectNames.RagdollHip);
        bikeState = target.Get<bikeState>();
        fadeOutSprite = Find<Sprite>(ObjectNames.FadeOutSprite);
        zoomPosInitialPos = zoomPos.LocalRotation;
    }

    protected override void OnStart()
    {
        StartRoutine(nameof(FadeIn), FadeIn());
        yPos.LocalPosition = yPos.LocalPosition with { Z = -zoomOffset };
    }

    protected override void AfterFrame()
    {
        // A finished level outranks a crash, so after the finish the camera still follows and
        // zooms when the rider falls.
        if (bikeState.isActive && (bikeState.hasFinishedLevel || !bikeState.hasCrashed))
        {
            if (bikeState.hasFinishedLevel && !endOfLevelTweenStarted) SwingRound();
            Follow(AlongTime, HeightTime);
            Zoom();
        }
        else if (bikeState.hasCrashed && !crashTweenStarted)
        {
            crashTweenStarted = true;
            currentTarget = ragdollTarget;
        }
        else if (bikeState.hasCrashed)
        {
            // The air rule has no say after a crash: WeighAirRule can't raise the weight while
            // hasCrashed is set.
            inAirCameraInfluence = 0;
            Follow(CrashTime, CrashTime);
        }
    }

    public void EnableZoomBoost(int amount) => zoomBoostAmount = amount;

    public void DisableZoomBoost() => zoomBoostAmount = 0;

    public void CrashTween()
    {
        // Follow replaces X alone, so the depth this tween sets is kept.
        Tweens.MoveLocal(xPos, xPos.LocalPosition + Vector3.Back * CrashPullBack, CrashTime).Eased(Ease.OutQuad);
        crashTweenStarted = true;
    }

    public void ResetCamera()
    {
        currentTarget = target;
        // Cancelled before the poses are set, or a running tween would go on moving the nodes away
        // from them.
        Tweens.Cancel(zoomPos);
        Tweens.Cancel(xPos);
        avgBikeSpeed.Clear();
        // Uses where the bike is now, so the bike must be back at its start before this call.
        xPos.LocalPosition = new Vector3(target.Position.X, 0, 0);
        yPos.LocalPosition = new Vector3(0, StartHeight, -zoomOffset);
        // Left over from the last run, these speeds would carry the camera off its new place.
        currentYVelocityGround = currentYVelocityAir = currentXVelocity = 0;
        currentZVelocity = Vector3.Zero;
        (zoomPos.LocalPosition, zoomPos.LocalRotation) = (Vector3.Zero, zoomPosInitialPos);
        endOfLevelTweenStarted = crashTweenStarted = false;
        zoomBoostAmount = inAirCameraInfluence = 0;
        StartRoutine(nameof(FadeOutIn), FadeOutIn());
    }

    void Follow(float alongTime, float heightTime)
    {
        var x = Damper.Smooth(xPos.LocalPosition.X, currentTarget.Position.X, ref currentXVelocity, alongTime, Time.Delta);
        xPos.LocalPosition = xPos.LocalPosition with { X = x };

        // A rule at full strength leaves the camera alone (the ground's) or corrects it least (the air's).
        var v = targetCamera.ToViewport(currentTarget.Position).Y;
        // At v = 0.8 the strength is 10 * 0.2 = 2, so the goal below is y + 0.2 * 3, which is 0.6
        // higher. From 0.4 to 0.5 the strength is 5 and the goal is y itself.
        var groundStrength = Math.Clamp(10 * MathF.Min(1 - v, v + 0.1f), 0, MostStrength);
        // At v = 0.6 the strength is 3, and the goal y - 0.2 * 4 is 0.8 lower. At 0.8 the goal is
        // y.
        var airStrength = Math.Clamp(10 * MathF.Min(1.3f - v, v - 0.3f), 0, MostStrength);
        WeighAirRule();

        var y = yPos.LocalPosition.Y;
        var groundGoal = y + (v - GroundAim) * (5 - groundStrength);
        var airGoal = y + (v - AirAim) * (7 - airStrength);
        // Both rules are smoothed every frame, each with its own speed, so the blend can shift
        // from one to the other without a jump.
        var onGround = Damper.Smooth(y, groundGoal, ref currentYVelocityGround, heightTime, Time.Delta);
        var inAir = Damper.Smooth(y, airGoal, ref currentYVelocityAir, heightTime, Time.Delta);
        yPos.LocalPosition = new Vector3(yPos.LocalPosition.X, Blend.Linear(onGround, inAir, inAirCameraInfluence), -zoomOffset);
    }

    void WeighAirRule()
    {
        // Full weight takes 2 seconds in the air and goes in a third of a second on the ground.
        // During a landing that still counts as airborne it holds.
        if (inAirCameraInfluence < 1 && bikeState is { IsAirborne: true, isLanding: false, isActive: true, hasCrashed: false })
            inAirCameraInfluence += AirWeightRise * Time.Delta;
        else if (inAirCameraInfluence > 0 && !bikeState.IsAirborne)
            inAirCameraInfluence -= AirWeightFall * Time.Delta;
    }

    void Zoom()
    {
        var distance = avgBikeSpeed.Add(currentTarget.Get<Body>().Velocity.Length() + zoomBoostAmount);
        // Backwards along the node's own Forward, so the pull-back turns with the swing at the
        // finish.
        var goal = -distance * zoomPos.Forward;
        zoomPos.LocalPosition = Damper.Smooth(zoomPos.LocalPosition, goal, ref currentZVelocity, ZoomTime, Time.Delta);
    }

    void SwingRound()
    {
        endOfLevelTweenStarted = true;
        Tweens.Rotate(zoomPos, SwingEuler, SwingSeconds).Eased(Ease.InOutQuad);
    }

    IEnumerable<Wait> FadeIn() => PictureFade.FromBlack(fadeOutSprite);

    IEnumerable<Wait> FadeOutIn() => PictureFade.FromBlack(fadeOutSprite, PictureFade.RestartHold);
}
