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

    public void OnPress(bool pressed)
    {
        Pressed = PressBeganThisFrame = pressed;
        PressEndedThisFrame |= !pressed;
        if (!pressed || Input.Touches.Count == 0) touchID = NoFinger;
        else if (Input.Touches.Any(HasBegun)) touchID = Input.Touches.Last(HasBegun).FingerId;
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
