/*
 * Polls the buttons once a frame, turning them into a direction, a jump state and events. Each
 * button is read before it is asked whether it is held, and the results go to playerinput after
 * the loop.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter4.Platformer;

/// <summary>
/// The console's face around the little screen: its pad and buttons drive the cat and tell the
/// game of every press and of the pause button.
/// </summary>
public sealed class PlatformerConsole : Component
{
    public ConsoleButton? Button_left { get; set; }
    public ConsoleButton? Button_right { get; set; }
    public ConsoleButton? Button_a { get; set; }
    public ConsoleButton? Button_b { get; set; }
    public ConsoleButton? Button_pause { get; set; }
    public ConsoleButton? Button_select { get; set; }
    public SimplePlayerInput? playerinput { get; set; }

    public Vector2 ButtonDirection { get; private set; }

    protected override void Update()
    {
        var keys = World.TryService<InputSystem>()?.State;
        var direction = Vector2.Zero;
        foreach (var b in (ReadOnlySpan<ConsoleButton?>)[Button_left, Button_right, Button_a, Button_b, Button_pause, Button_select])
        {
            if (b is null)
                continue;
            b.Read(keys);
            if (!b.IsHeld)
                continue;
            // Right comes later in the list, so with both held the cat goes right.
            if (b == Button_left)
                direction = new Vector2(-1, 0);
            else if (b == Button_right)
                direction = new Vector2(1, 0);
            else if (b == Button_pause && b.IsJustPressed)
                MyEventManager.TriggerEvent("OnPause");
            // Raised on every frame of a hold, for the pause button too, whereas "OnPause" needs a
            // fresh press.
            MyEventManager.TriggerEvent("OnButton");
        }
        // Sent even when zero, so letting go of the pad stops the cat.
        playerinput?.SetDirection(direction.X, direction.Y);
        playerinput?.SetJumpButtonOn(Button_a?.IsHeld == true);
        ButtonDirection = direction;
    }
}
