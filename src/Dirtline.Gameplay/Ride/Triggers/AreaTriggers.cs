namespace Dirtline.Gameplay.Ride;

public sealed class rollerTriggerScript : RideTrigger, ITriggerExit
{
    public override void OnTriggerEnter(Collider other) => bikeState.isInRollerArea = true;

    public void OnTriggerExit(Collider other)
    {
        bikeState.isInRollerArea = bikeState.rollerStateActive = false;
        bikeState.justLeftRollerArea = true;
    }
}

public sealed class ManualAreaTriggerController : RideTrigger, ITriggerExit
{
    public override void OnTriggerEnter(Collider other) => bikeState.isInManualArea = true;

    public void OnTriggerExit(Collider other) => bikeState.isInManualArea = false;
}
