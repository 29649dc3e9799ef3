namespace Dirtline.Engine.Input;

/// <summary>Anything that is either down or up: the keyboard's keys, the gamepad's buttons and the mouse button.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Zero, One, Two,
    Left, Right, Up, Down,
    Space, Enter, Escape, Backspace, Slash, LeftShift, CapsLock,
    PadA, PadStart, PadBack, PadLeftShoulder, PadRightShoulder, PadLeftTrigger, PadRightTrigger,
    Pointer,
}
