namespace Dirtline.Gameplay.Game;

/// <summary>The finish. It ends the level once a rider inside it has settled on the ground.</summary>
public sealed class endOfLevelCollider : Component, IOverlapping
{
    EndOfLevelController levelController = null!;
    bikeState bikeState = null!;

    protected override void OnStart()
    {
        levelController = Find<EndOfLevelController>(ObjectNames.Player);
        bikeState = Find<bikeState>(ObjectNames.Player);
    }

    public void OnOverlapping(Collider other)
    {
        if (!bikeState.WheelsInAir && bikeState.hasPedalled && bikeState.onGroundForTime) levelController.EndOfLevel();
    }
}
