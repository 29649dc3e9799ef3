/*
 * Merges the pump axis and the pump button into one held state, and derives from it the lingering
 * pumpCtrl, the long hold and the double tap. ReadPump runs once a frame and compares the present
 * hold with the last one; named routines end the timed states. Leaving the ground cuts the linger
 * and an unfinished long hold short. ResetPump clears the taps, the hold and the measured values.
 */
namespace Dirtline.Gameplay.Ride;

public sealed partial class inputManager
{
    const float PumpLingerSeconds = 0.2f;
    const float PumpHoldSeconds = 0.3f;
    const float PumpTapSeconds = 0.15f;
    const float DoubleTapShowsSeconds = 0.4f;

    bool pumpHeldForTimeActive;
    /// <summary>
    /// Whether the pump was held in the previous frame; no routine runs behind it.
    /// </summary>
    bool pumpHeldTimerActive;

    // The window for a second tap, shared by the pump and the stick.
    bool pumpTapTimerActive;

    /// <summary>The pump is held, or was let go a moment ago on the ground.</summary>
    public bool pumpCtrl { get; private set; }

    /// <summary>The pump has been let go and is lingering.</summary>
    public bool pumpDelayTimerActive { get; private set; }

    /// <summary>The pump has been held for a while on the ground.</summary>
    public bool pumpHeldForTime { get; private set; }

    public float pumpHeldTime { get; private set; }
    public float pumpForce { get; private set; }
    public bool pumpDoubleTap { get; private set; }

    void ReadPump()
    {
        var axisIsDown = Input.Axis(PumpAxis) > 0;
        var isHeld = axisIsDown || pumpButton.Pressed;
        // The button marks its own press. The axis has no such mark, so its press is found by
        // comparing with the previous frame.
        if (pumpButton.PressBeganThisFrame || (axisIsDown && !pumpHeldTimerActive)) CountPumpTap();
        if (isHeld) TimePumpHold();
        // Must come last of these, as the tap test and TimePumpHold still need the previous
        // frame's value.
        pumpHeldTimerActive = isHeld;

        if (isHeld && !pumpCtrl)
        {
            SwitchPump(on: true);
        }
        else if (!isHeld && pumpCtrl && bikeState.WheelsInAir)
        {
            // Tested before the linger case, so a pump let go in the air ends at once, and a
            // linger begun on the ground ends at take-off.
            SwitchPump(on: false);
            StopPumpHoldTimer();
        }
        else if (!isHeld && pumpCtrl && !pumpDelayTimerActive)
        {
            StartRoutine(nameof(PumpTimer), PumpTimer());
            StopPumpHoldTimer();
        }
        else if (bikeState.WheelsInAir && pumpHeldForTimeActive)
        {
            // Take-off calls off a hold shorter than 0.3 seconds. One that has lasted that long
            // has cleared pumpHeldForTimeActive, so pumpHeldForTime survives into the air until
            // release.
            StopPumpHoldTimer();
        }
    }

    void TimePumpHold()
    {
        if (!bikeState.WheelsInAir && !bikeState.isOnManualPad && !pumpHeldForTimeActive && !pumpHeldForTime)
            StartRoutine(nameof(PumpHeldForTimeTimer), PumpHeldForTimeTimer());
        pumpForce = Pressure(pumpButton, pumpForce);
        // The first held frame starts from 0: with frames of 0.02 seconds it gives 0.02, then
        // 0.04. The total stays readable after release.
        pumpHeldTime = (pumpHeldTimerActive ? pumpHeldTime : 0) + Time.Delta;
    }

    void CountPumpTap()
    {
        // Taps at 0 and 0.1 seconds make a double tap; with the second at 0.2 the window of 0.15
        // has closed, and that tap opens a new one.
        if (!pumpTapTimerActive)
        {
            StartRoutine(nameof(PumpTapTimer), PumpTapTimer());
            return;
        }
        StopRoutine(nameof(PumpTapTimer));
        (pumpTapTimerActive, pumpDoubleTap) = (false, true);
        StartRoutine(nameof(DisableDoubleTapPump), DisableDoubleTapPump());
    }

    void SwitchPump(bool on)
    {
        // ResetPump leaves the linger routine running. Without this stop, its end could clear
        // pumpCtrl in the middle of a new press.
        StopRoutine(nameof(PumpTimer));
        (pumpCtrl, pumpDelayTimerActive) = (on, false);
    }

    void StopPumpHoldTimer()
    {
        StopRoutine(nameof(PumpHeldForTimeTimer));
        pumpHeldForTimeActive = pumpHeldForTime = false;
    }

    IEnumerable<Wait> PumpHeldForTimeTimer()
    {
        pumpHeldForTimeActive = true;
        yield return Wait.Seconds(PumpHoldSeconds);
        (pumpHeldForTimeActive, pumpHeldForTime) = (false, true);
    }

    IEnumerable<Wait> PumpTimer()
    {
        pumpDelayTimerActive = true;
        yield return Wait.Seconds(PumpLingerSeconds);
        pumpCtrl = pumpDelayTimerActive = false;
    }

    IEnumerable<Wait> PumpTapTimer()
    {
        pumpTapTimerActive = true;
        yield return Wait.Seconds(PumpTapSeconds);
        pumpTapTimerActive = false;
    }

    IEnumerable<Wait> DisableDoubleTapPump()
    {
        yield return Wait.Seconds(DoubleTapShowsSeconds);
        pumpDoubleTap = false;
    }

    void ResetPump()
    {
        StopPumpHoldTimer();
        StopRoutine(nameof(PumpTapTimer));
        // With the held flag cleared, a pump held through the reset counts as a new hold in the
        // next ReadPump.
        pumpCtrl = pumpHeldTimerActive = pumpDoubleTap = pumpTapTimerActive = false;
        pumpForce = pumpHeldTime = 0;
    }
}
