namespace Dirtline.Engine.Input;

/// <summary>
/// The player's input as this frame sees it. Devices, scripts and tests all feed it the same way, between frames.
/// A key changes at most once a frame and further changes queue up, so that the shortest tap is still seen.
/// </summary>
public sealed class InputState
{
    static readonly int KeyCount = Enum.GetValues<Key>().Length;

    readonly bool[] down = new bool[KeyCount];
    readonly bool[] changed = new bool[KeyCount];
    readonly bool[] lastFed = new bool[KeyCount];
    readonly List<(Key Key, Vector2 Pointer)> pendingChanges = [];
    readonly Dictionary<string, float> axes = [];
    readonly List<Touch> touches = [];
    Vector2 fedPointer = new(-1, -1);
    float fedWheel;

    /// <summary>The mouse, in pixels from the bottom left corner.</summary>
    public Vector2 Pointer { get; private set; } = new(-1, -1);

    public Vector2 PointerMovement { get; private set; }

    /// <summary>Notches that the mouse wheel turned in this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>The held mouse button arrives as a touch.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>The gamepad's sticks, each axis from −1 to 1, with y up.</summary>
    public Vector2 LeftStick { get; set; }

    public Vector2 RightStick { get; set; }

    /// <summary>The device's tilt. A desktop has none and reads zero.</summary>
    public Vector3 Acceleration { get; set; }

    public bool HasTouchPressure { get; set; }

    public bool IsDown(Key key) => down[(int)key];
    public bool WentDown(Key key) => changed[(int)key] && down[(int)key];
    public bool WentUp(Key key) => changed[(int)key] && !down[(int)key];

    /// <summary>Hides this frame's press or release of a key from whatever runs later.</summary>
    public void Spend(Key key) => changed[(int)key] = false;

    /// <summary>A named axis; 0 unless something drives it.</summary>
    public float Axis(string name) => axes.GetValueOrDefault(name);

    public void SetAxis(string name, float value) => axes[name] = value;

    public void Press(Key key) => Set(key, true);
    public void Release(Key key) => Set(key, false);

    public void Set(Key key, bool isDown)
    {
        if (lastFed[(int)key] == isDown) return;
        lastFed[(int)key] = isDown;
        pendingChanges.Add((key, fedPointer));
    }

    public void MovePointer(Vector2 position) => fedPointer = position;

    public void TurnWheel(float notches) => fedWheel += notches;

    public void ReleaseAll()
    {
        for (var key = 0; key < KeyCount; key++) Release((Key)key);
        LeftStick = RightStick = Vector2.Zero;
    }

    internal void BeginFrame()
    {
        var pointer = fedPointer;
        Array.Clear(changed);
        for (var i = 0; i < pendingChanges.Count; i++)
        {
            var (key, pointerThen) = pendingChanges[i];
            if (changed[(int)key]) continue;
            changed[(int)key] = true;
            down[(int)key] ^= true;
            if (key == Key.Pointer) pointer = pointerThen;
            pendingChanges.RemoveAt(i--);
        }

        PointerMovement = WentDown(Key.Pointer) ? Vector2.Zero : pointer - Pointer;
        Pointer = pointer;
        (Wheel, fedWheel) = (fedWheel, 0);

        touches.Clear();
        if (IsDown(Key.Pointer) || WentUp(Key.Pointer)) touches.Add(new Touch(0, PointerPhase(), Pointer, PointerMovement));
    }

    TouchStage PointerPhase()
    {
        if (WentDown(Key.Pointer)) return TouchStage.Began;
        if (WentUp(Key.Pointer)) return TouchStage.Ended;
        return PointerMovement == Vector2.Zero ? TouchStage.Stationary : TouchStage.Moved;
    }
}
