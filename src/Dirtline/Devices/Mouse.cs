using Raylib_cs;

namespace Dirtline.Desktop.Devices;

sealed class Mouse
{
    const uint SetGestureEvent = 17;
    const Gesture ImpossibleGesture = Gesture.PinchOut;

    bool isWatching;

    /// <summary>Call once after each collection of the window's events.</summary>
    public void Feed(InputState input)
    {
        var position = Raylib.GetMousePosition();
        input.MovePointer(new Vector2(position.X, Raylib.GetScreenHeight() - position.Y));
        input.TurnWheel(Raylib.GetMouseWheelMove());

        if (ClickedUnseen()) input.Press(Key.Pointer);
        input.Set(Key.Pointer, Raylib.IsMouseButtonDown(MouseButton.Left));
        Watch();
    }

    // The window library keeps no queue of clicks, and a touchpad's tap can begin and end between two pictures.
    // But any button event overwrites its current gesture, so one that no mouse can make is left there as a seal.
    unsafe void Watch()
    {
        var seal = new AutomationEvent { Type = SetGestureEvent };
        seal.Params[0] = (int)ImpossibleGesture;
        Raylib.PlayAutomationEvent(seal);
        isWatching = true;
    }

    bool ClickedUnseen()
    {
        if (!isWatching || Raylib.GetGestureDetected() == ImpossibleGesture) return false;
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button)) return false;
        return true;
    }
}
