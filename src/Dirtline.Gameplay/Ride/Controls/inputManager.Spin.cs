namespace Dirtline.Gameplay.Ride;

public sealed partial class inputManager
{
    const float SpinTapSeconds = 0.3f;

    // An untouched trigger reads half way until it first moves.
    bool spinInitialised;
    bool spinDoubleTapTimerActive;

    /// <summary>1 or −1 from the button and the keys, 0 to 1 from the axis.</summary>
    public float spinCtrl { get; private set; }

    public float spinForce { get; private set; }

    /// <summary>Cleared by whoever acts on it.</summary>
    public bool spinDoubleTapped { get; set; }

    void ReadSpin()
    {
        spinForce = Pressure(spinButton, spinForce);
        spinInitialised |= Input.Axis(SpinAxis) != 0;

        if (spinButton.Pressed) spinCtrl = bikeState.oppoSpinEnabled ? -1 : 1;
        else if (Input.IsDown(Key.X)) spinCtrl = 1;
        else if (Input.IsDown(Key.Z)) spinCtrl = -1;
        else spinCtrl = spinInitialised ? (Input.Axis(SpinAxis) + 1) / 2 : 0;

        if (!spinButton.PressBeganThisFrame && !Input.WentDown(Key.X)) return;
        if (spinDoubleTapTimerActive) (spinDoubleTapped, spinDoubleTapTimerActive) = (true, false);
        else StartRoutine(nameof(SpinDoubleTapTimer), SpinDoubleTapTimer());
    }

    IEnumerable<Wait> SpinDoubleTapTimer()
    {
        spinDoubleTapTimerActive = true;
        yield return Wait.Seconds(SpinTapSeconds);
        spinDoubleTapTimerActive = false;
    }

    void ResetSpin()
    {
        spinDoubleTapped = spinInitialised = false;
        spinCtrl = spinForce = 0;
    }
}
