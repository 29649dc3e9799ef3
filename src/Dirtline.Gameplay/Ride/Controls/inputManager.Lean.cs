namespace Dirtline.Gameplay.Ride;

// The lean, and the flicks of it that open a short window for a boost or a racer.
public sealed partial class inputManager
{
    const float LeanPerAxis = 1.1f;
    const float MellowLean = 0.25f;
    const float RacerLean = 0.45f;
    const float BoostLean = -0.4f;
    const float FlickSeconds = 0.25f;

    bool boostRacerUnlocked;

    // A flick needs the lean to have come back near level since the last one.
    bool leanCtrlHasBeenMellow;

    /// <summary>Negative leans back, positive forward.</summary>
    public float leanCtrl { get; private set; }

    public bool shouldBoost { get; private set; }
    public bool shouldRacer { get; private set; }

    void ReadLean()
    {
        leanCtrl = Input.Acceleration.X != 0 ? Input.Acceleration.X : Input.Axis(LeanAxis) * LeanPerAxis;
        leanCtrlHasBeenMellow |= MathF.Abs(leanCtrl) < MellowLean;
        if (!leanCtrlHasBeenMellow || !boostRacerUnlocked) return;

        if ((leanCtrl > RacerLean && !shouldRacer) || (leanCtrl < BoostLean && !shouldBoost))
        {
            leanCtrlHasBeenMellow = false;
            StartRoutine(nameof(BoostAndRacerTimer), BoostAndRacerTimer(isRacer: leanCtrl > 0));
        }
    }

    IEnumerable<Wait> BoostAndRacerTimer(bool isRacer)
    {
        (shouldRacer, shouldBoost) = (isRacer, !isRacer);
        yield return Wait.Seconds(FlickSeconds);
        shouldRacer = shouldBoost = false;
    }

    void ResetLean()
    {
        StopRoutine(nameof(BoostAndRacerTimer));
        shouldRacer = shouldBoost = false;
        leanCtrl = 0;
    }
}
