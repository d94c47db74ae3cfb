using Nearer.Desktop.Rendering;
using Nearer.Engine.Input;
using SDL;

namespace Nearer.Desktop.Input;

/// <summary>
/// Window events to the game's input events, in the order they came, with positions taken through
/// the letterbox into the virtual screen. The left button is pointer 0, the right one pointer 1,
/// fingers on a real touch screen 10 and up.
/// </summary>
internal sealed class InputTranslator
{
    public const int FirstFingerId = 10;

    private readonly Dictionary<SDL_FingerID, int> _fingers = new();
    private bool _rightHeld;

    /// <summary>Reads the system clipboard; tests give their own.</summary>
    public Func<string?> Clipboard { get; set; } = () => SDL3.SDL_HasClipboardText() ? SDL3.SDL_GetClipboardText() : null;

    /// <summary>The picture's place in the window, in window pixels.</summary>
    public Letterbox Box { get; set; }

    /// <summary>Window pixels per window point: mouse positions come in points on dense screens.</summary>
    public float PixelsPerPoint { get; set; } = 1;

    public void Translate(in SDL_Event e, List<InputEvent> output)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Button(e.button, output);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL3.SDL_TOUCH_MOUSEID:
                var at = FromPoints(e.motion.x, e.motion.y);
                output.Add(InputEvent.Move(at, 0));
                if (_rightHeld)
                    output.Add(InputEvent.Move(at, 1));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when e.wheel.which != SDL3.SDL_TOUCH_MOUSEID:
                var turn = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y;
                if (turn != 0)
                    output.Add(new InputEvent(InputKind.Wheel, Position: FromPoints(e.wheel.mouse_x, e.wheel.mouse_y), Wheel: turn));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                var key = KeyMap.From(e.key.scancode, e.key.key);
                if (key != Key.None)
                    output.Add(e.key.down ? InputEvent.KeyPress(key) : InputEvent.KeyRelease(key));
                if (e.key.down && key == Key.V && (e.key.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0 && Clipboard() is { Length: > 0 } pasted)
                    output.Add(new InputEvent(InputKind.Paste, Text: pasted));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                output.Add(new InputEvent(InputKind.Composition, Text: e.edit.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                var text = e.text.GetText();
                if (!string.IsNullOrEmpty(text))
                    output.Add(new InputEvent(InputKind.Text, Text: text));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Finger(e.Type, e.tfinger, output);
                break;
        }
    }

    private void Button(in SDL_MouseButtonEvent b, List<InputEvent> output)
    {
        // Touches arrive on their own as fingers; the mouse copies the system makes of them would double them.
        if (b.which == SDL3.SDL_TOUCH_MOUSEID)
            return;
        var id = b.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => 0,
            SDLButton.SDL_BUTTON_RIGHT => 1,
            _ => -1,
        };
        if (id < 0)
            return;
        if (id == 1)
            _rightHeld = b.down;
        var at = FromPoints(b.x, b.y);
        output.Add(b.down ? InputEvent.Down(at, id) : InputEvent.Up(at, id));
    }

    private void Finger(SDL_EventType type, in SDL_TouchFingerEvent f, List<InputEvent> output)
    {
        // Finger positions are 0-1 across the window.
        var at = Box.ToVirtual(f.x * Box.WindowWidth, f.y * Box.WindowHeight);
        if (type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            var id = FirstFingerId;
            while (_fingers.ContainsValue(id))
                id++;
            _fingers[f.fingerID] = id;
            output.Add(InputEvent.Down(at, id));
        }
        else if (type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            if (_fingers.TryGetValue(f.fingerID, out var id))
                output.Add(InputEvent.Move(at, id));
        }
        else if (_fingers.Remove(f.fingerID, out var id))
            output.Add(InputEvent.Up(at, id));
    }

    private System.Numerics.Vector2 FromPoints(float x, float y) => Box.ToVirtual(x * PixelsPerPoint, y * PixelsPerPoint);
}
