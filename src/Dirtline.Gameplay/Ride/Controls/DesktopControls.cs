namespace Dirtline.Gameplay.Ride;

/// <summary>
/// Lets the keyboard and the gamepad work the on-screen controls, so that those light up and can be switched off.
/// </summary>
public sealed class DesktopControls : Component
{
    const float LeanPerSecond = 3;
    const float PadDeadZone = 0.15f;
    const float PadPushed = 0.7f;

    readonly StickKeys stickKeys = new();
    SceneObject pump = null!;
    SceneObject spin = null!;
    SceneObject secondSet = null!;
    SceneObject thirdSet = null!;
    AnalogStick stick = null!;
    bikeState bikeState = null!;
    float keyLean;
    bool stickWasPushed;

    protected override void OnStart()
    {
        pump = Find(ObjectNames.PumpButton);
        spin = Find(ObjectNames.SpinButton);
        secondSet = Find(ObjectNames.SecondSetButton);
        thirdSet = Find(ObjectNames.ThirdSetButton);
        stick = Find<AnalogStick>("Joystick");
        bikeState = Find<bikeState>(ObjectNames.Player);
    }

    protected override void OnFrame()
    {
        Ui.Press(pump, Input.IsDown(Key.Space) || Input.IsDown(Key.Down) || Input.IsDown(Key.PadRightTrigger));
        Ui.Press(spin, Input.IsDown(Key.Up) || Input.IsDown(Key.PadLeftTrigger));

        // A set toggles as its button is let go. Letting go at once serves those who tap the key and those who hold it.
        Ui.Press(secondSet, Input.WentDown(Key.U) || Input.WentDown(Key.PadLeftShoulder));
        Ui.Press(thirdSet, Input.WentDown(Key.O) || Input.WentDown(Key.PadRightShoulder));
        Lean();
        PushStick();
    }

    void Lean()
    {
        var wanted = (Input.IsDown(Key.Right) ? 1 : 0) - (Input.IsDown(Key.Left) ? 1 : 0);
        keyLean = Blend.Towards(keyLean, wanted, LeanPerSecond * Clock.FrameLength);
        var padLean = MathF.CopySign(Blend.Fraction(PadDeadZone, 1, MathF.Abs(Input.LeftStick.X)), Input.LeftStick.X);
        Input.SetAxis(inputManager.LeanAxis, padLean != 0 ? padLean : keyLean);
    }

    void PushStick()
    {
        var push = stickKeys.Read(Input);
        stick.Drive(push);

        // In the air two quick pushes are two tricks; only on the ground are they a double tap.
        var isPushed = push.Length() > PadPushed;
        if (isPushed && !stickWasPushed && !bikeState.IsAirborne) stick.Tap();
        stickWasPushed = isPushed;
    }
}
