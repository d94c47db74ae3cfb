/*
 * Makes the drawn handheld playable by touch and by keyboard. TouchUpdate collects everything
 * pressed in a frame into a new Held, whose Press translates collider names into buttons, then
 * passes the result to playerinput and copies it to the public properties. ButtonUpdate reads
 * those properties to pose the buttons and the pad, so it belongs after TouchUpdate.
 * TakeRestPositions has to run before both, because buttons are placed relative to the positions
 * it stores.
 */
using System.Numerics;
using Nearer.Engine.Animation;
using Nearer.Engine.Input;
using Nearer.Engine.Physics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter4.Level42;

public sealed partial class LevelCtrl4_2
{
    // How far a touch reaches into the scene, and how deep a held button sinks.
    private const float TouchReach = 100f, ButtonTravel = 0.15f;

    public GameObject? Button_Direction { get; set; }
    public GameObject? Button_A { get; set; }
    public GameObject? Button_B { get; set; }
    public GameObject? Button_Start { get; set; }
    public GameObject? Button_Select { get; set; }

    public Vector3 ButtonAOriginPos { get; private set; }
    public Vector3 ButtonBOriginPos { get; private set; }
    public Vector3 ButtonStartOriginPos { get; private set; }
    public Vector3 ButtonSelectOriginPos { get; private set; }

    public bool IsButtonA { get; private set; }
    public bool IsButtonB { get; private set; }
    public bool IsButtonSelect { get; private set; }
    public bool IsButtonStart { get; private set; }
    public Vector2 ButtonDirection { get; private set; }

    /// <summary>On a desk each key is a further finger on one of the console's buttons.</summary>
    public static readonly IReadOnlyList<(Key Key, string Button)> Keys =
    [
        (Key.Left, "Button_left"), (Key.Right, "Button_right"), (Key.Z, "Button_a"), (Key.X, "Button_b"), (Key.Enter, "Button_pause"),
    ];

    /// <summary>
    /// Whether any button was held in the previous frame; the click sound compares against it.
    /// </summary>
    private bool _wasPressing;

    private void TakeRestPositions()
    {
        ButtonAOriginPos = Button_A?.Transform.LocalPosition ?? default;
        ButtonBOriginPos = Button_B?.Transform.LocalPosition ?? default;
        ButtonStartOriginPos = Button_Start?.Transform.LocalPosition ?? default;
        ButtonSelectOriginPos = Button_Select?.Transform.LocalPosition ?? default;
    }

    /// <summary>What the fingers hold on the console this frame: the pad's direction and the buttons.</summary>
    public void TouchUpdate()
    {
        if (!IsCanTouch)
            return;
        // Starting empty each frame means a release needs no handling of its own: what is not
        // pressed again is simply off.
        var held = new Held();
        var input = World.TryService<InputSystem>();
        if (input is not null && Camera.Main is { } eye)
        {
            var screen = World.Service<Screen>();
            var physics = Physics3D.Of(World);
            // All fingers count, not just the first, so the pad and a button can be held together.
            foreach (var touch in Fingers)
            {
                if (touch.Phase == TouchPhase.Ended)
                    continue;
                if (input.HitTest(World, touch.Position) is { IsUi: true })
                    continue;
                foreach (var hit in physics.RaycastAll(eye.ScreenPointToRay(touch.Position, screen), TouchReach))
                    held.Press(hit.Name, touch.Phase == TouchPhase.Began);
            }
            // Keys share Press with the touches and come after them, so with a finger on the left
            // pad and the right key down, right wins.
            foreach (var (key, button) in Keys)
                if (input.State.GetKey(key) || input.State.GetKeyDown(key))
                    held.Press(button, input.State.GetKeyDown(key));
        }
        // Outside the input check on purpose of the result: with no input system or camera, zero
        // and false are sent, which lets the player go.
        playerinput?.SetDirection(held.Direction.X, held.Direction.Y);
        playerinput?.SetJumpButtonOn(held.A);
        // Started in every frame with something held, but StartTalkHandle ends at once when
        // IsButtonPressed is set, so the visit is timed from the first press.
        if (held.Any)
            StartCoroutine(StartTalkHandle());
        // Clicks only on the step from nothing held to something held. Adding B while A is down
        // stays silent.
        if (held.Any && !_wasPressing)
            ClickSound?.Play();
        _wasPressing = held.Any;
        (IsButtonA, IsButtonB, IsButtonSelect, IsButtonStart, ButtonDirection) = (held.A, held.B, held.Select, held.Start, held.Direction);
    }

    /// <summary>Held buttons sink into the console; the pad rocks towards the held side.</summary>
    public void ButtonUpdate()
    {
        Sink(Button_A, ButtonAOriginPos, IsButtonA);
        Sink(Button_B, ButtonBOriginPos, IsButtonB);
        Sink(Button_Start, ButtonStartOriginPos, IsButtonStart);
        Sink(Button_Select, ButtonSelectOriginPos, IsButtonSelect);
        if (Button_Direction?.GetComponent<Animator>() is { } pad)
        {
            // The pad knows only sideways directions: (1, 0) plays Right, (-1, 0) Left, and a
            // length of practically zero Idle.
            var state = ButtonDirection.LengthSquared() < 1e-10f ? "Idle" : ButtonDirection.X > 0 ? "Right" : "Left";
            // Asking only on a change keeps Play from being called anew in each frame of a long
            // hold.
            if (pad.CurrentStateName != state)
                pad.Play(state);
        }
    }

    private static void Sink(GameObject? button, Vector3 rest, bool held)
    {
        // Set from the rest position and not added to the current one, so holding for many frames
        // doesn't push the button deeper than ButtonTravel.
        if (button is not null)
            button.Transform.LocalPosition = rest + new Vector3(0, 0, held ? ButtonTravel : 0);
    }

    /// <summary>The console's buttons as this frame's touches find them, in the order they are met.</summary>
    private sealed class Held
    {
        public Vector2 Direction;
        public bool A, B, Select, Start, Any;

        public void Press(string collider, bool justBegun)
        {
            switch (collider)
            {
                case "Button_left": Direction = new Vector2(-1, 0); break;
                case "Button_right": Direction = new Vector2(1, 0); break;
                case "Button_a": A = true; break;
                case "Button_b": B = true; break;
                case "Button_select": Select = true; break;
                case "Button_pause":
                    // Only the first frame of a press raises OnPause, or holding the button would
                    // raise it in every frame. Start itself stays true for as long as it is held.
                    if (justBegun)
                        MyEventManager.TriggerEvent("OnPause");
                    Start = true;
                    break;
                // Other colliders behind the finger leave here, before OnButton and Any, so
                // touching the scenery neither clicks nor starts the mother's visit.
                default: return;
            }
            MyEventManager.TriggerEvent("OnButton");
            Any = true;
        }
    }
}
