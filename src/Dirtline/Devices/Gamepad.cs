/*
 * Merges up to four pads into one set of keys and two sticks each time Feed is called. A button
 * counts as down while any pad holds it, whereas a stick comes from a single pad: the first, in
 * order of number, that is pushed beyond the dead zone.
 */
using Raylib_cs;

namespace Dirtline.Desktop.Devices;

/// <summary>Every pad that is plugged in works the game.</summary>
static class Gamepad
{
    const int MostPads = 4;
    const float DeadZone = 0.18f;

    static readonly (Key Key, GamepadButton Button)[] Buttons =
    [
        (Key.PadA, GamepadButton.RightFaceDown),
        (Key.PadStart, GamepadButton.MiddleRight),
        (Key.PadBack, GamepadButton.MiddleLeft),
        (Key.PadLeftShoulder, GamepadButton.LeftTrigger1),
        (Key.PadRightShoulder, GamepadButton.RightTrigger1),
        (Key.PadLeftTrigger, GamepadButton.LeftTrigger2),
        (Key.PadRightTrigger, GamepadButton.RightTrigger2),
    ];

    public static void Feed(InputState input)
    {
        foreach (var (key, button) in Buttons) input.Set(key, IsDown(button));
        input.LeftStick = Stick(GamepadAxis.LeftX, GamepadAxis.LeftY);
        input.RightStick = Stick(GamepadAxis.RightX, GamepadAxis.RightY);
    }

    static bool IsDown(GamepadButton button)
    {
        for (var pad = 0; pad < MostPads; pad++)
            if (Raylib.IsGamepadButtonDown(pad, button)) return true;
        return false;
    }

    static Vector2 Stick(GamepadAxis across, GamepadAxis down)
    {
        for (var pad = 0; pad < MostPads; pad++)
        {
            // The library counts a stick's downward push as positive, so the sign is turned to
            // make up positive.
            var push = new Vector2(Raylib.GetGamepadAxisMovement(pad, across), -Raylib.GetGamepadAxisMovement(pad, down));
            // Rescaled so that movement starts from 0 at the edge of the dead zone instead of
            // jumping to 0.18: a push of 0.59 gives 0.41 / 0.82 = 0.5.
            if (push.Length() > DeadZone) return push.Direction * Blend.ToFraction((push.Length() - DeadZone) / (1 - DeadZone));
        }
        return Vector2.Zero;
    }
}
