using System.Numerics;
using Nearer.Desktop.Input;
using Nearer.Desktop.Rendering;
using Nearer.Engine.Input;
using SDL;

namespace Nearer.Tests.Desktop.Input;

public class InputTranslatorTests
{
    // A 1280x720 window showing the 1920x1080 picture without bars: one window pixel is 1.5 virtual ones.
    private static InputTranslator Translator(float pixelsPerPoint = 1) => new()
    {
        Box = new Letterbox((int)(1280 * pixelsPerPoint), (int)(720 * pixelsPerPoint), 1920, 1080),
        PixelsPerPoint = pixelsPerPoint,
    };

    private static SDL_Event Button(byte button, bool down, float x, float y, SDL_MouseID which = default)
    {
        var e = new SDL_Event();
        e.button.button = button;
        e.button.down = down;
        e.button.x = x;
        e.button.y = y;
        e.button.which = which;
        e.type = (uint)(down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP);
        return e;
    }

    private static SDL_Event Motion(float x, float y)
    {
        var e = new SDL_Event();
        e.motion.x = x;
        e.motion.y = y;
        e.type = (uint)SDL_EventType.SDL_EVENT_MOUSE_MOTION;
        return e;
    }

    private static SDL_Event Finger(SDL_EventType type, ulong finger, float x, float y)
    {
        var e = new SDL_Event();
        e.tfinger.fingerID = (SDL_FingerID)finger;
        e.tfinger.x = x;
        e.tfinger.y = y;
        e.type = (uint)type;
        return e;
    }

    private static List<InputEvent> Run(InputTranslator t, params SDL_Event[] events)
    {
        var output = new List<InputEvent>();
        foreach (var e in events)
            t.Translate(e, output);
        return output;
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    public void Buttons_become_pointers_at_virtual_positions_from_the_bottom_left(byte button, int pointer)
    {
        var events = Run(Translator(), Button(button, true, 0, 0), Button(button, false, 640, 360));
        Assert.Equal(new[] { InputEvent.Down(new Vector2(0, 1080), pointer), InputEvent.Up(new Vector2(960, 540), pointer) }, events);
    }

    [Fact]
    public void The_middle_button_and_the_mouse_copies_of_touches_are_dropped()
    {
        var events = Run(Translator(), Button(2, true, 10, 10), Button(1, true, 10, 10, SDL3.SDL_TOUCH_MOUSEID));
        Assert.Empty(events);
    }

    [Fact]
    public void Motion_moves_pointer_0_and_also_pointer_1_while_the_right_button_is_held()
    {
        var t = Translator();
        var events = Run(t, Motion(100, 100), Button(3, true, 100, 100), Motion(200, 100), Button(3, false, 200, 100), Motion(300, 100));
        Assert.Equal(
            new[] { (InputKind.PointerMove, 0), (InputKind.PointerDown, 1), (InputKind.PointerMove, 0), (InputKind.PointerMove, 1), (InputKind.PointerUp, 1), (InputKind.PointerMove, 0) },
            events.Select(e => (e.Kind, e.PointerId)));
    }

    [Fact]
    public void On_a_dense_screen_points_are_scaled_to_pixels_before_the_letterbox()
    {
        var events = Run(Translator(pixelsPerPoint: 2), Button(1, true, 640, 360));
        Assert.Equal(new Vector2(960, 540), events[0].Position);
    }

    [Theory]
    [InlineData(SDL_MouseWheelDirection.SDL_MOUSEWHEEL_NORMAL, 1)]
    [InlineData(SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED, -1)]
    public void The_wheel_turns_away_from_the_player_as_positive_where_the_mouse_is(SDL_MouseWheelDirection direction, float expected)
    {
        var e = new SDL_Event();
        e.wheel.y = 1;
        e.wheel.direction = direction;
        e.wheel.mouse_x = 640;
        e.wheel.mouse_y = 360;
        e.type = (uint)SDL_EventType.SDL_EVENT_MOUSE_WHEEL;
        var ev = Assert.Single(Run(Translator(), e));
        Assert.Equal(new InputEvent(InputKind.Wheel, Position: new Vector2(960, 540), Wheel: expected), ev);
    }

    [Fact]
    public void Fingers_take_the_lowest_free_id_from_10_and_give_it_back_when_lifted()
    {
        var t = Translator();
        var events = Run(t,
            Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 77, 0.5f, 0.5f),
            Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 78, 0, 0),
            Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 78, 1, 1),
            Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 77, 0.5f, 0.5f),
            Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 79, 0.5f, 0.5f),
            Finger(SDL_EventType.SDL_EVENT_FINGER_CANCELED, 78, 1, 1),
            Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 78, 1, 1));
        Assert.Equal(
            new[]
            {
                InputEvent.Down(new Vector2(960, 540), 10),
                InputEvent.Down(new Vector2(0, 1080), 11),
                InputEvent.Move(new Vector2(1920, 0), 11),
                InputEvent.Up(new Vector2(960, 540), 10),
                InputEvent.Down(new Vector2(960, 540), 10),
                InputEvent.Up(new Vector2(1920, 0), 11),
            },
            events);
    }

    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_ESCAPE, SDL_Keycode.SDLK_ESCAPE, Key.Escape)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_ENTER, SDL_Keycode.SDLK_KP_ENTER, Key.Enter)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_0, SDL_Keycode.SDLK_0, Key.D0)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_9, SDL_Keycode.SDLK_9, Key.D9)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_7, SDL_Keycode.SDLK_KP_7, Key.D7)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_Z, SDL_Keycode.SDLK_Z, Key.Z)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F12, SDL_Keycode.SDLK_F12, Key.F12)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_DOWN, SDL_Keycode.SDLK_DOWN, Key.Down)]
    // A French layout prints A where others have Q: the place counts, not the letter.
    [InlineData(SDL_Scancode.SDL_SCANCODE_Q, SDL_Keycode.SDLK_A, Key.Q)]
    // + and - follow the printed key, wherever the layout puts it.
    [InlineData(SDL_Scancode.SDL_SCANCODE_EQUALS, SDL_Keycode.SDLK_EQUALS, Key.Plus)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RIGHTBRACKET, SDL_Keycode.SDLK_PLUS, Key.Plus)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_MINUS, SDL_Keycode.SDLK_KP_MINUS, Key.Minus)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_SLASH, SDL_Keycode.SDLK_MINUS, Key.Minus)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_MINUS, SDL_Keycode.SDLK_SLASH, Key.None)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_CAPSLOCK, SDL_Keycode.SDLK_CAPSLOCK, Key.None)]
    public void Keys_map_from_their_place_on_the_keyboard(SDL_Scancode scancode, SDL_Keycode keycode, Key expected)
    {
        var e = new SDL_Event();
        e.key.scancode = scancode;
        e.key.key = keycode;
        e.key.down = true;
        e.type = (uint)SDL_EventType.SDL_EVENT_KEY_DOWN;
        var events = Run(Translator(), e);
        Assert.Equal(expected == Key.None ? [] : new[] { InputEvent.KeyPress(expected) }, events);
    }

    [Theory]
    [InlineData(SDL_Keymod.SDL_KMOD_LCTRL, "小雨", true)]
    [InlineData(SDL_Keymod.SDL_KMOD_RCTRL, "小雨", true)]
    [InlineData(SDL_Keymod.SDL_KMOD_NONE, "小雨", false)]
    [InlineData(SDL_Keymod.SDL_KMOD_LCTRL, null, false)]
    public void Ctrl_V_hands_over_the_clipboard(SDL_Keymod mod, string? clipboard, bool pasted)
    {
        var translator = Translator();
        translator.Clipboard = () => clipboard;
        var e = new SDL_Event();
        e.key.scancode = SDL_Scancode.SDL_SCANCODE_V;
        e.key.key = SDL_Keycode.SDLK_V;
        e.key.mod = mod;
        e.key.down = true;
        e.type = (uint)SDL_EventType.SDL_EVENT_KEY_DOWN;
        var events = Run(translator, e);
        InputEvent[] expected = pasted
            ? [InputEvent.KeyPress(Key.V), new InputEvent(InputKind.Paste, Text: clipboard)]
            : [InputEvent.KeyPress(Key.V)];
        Assert.Equal(expected, events);
    }
}
