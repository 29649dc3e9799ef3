namespace Dirtline.Gameplay.Hud;

/// <summary>Lets the keys and the pad work the trick help as they work the tricks themselves.</summary>
public sealed class HowToKeys : Component
{
    readonly StickKeys stickKeys = new();

    protected override void OnFrame()
    {
        var help = Get<HowToController>();
        help.joystick.Drive(stickKeys.Read(Input));
        if (Input.WentDown(Key.U) || Input.WentDown(Key.PadLeftShoulder)) help.ToggleSet(2);
        if (Input.WentDown(Key.O) || Input.WentDown(Key.PadRightShoulder)) help.ToggleSet(3);
    }
}
