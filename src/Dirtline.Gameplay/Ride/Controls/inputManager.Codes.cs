using static Dirtline.Gameplay.Ride.CodeStep;

namespace Dirtline.Gameplay.Ride;

// Two hidden codes, entered before the run. The bike controller applies them at the next press of the pump.
public sealed partial class inputManager
{
    readonly HiddenCode kCode = new(Up, Down, Up, Down, Back, Back, Forward, Forward, ThirdSet, SecondSet);
    readonly HiddenCode aCode = new(Back, Up, Forward, Down, Back, Up, Forward, Down, SecondSet, Up, ThirdSet, Down);

    public bool kCodeActivated { get; set; }
    public bool aCodeActivated { get; set; }

    public void CheckKCode() => kCodeActivated |= Completes(kCode, "K Code!");

    public void CheckACode() => aCodeActivated |= Completes(aCode, "A Code!");

    bool Completes(HiddenCode code, string logLine)
    {
        var isComplete = code.Read(trickCtrl, trickModifierButton.Pressed, trickModifier2Button.Pressed);
        if (isComplete) Log.Info(logLine);
        return isComplete;
    }
}
