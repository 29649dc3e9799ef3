/*
 * Compares the manual and grind flags with what was last reported, and calls scoring only when
 * they differ, so the methods can run on each frame. A trick in progress counts as the end of
 * both, which is why StartTrick calls them once isTricking is set.
 */
namespace Dirtline.Gameplay.Ride;

// Turning the ride record's manual and grind flags into scoring calls. An air trick ends either.
public sealed partial class trickController
{
    readonly HashSet<TrickID> grindsStarted = [];
    bool manualStarted;

    public void ScoreManual() => scoreController.EndManual();

    public void ManualControl()
    {
        var isOn = bikeState.IsInAnyManual && !bikeState.isTricking;
        if (isOn == manualStarted) return;

        // Clearing the ride's flags on the way out keeps the manual from starting again by itself
        // when the trick ends. EndManual is left to ScoreManual.
        manualStarted = isOn;
        if (isOn) scoreController.StartManual(tricks[bikeState.isManualling ? TrickID.manual : TrickID.nosemanual]);
        else bikeState.isManualling = bikeState.isNoseManualling = bikeState.manualPaused = false;
    }

    public void GrindControl()
    {
        ReportGrind(TrickID.icepick, bikeState.isIcepicking);
        ReportGrind(TrickID.toothpick, bikeState.isNosepicking);
        ReportGrind(TrickID.pegger, bikeState.isPegging);
        ReportGrind(TrickID.feeble, bikeState.isFeebling);
        ReportGrind(TrickID.smith, bikeState.isSmithing);
    }

    void ReportGrind(TrickID grind, bool isDetected)
    {
        var isOn = isDetected && !bikeState.isTricking && !bikeState.hasCrashed;
        // Add and Remove return true only when the set changes, so a grind held for many frames is
        // started once and ended once.
        if (isOn && grindsStarted.Add(grind)) scoreController.StartGrind(tricks[grind]);
        else if (!isOn && grindsStarted.Remove(grind)) scoreController.EndGrind();
    }

    void ResetGroundTricks()
    {
        manualStarted = false;
        grindsStarted.Clear();
    }
}
