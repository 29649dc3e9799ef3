/*
 * Two trigger volumes that keep a flag in the ride record, one for roller areas and one for manual
 * areas, set on entry and cleared on exit, whichever collider it was.
 */
namespace Dirtline.Gameplay.Ride;

public sealed class rollerTriggerScript : RideTrigger, IOverlapEnded
{
    public override void OnOverlapBegan(Collider other) => bikeState.isInRollerArea = true;

    public void OnOverlapEnded(Collider other)
    {
        bikeState.isInRollerArea = bikeState.rollerStateActive = false;
        bikeState.justLeftRollerArea = true;
    }
}

public sealed class ManualAreaTriggerController : RideTrigger, IOverlapEnded
{
    public override void OnOverlapBegan(Collider other) => bikeState.isInManualArea = true;

    public void OnOverlapEnded(Collider other) => bikeState.isInManualArea = false;
}
