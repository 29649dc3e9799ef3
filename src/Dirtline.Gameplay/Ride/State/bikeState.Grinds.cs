/*
 * Works out from the peg flags which peg grind the bike is in: both pegs down is a pegger, the
 * front alone a nosepick, the back alone an icepick. CheckGrinds picks the grind and its delay,
 * and SwitchGrind cancels the old one and starts a trigger routine. The trigger sets its started
 * flag at once and the public flag only after the delay.
 */
namespace Dirtline.Gameplay.Ride;

// A grind counts once its pegs have been down for a moment; changing grinds takes longer than starting one.
public sealed partial class bikeState
{
    const float GrindHopSeconds = 0.3f;
    const float BothPegsDelay = 1 / 30f;
    const float OnePegDelay = 0.2f;
    const float ChangeDelay = 0.35f;
    const float ChangeToBackPegDelay = 0.525f;

    bool _peggerStarted;
    bool _nosepickStarted;
    bool _icepickStarted;
    bool _grindResetStarted;

    bool AnyGrindStarted => _peggerStarted || _nosepickStarted || _icepickStarted;

    public void ResetGrindBools()
    {
        grindingPaused = _grindResetStarted = false;
        CancelPegGrinds();
    }

    void CheckGrinds()
    {
        if (PegsInAir)
        {
            if (_grindResetStarted || !AnyGrindStarted) return;
            // Lifting off the rail only pauses the grind. Its flags stay set for 0.3 s, and pegs
            // that come back down within that time carry on the same grind.
            grindingPaused = _grindResetStarted = true;
            StartRoutine(nameof(ResetGrindBoolsWithDelay), ResetGrindBoolsWithDelay(GrindHopSeconds));
            return;
        }

        if (_grindResetStarted) StopRoutine(nameof(ResetGrindBoolsWithDelay));
        grindingPaused = _grindResetStarted = false;

        if (!fpInAir && !bpInAir)
        {
            // Only a single-peg grind that already counts makes this a change. If the back peg
            // lands first and the front follows before the icepick counts, the pegger still gets
            // the short 1/30 s delay, unless a collider flag is set.
            var isChange = _bwColliderActive || _fwColliderActive || isIcepicking || isNosepicking;
            if (!_peggerStarted) SwitchGrind(nameof(PeggerTrigger), PeggerTrigger(isChange ? ChangeDelay : BothPegsDelay));
        }
        else if (!fpInAir)
        {
            if (_bwColliderActive || _nosepickStarted) return;
            // The argument is worked out before SwitchGrind clears the flags, so AnyGrindStarted
            // still tells of the old grind: 0.35 s after a pegger, 0.2 s from nothing.
            SwitchGrind(nameof(NosepickTrigger), NosepickTrigger(AnyGrindStarted ? ChangeDelay : OnePegDelay));
        }
        else if (!_fwColliderActive && !_icepickStarted)
        {
            SwitchGrind(nameof(IcepickTrigger), IcepickTrigger(AnyGrindStarted ? ChangeToBackPegDelay : OnePegDelay));
        }
    }

    void SwitchGrind(string name, IEnumerable<Wait> trigger)
    {
        // An iterator runs no code until it is stepped, so the new trigger sets its started flag
        // after this clear and does not lose it.
        CancelPegGrinds();
        StartRoutine(name, trigger);
    }

    void CancelPegGrinds()
    {
        StopRoutine(nameof(PeggerTrigger));
        StopRoutine(nameof(NosepickTrigger));
        StopRoutine(nameof(IcepickTrigger));
        isPegging = isNosepicking = isIcepicking = _peggerStarted = _nosepickStarted = _icepickStarted = false;
    }

    IEnumerable<Wait> PeggerTrigger(float delay)
    {
        _peggerStarted = true;
        yield return Wait.Seconds(delay);
        isPegging = true;
    }

    IEnumerable<Wait> NosepickTrigger(float delay)
    {
        _nosepickStarted = true;
        yield return Wait.Seconds(delay);
        isNosepicking = true;
    }

    IEnumerable<Wait> IcepickTrigger(float delay)
    {
        _icepickStarted = true;
        yield return Wait.Seconds(delay);
        isIcepicking = true;
    }

    IEnumerable<Wait> ResetGrindBoolsWithDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        ResetGrindBools();
    }
}
