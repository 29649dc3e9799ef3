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
    bool boostTimerActive;
    bool racerTimerActive;

    // A flick needs the lean to have come back near level since the last one.
    bool leanCtrlHasBeenMellow;

    /// <summary>Negative leans back, positive forward.</summary>
    public float leanCtrl { get; private set; }

    public bool shouldBoost { get; private set; }
    public bool shouldRacer { get; private set; }

    // A boost and a racer may also be asked for by a swipe, which none of the present controls makes.
    public bool swipeUp { get; set; }
    public bool swipeRight { get; set; }

    void ReadLean()
    {
        leanCtrl = Input.Acceleration.X != 0 ? Input.Acceleration.X : Input.Axis(LeanAxis) * LeanPerAxis;
        leanCtrlHasBeenMellow |= MathF.Abs(leanCtrl) < MellowLean;
        if (!leanCtrlHasBeenMellow || !boostRacerUnlocked) return;

        if (leanCtrl is > RacerLean or < BoostLean) Flick(isRacer: leanCtrl > 0);
    }

    // A window that is open already starts afresh only if the other kind has been flicked as well.
    void Flick(bool isRacer)
    {
        if (boostTimerActive && racerTimerActive) CancelFlicks();
        if (isRacer ? racerTimerActive : boostTimerActive) return;

        leanCtrlHasBeenMellow = false;
        StartRoutine(nameof(BoostAndRacerTimer), BoostAndRacerTimer(isRacer));
    }

    IEnumerable<Wait> BoostAndRacerTimer(bool isRacer)
    {
        (shouldRacer, shouldBoost) = (isRacer, !isRacer);
        racerTimerActive |= isRacer;
        boostTimerActive |= !isRacer;
        yield return Wait.Seconds(FlickSeconds);
        CloseFlickWindows();
    }

    void CancelFlicks()
    {
        StopRoutine(nameof(BoostAndRacerTimer));
        CloseFlickWindows();
    }

    void CloseFlickWindows() => shouldRacer = shouldBoost = racerTimerActive = boostTimerActive = false;

    void ResetLean()
    {
        CancelFlicks();
        swipeUp = swipeRight = false;
        leanCtrl = 0;
    }
}
