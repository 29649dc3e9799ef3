/*
 * Tracks riding on one wheel, from the first touch to the score. CheckManuals sorts the wheel
 * flags into three cases: both up pauses a manual or drops one that does not count yet, both down
 * ends it, and one down goes to RideOnOneWheel. The triggers set a started flag at once and the
 * manual flag after the delay. Endings go through ResetManual, which scores only a manual that
 * counted.
 */
namespace Dirtline.Gameplay.Ride;

// A manual counts once one wheel alone has been down for a moment, and survives a short hop.
public sealed partial class bikeState
{
    const float ManualDelay = 0.5f;
    const float InvitedManualDelay = 0.15f;
    const float ManualHopSeconds = 0.75f;

    bool _manualStarted;
    bool _noseManualStarted;

    public void ResetManual()
    {
        // Has to come before ClearManual, which wipes the flags that this test reads.
        if (IsInAnyManual) trickController.ScoreManual();
        ClearManual();
    }

    void CheckManuals()
    {
        var anyStarted = _manualStarted || _noseManualStarted;
        if (WheelsInAir)
        {
            if (IsInAnyManual && !manualPaused) StartRoutine(nameof(StopManuals), StopManuals(ManualHopSeconds));
            else if (!IsInAnyManual && anyStarted) StartRoutine(nameof(StopManuals), StopManuals(0));
        }
        else if (BothWheelsDown)
        {
            if (anyStarted && !manualPaused) StartRoutine(nameof(StopManuals), StopManuals(0));
            if (anyStarted) ResetManual();
        }
        else
        {
            // Just one wheel is up in this branch, so a raised front wheel means that the back one
            // carries the bike.
            RideOnOneWheel(isBackWheel: fwInAir);
        }
    }

    void RideOnOneWheel(bool isBackWheel)
    {
        // A pad, roller or manual area cuts the delay from 0.5 s to 0.15 s, but not once both
        // wheels have touched a pad together.
        var isInvited = (isOnManualPad || isInRollerArea || isInManualArea) && !bothWheelsTouchedOnManualPad;
        var delay = isInvited ? InvitedManualDelay : ManualDelay;

        // A wheel came down within the hop time, so the countdown is stopped and the manual goes
        // on unscored for now.
        if (manualPaused)
        {
            StopRoutine(nameof(StopManuals));
            manualPaused = false;
        }
        else if (isBackWheel && !_manualStarted)
        {
            StartRoutine(nameof(ManualTrigger), ManualTrigger(delay));
        }
        else if (!isBackWheel && !_noseManualStarted)
        {
            StartRoutine(nameof(NoseManualTrigger), NoseManualTrigger(delay));
        }

        // Changing wheels ends the old manual. ClearManual also stops a trigger started just
        // above, so the new manual begins at the next check.
        if (isBackWheel ? _noseManualStarted : _manualStarted) ResetManual();
    }

    IEnumerable<Wait> ManualTrigger(float delay)
    {
        _manualStarted = true;
        yield return Wait.Seconds(delay);
        isManualling = true;
    }

    IEnumerable<Wait> NoseManualTrigger(float delay)
    {
        _noseManualStarted = true;
        yield return Wait.Seconds(delay);
        isNoseManualling = true;
    }

    IEnumerable<Wait> StopManuals(float delay)
    {
        manualPaused = true;
        yield return Wait.Seconds(delay);
        ResetManual();
    }

    void ClearManual()
    {
        StopRoutine(nameof(ManualTrigger));
        StopRoutine(nameof(NoseManualTrigger));
        manualPaused = isManualling = isNoseManualling = _manualStarted = _noseManualStarted = false;
    }
}
