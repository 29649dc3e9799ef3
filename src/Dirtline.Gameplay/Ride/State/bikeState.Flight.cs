/*
 * Derives settled ground time, jumps, take-offs and the coming landing from the air flags and a
 * few rays. RunNextGroup calls these checks in two alternating groups, except CheckCanTrick, which
 * OnFrame calls. Ground time, take-off and the permission to trick each pair a timer routine,
 * which sets the result after a delay, with a flag that keeps a second timer from starting
 * meanwhile. The landing ray and the airborne near-ground ray both wait for _hasTakenOff.
 */
namespace Dirtline.Gameplay.Ride;

// Time on the ground, taking off, and seeing the landing come.
public sealed partial class bikeState
{
    const float SettleSeconds = 0.5f;
    const float TakeOffSeconds = 0.5f;
    const float CanTrickSeconds = 0.01f;
    const float LandingRayLength = 1;
    const float LandingLingerSeconds = 0.3f;
    const float NearGroundDistance = 10;
    const float DropLookAhead = 10;

    int jumpsOnlyLayerMask;
    bool groundTimerActive;
    bool takeOffLandingTimerActive;
    bool canTrickTimerStarted;

    /// <summary>
    /// The blocker layer is in the mask so that the landing ray stops at it. CheckAboutToLand then
    /// rejects that hit, and ground behind the blocker is not seen.
    /// </summary>
    public void SetupLayermask() =>
        jumpsOnlyLayerMask = 1 << Layers.Ground | 1 << Layers.ManualPad | 1 << Layers.LandingRayBlocker;

    /// <summary>
    /// Has to run before velocity is sampled again, or both would hold the same value.
    /// </summary>
    public void SetVelocityLastFrame() => velocityLastFrame = velocity;

    public void LogJump() => numJumpsThisRun++;

    void CheckGroundTime()
    {
        if (!WheelsInAir && !groundTimerActive && !onGroundForTime) StartRoutine(nameof(GroundTimer), GroundTimer());
        if (!WheelsInAir || !onGroundForTime) return;
        StopRoutine(nameof(GroundTimer));
        onGroundForTime = groundTimerActive = false;
    }

    IEnumerable<Wait> GroundTimer()
    {
        (groundTimerActive, onGroundForTime) = (true, false);
        yield return Wait.Seconds(SettleSeconds);
        (groundTimerActive, onGroundForTime) = (false, true);
    }

    // A jump counts as soon as it starts; a take-off only when the bike stays up.
    void CheckTakeOff()
    {
        if (IsAirborne)
        {
            if (_hasTakenOff || takeOffLandingTimerActive) return;
            StartRoutine(nameof(TakeOffLandingTimer), TakeOffLandingTimer());
            // velocity was sampled by RunNextGroup just before this call. Rolling off a ledge,
            // with Y at 0 or below, starts the timer but logs no jump.
            if (velocity.Y > 0) LogJump();
        }
        else if (takeOffLandingTimerActive)
        {
            // Touching down after 0.3 s, say, cancels the 0.5 s timer, so _hasTakenOff stays false
            // and that hop gets no landing ray.
            StopRoutine(nameof(TakeOffLandingTimer));
            takeOffLandingTimerActive = false;
        }
        else
        {
            _hasTakenOff = false;
        }
    }

    IEnumerable<Wait> TakeOffLandingTimer()
    {
        takeOffLandingTimerActive = true;
        yield return Wait.Seconds(TakeOffSeconds);
        (takeOffLandingTimerActive, _hasTakenOff) = (false, true);
    }

    void CheckAboutToLand()
    {
        if (WheelsInAir && !isLanding && _hasTakenOff)
        {
            // The ray leaves the back wheel along the bike's own down, not the world's, so a
            // tilted bike looks along its tilt.
            isLanding = Physics.Raycast(backWheel.Position, -Owner.Up, LandingRayLength, jumpsOnlyLayerMask, out var hit)
                && hit.Collider.Owner.Layer != Layers.LandingRayBlocker;
        }
        else if (!WheelsInAir && isLanding)
        {
            StartRoutine(SetAboutToLandFalse());
        }
    }

    IEnumerable<Wait> SetAboutToLandFalse()
    {
        // isLanding outlasts the touchdown by this delay, so it can still be read just after a
        // wheel is down.
        yield return Wait.Seconds(LandingLingerSeconds);
        isLanding = false;
    }

    void CheckNearGround()
    {
        // An airborne bike whose take-off does not count yet keeps the last value.
        if (!IsAirborne) isNearGround = true;
        else if (_hasTakenOff)
            isNearGround = Physics.Raycast(backWheel.Position, Vector3.Down, NearGroundDistance, PhysicsWorld.AllLayers, out _);
    }

    void MeasureDropAhead()
    {
        // Starting 10 up as well as 10 along X lets the ray meet rising ground from above. With
        // the bike at Y 12, ground at Y 9 gives 3 and ground at Y 14 gives -2; no hit gives 10.
        var probe = Owner.Position + new Vector3(DropLookAhead, DropLookAhead, 0);
        upcomingDropDistance = Physics.Raycast(probe, Vector3.Down, float.PositiveInfinity, PhysicsWorld.AllLayers, out var hit)
            ? Owner.Position.Y - hit.Point.Y
            : DropLookAhead;
    }

    void CheckCanTrick()
    {
        if (!IsAirborne) canTrick = false;
        else if (!canTrickTimerStarted && !canTrick) StartRoutine(nameof(CanTrickTrigger), CanTrickTrigger(CanTrickSeconds));
    }

    IEnumerable<Wait> CanTrickTrigger(float delay)
    {
        canTrickTimerStarted = true;
        yield return Wait.Seconds(delay);
        (canTrick, canTrickTimerStarted) = (true, false);
    }

    void ResetFlight()
    {
        StopRoutine(nameof(GroundTimer));
        StopRoutine(nameof(CanTrickTrigger));
        isGoingUp = groundTimerActive = takeOffLandingTimerActive = _hasTakenOff = canTrick = canTrickTimerStarted = false;
        (numJumpsThisRun, upcomingDropDistance) = (0, 0);
    }
}
