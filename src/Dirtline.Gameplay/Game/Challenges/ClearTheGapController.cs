namespace Dirtline.Gameplay.Game;

/// <summary>A volume over a gap: cleared when the rider leaves it without having touched down inside.</summary>
public sealed class ClearTheGapController : Component, IOverlapBegan, IOverlapEnded
{
    bikeState bikeState = null!;
    challengeController challengeController = null!;
    bool isGapping;
    bool isInGapArea;

    /// <summary>The skill slot that the gap counts for; 0 for any.</summary>
    public int gapID { get; init; }

    protected override void OnStart()
    {
        bikeState = Find<bikeState>(ObjectNames.Player);
        challengeController = Find<challengeController>(ObjectNames.Player);
    }

    protected override void OnFrame()
    {
        if (!isInGapArea || !isGapping || bikeState.IsAirborne) return;
        isGapping = false;
        challengeController.GapNotCleared();
    }

    public void OnOverlapBegan(Collider other)
    {
        challengeController.SetGapID(gapID);
        isGapping = isInGapArea = true;
    }

    public void OnOverlapEnded(Collider other)
    {
        isInGapArea = false;
        if (isGapping) challengeController.GapCleared();
    }
}
