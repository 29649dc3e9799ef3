/*
 * Detects smiths and feebles from the pegs and wheels. CheckSmith opens a window when the front
 * peg is down, CheckFeeble when the back peg is, and only one window is open at a time. While it
 * is open, the other end's wheel can collide with rails; if that wheel gets over the rail in time,
 * the grind begins. ResetAdvancedGrinds closes everything and allows new windows.
 */
namespace Dirtline.Gameplay.Ride;

// When one peg lands, a short window lets the other end's wheel rest on the rail: a smith or a feeble.
public sealed partial class bikeState
{
    const float WindowSeconds = 0.2f;

    bool smithTimerStarted;
    bool feebleTimerStarted;
    /// <summary>
    /// Stays true after a window has passed unused, so that the same landing doesn't open another;
    /// ResetAdvancedGrinds clears it.
    /// </summary>
    bool smithDetectionComplete;
    bool feebleDetectionComplete;
    bool grindsNeedReset;
    bool _bwColliderActive;
    bool _fwColliderActive;

    bool AnyWindowIsOpen => smithTimerStarted || feebleTimerStarted;

    public void ResetAdvancedGrinds()
    {
        if (isFeebling) isFeebling = false;
        else isSmithing = false;

        LetBackWheelRest(false);
        LetFrontWheelRest(false);
        StopRoutine(nameof(SmithTimer));
        StopRoutine(nameof(FeebleTimer));
        grindsNeedReset = smithTimerStarted = feebleTimerStarted = smithDetectionComplete = feebleDetectionComplete = false;
    }

    void CheckSmith()
    {
        if (!_bwOverGrind && smithDetectionComplete && grindsNeedReset) ResetAdvancedGrinds();
        if (!fpInAir && !_bwOverGrind && !AnyWindowIsOpen && !smithDetectionComplete)
            StartRoutine(nameof(SmithTimer), SmithTimer());
        if (!_bwOverGrind || !smithTimerStarted) return;

        // Stopping the timer also keeps the wheel on the rail: left to run, it would switch the
        // collision off after 0.2 seconds, in mid-grind.
        StopRoutine(nameof(SmithTimer));
        (isSmithing, grindsNeedReset, smithTimerStarted) = (true, true, false);
    }

    void CheckFeeble()
    {
        // A feeble is over only when both pegs and both wheels have left the rail, whereas a smith
        // ends with the back wheel alone.
        if (PegsInAir && !_bwOverGrind && !_fwOverGrind && feebleDetectionComplete && grindsNeedReset) ResetAdvancedGrinds();
        if (!bpInAir && !_fwOverGrind && !AnyWindowIsOpen && !feebleDetectionComplete)
            StartRoutine(nameof(FeebleTimer), FeebleTimer());
        if (!_fwOverGrind || !feebleTimerStarted) return;

        StopRoutine(nameof(FeebleTimer));
        (isFeebling, grindsNeedReset, feebleTimerStarted) = (true, true, false);
    }

    IEnumerable<Wait> SmithTimer()
    {
        LetBackWheelRest(true);
        smithTimerStarted = smithDetectionComplete = true;
        yield return Wait.Seconds(WindowSeconds);
        LetBackWheelRest(false);
        smithTimerStarted = false;
    }

    IEnumerable<Wait> FeebleTimer()
    {
        LetFrontWheelRest(true);
        feebleTimerStarted = feebleDetectionComplete = true;
        yield return Wait.Seconds(WindowSeconds);
        LetFrontWheelRest(false);
        feebleTimerStarted = false;
    }

    void LetBackWheelRest(bool rests)
    {
        _bwColliderActive = rests;
        // Applies to the two layers as a whole, not to this bike's wheel alone, so each window
        // must be closed again by its timer or by a reset.
        Physics.SetLayersMeet(Layers.Rails, Layers.Smith, rests);
    }

    void LetFrontWheelRest(bool rests)
    {
        _fwColliderActive = rests;
        Physics.SetLayersMeet(Layers.Rails, Layers.Feeble, rests);
    }
}
