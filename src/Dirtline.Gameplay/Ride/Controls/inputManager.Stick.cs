namespace Dirtline.Gameplay.Ride;

// The trick stick, and the two buttons that choose its trick set.
public sealed partial class inputManager
{
    // Of the squared magnitude.
    const float joystickDeadZone = 0.5f;

    bool t3Enabled = true;

    /// <summary>The stick's angle in degrees: 90 is up. Released it reads 0, so straight forward reads 1.</summary>
    public float trickCtrl { get; private set; }

    public bool joystickReleasedThisFrame { get; private set; }
    public bool joystickDoubleTapForCrashes { get; private set; }
    public bool doubleTapTrick { get; set; }
    public bool oppoSpinUnlocked { get; private set; }

    /// <summary>The second trick set is on.</summary>
    public bool trickModifier { get; set; }

    /// <summary>The third trick set is on.</summary>
    public bool trickModifier2 { get; set; }

    /// <summary>Reads the stick's angle from a pair of named axes instead.</summary>
    public void joypadTrickInput()
    {
        var push = new Vector2(Input.Axis("TrickHorizontal"), Input.Axis("TrickVertical"));
        if (push.Length() > 0.9f) trickCtrl = -push.Heading;
        else if (push.Length() < joystickDeadZone) trickCtrl = 0;
    }

    void ReadModifierButtons()
    {
        if (trickModifierButton.PressEndedThisFrame)
        {
            trickModifier = !trickModifier;
            if (trickModifier && t3Enabled) trickModifier2 = false;
        }
        if (trickModifier2Button.PressEndedThisFrame)
        {
            trickModifier2 = !trickModifier2;
            if (trickModifier2) trickModifier = false;
        }
    }

    void ReadStick()
    {
        var isDoubleTap = joystick.TapCount == 2;
        if (isDoubleTap && !pumpTapTimerActive) StartRoutine(nameof(DoubleTapTimer), DoubleTapTimer());

        var asksForOppo = Input.WentDown(Key.Slash) && !bikeState.oppoSpinEnabled;
        if (oppoSpinUnlocked && !bikeState.hasSpun && (isDoubleTap || asksForOppo))
        {
            bikeState.oppoSpinEnabled = !bikeState.oppoSpinEnabled;
            joystick.TapCount = 1;
        }

        if (joystick.SquaredMagnitude > joystickDeadZone) trickCtrl = MathF.Abs(joystick.Angle) < 2 ? 1 : joystick.Angle;
        else (joystickReleasedThisFrame, trickCtrl) = (trickCtrl != 0, 0);
    }

    IEnumerable<Wait> DoubleTapTimer()
    {
        pumpTapTimerActive = joystickDoubleTapForCrashes = true;
        yield return Wait.Seconds(DoubleTapShowsSeconds);
        pumpTapTimerActive = joystickDoubleTapForCrashes = false;
    }

    void ResetStick()
    {
        StopRoutine(nameof(DoubleTapTimer));
        trickModifier = trickModifier2 = joystickDoubleTapForCrashes = doubleTapTrick = false;
        (t3Enabled, trickCtrl, joystick.TapCount) = (true, 0, 0);
    }
}
