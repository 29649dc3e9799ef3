/*
 * Sets the angular drag anew each step from the wheel contacts, and watches hasFinishedLevel for a
 * change. A finish starts a delayed routine that makes the body kinematic, which stops forces from
 * moving it. A separate routine does the same shortly after the start if no run has begun.
 */
namespace Dirtline.Gameplay.Ride;

/// <summary>Damps the bike's rotation by what it touches, and parks the body before a run and after the finish.</summary>
public sealed class physicsController : Component
{
    const float AirAngularDrag = 13;
    const float RollerAngularDrag = 15;
    const float GroundAngularDrag = 8;
    const float RollOutSeconds = 2;

    bikeState bikeState = null!;
    Body rb = null!;
    bool endOfLevelStateEnabled;

    protected override void OnStart()
    {
        bikeState = Get<bikeState>();
        rb = Get<Body>();
        StartRoutine(nameof(SetKinematicAfterOneFrame), SetKinematicAfterOneFrame());
    }

    protected override void OnStep()
    {
        // With one wheel down, the drag is 15 in a roller area but 13, the air value, elsewhere; 8
        // needs both wheels down.
        if (bikeState.isInRollerArea && !bikeState.WheelsInAir) rb.AngularDrag = RollerAngularDrag;
        else rb.AngularDrag = bikeState.BothWheelsDown ? GroundAngularDrag : AirAngularDrag;

        // Acts only when the flag changes, so a finish starts the routine once and not at each
        // step.
        if (endOfLevelStateEnabled == bikeState.hasFinishedLevel) return;
        endOfLevelStateEnabled = bikeState.hasFinishedLevel;
        if (endOfLevelStateEnabled) StartRoutine(nameof(makeKinematicAfterDelay), makeKinematicAfterDelay());
        else StopRoutine(nameof(makeKinematicAfterDelay));
    }

    IEnumerable<Wait> SetKinematicAfterOneFrame()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        // Tested after the wait, so a run that began meanwhile isn't frozen.
        if (!bikeState.isActive) rb.IsKinematic = true;
    }

    IEnumerable<Wait> makeKinematicAfterDelay()
    {
        yield return Wait.Seconds(RollOutSeconds);
        rb.IsKinematic = true;
    }
}
