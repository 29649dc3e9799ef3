namespace Dirtline.Gameplay.Ride;

/// <summary>Turns the presses of one on-screen ride button into state that the input model polls.</summary>
public sealed class ButtonController : Component, IPressReceiver
{
    const int NoFinger = 999;

    public bool Pressed { get; set; }
    public bool PressBeganThisFrame { get; set; }
    public bool PressEndedThisFrame { get; set; }

    /// <summary>The finger that began the press.</summary>
    public int touchID { get; set; }

    // Switched off, the button's step no longer clears the marks of a press that began or ended, so it makes none. It
    // still follows the hold, which the hidden codes read.
    public void OnPress(bool pressed)
    {
        Pressed = pressed;
        if (!pressed || Input.Touches.Count == 0) touchID = NoFinger;
        else if (Input.Touches.Any(HasBegun)) touchID = Input.Touches.Last(HasBegun).FingerId;
        if (!Enabled) return;

        PressBeganThisFrame = pressed;
        PressEndedThisFrame |= !pressed;
    }

    /// <summary>Lets go without an end event.</summary>
    public void ForceRelease() => Pressed = PressBeganThisFrame = false;

    protected override void OnFrame()
    {
        if (PressEndedThisFrame) StartRoutine(nameof(PressNotEndedThisFrame), PressNotEndedThisFrame());
        if (PressBeganThisFrame) StartRoutine(nameof(PressNotBegunThisFrame), PressNotBegunThisFrame());
    }

    static bool HasBegun(Touch touch) => touch.Phase == TouchStage.Began;

    IEnumerable<Wait> PressNotEndedThisFrame()
    {
        yield return Wait.EndOfFrame;
        PressEndedThisFrame = false;
    }

    IEnumerable<Wait> PressNotBegunThisFrame()
    {
        yield return Wait.EndOfFrame;
        PressBeganThisFrame = false;
    }
}
