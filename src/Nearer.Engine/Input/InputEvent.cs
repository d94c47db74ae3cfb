using System.Numerics;

namespace Nearer.Engine.Input;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,

    /// <summary>The input method's unfinished word (empty once it is given up or committed as Text).</summary>
    Composition,

    /// <summary>Text from the clipboard, asked for by the player (Ctrl+V).</summary>
    Paste,
}

/// <summary>
/// One event from the window, in the order it happened. Positions are in the virtual screen whose
/// short side is 1080, origin bottom left. Pointer 0 is the left mouse button (a finger), pointer 1 the
/// right button; real touches use 10 and up.
/// </summary>
public readonly record struct InputEvent(
    InputKind Kind,
    int PointerId = 0,
    Vector2 Position = default,
    Key Key = Key.None,
    string? Text = null,
    float Wheel = 0)
{
    public static InputEvent Down(Vector2 p, int id = 0) => new(InputKind.PointerDown, id, p);
    public static InputEvent Move(Vector2 p, int id = 0) => new(InputKind.PointerMove, id, p);
    public static InputEvent Up(Vector2 p, int id = 0) => new(InputKind.PointerUp, id, p);
    public static InputEvent KeyPress(Key k) => new(InputKind.KeyDown, Key: k);
    public static InputEvent KeyRelease(Key k) => new(InputKind.KeyUp, Key: k);
}

/// <summary>The keys the game listens to.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Space,
    Backspace,
    Delete,
    Tab,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Plus,
    Minus,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    LeftControl,
    RightControl,
    LeftShift,
    RightShift,
}
