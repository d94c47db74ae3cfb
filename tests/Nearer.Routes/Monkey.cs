/*
 * Feeds a running game random input drawn from one seeded generator. Play repeats Once, which
 * rolls for a kind of input, passes it to the host or merely waits, and lets frames run before the
 * next. The draws share one sequence, so adding or removing one shifts those after it for the same
 * seed.
 */
using System.Numerics;
using Nearer.Engine.Input;

namespace Nearer.Routes;

/// <summary>
/// A player that knows nothing: seeded taps, drags, wheel turns, keys, pauses, waits and window
/// resizes anywhere on the screen, through the same input path as everyone else.
/// </summary>
public sealed class Monkey(Player player, int seed)
{
    private static readonly Key[] Keys =
    [
        Key.Escape, Key.Enter, Key.Space, Key.Backspace, Key.Left, Key.Right, Key.Up, Key.Down, Key.Plus, Key.Minus,
        Key.D0, Key.D1, Key.D5, Key.D9, Key.Z, Key.X, Key.V, Key.A, Key.F1, Key.F3, Key.F7, Key.Tab,
    ];

    private static readonly Vector2[] WindowSizes = [new(1280, 720), new(800, 1200), new(1920, 1080), new(640, 360), new(2560, 1080)];

    private readonly Random _random = new(seed);

    public int Seed { get; } = seed;

    /// <summary>Makes that many inputs; stops early when the game asks to quit.</summary>
    public void Play(int inputs)
    {
        // Quitting is checked between inputs only, so one already begun runs its frames to the
        // end.
        for (var i = 0; i < inputs && !player.Host.QuitRequested; i++)
            Once();
    }

    private void Once()
    {
        var host = player.Host;
        // Rolls 0 to 99 against rising bounds, so each share is the gap between two: taps 45,
        // drags 15, keys 15, down to the last branch, 90 to 99, with 10.
        var roll = _random.Next(100);
        if (roll < 45)
        {
            var at = Anywhere();
            host.Enqueue(InputEvent.Move(at));
            host.Enqueue(InputEvent.Down(at));
            // One tap in four is held for 1 to 39 frames; otherwise press and release are queued
            // with no frame between.
            if (_random.Next(4) == 0)
                player.Frames(_random.Next(1, 40));
            host.Enqueue(InputEvent.Up(at));
            player.Frames(_random.Next(1, 20));
        }
        else if (roll < 60)
        {
            Vector2 from = Anywhere(), to = Anywhere();
            host.Enqueue(InputEvent.Down(from));
            var frames = _random.Next(2, 30);
            // Counting from 1 brings the last move to the end point itself: with 4 frames, at
            // 0.25, 0.5, 0.75 and 1 of the way.
            for (var f = 1; f <= frames; f++)
            {
                host.Enqueue(InputEvent.Move(Vector2.Lerp(from, to, f / (float)frames)));
                player.Frames(1);
            }
            host.Enqueue(InputEvent.Up(to));
            player.Frames(1);
        }
        else if (roll < 75)
        {
            var key = Keys[_random.Next(Keys.Length)];
            host.Enqueue(InputEvent.KeyPress(key));
            host.Enqueue(InputEvent.KeyRelease(key));
            player.Frames(_random.Next(1, 10));
        }
        else if (roll < 80)
        {
            var at = Anywhere();
            host.Enqueue(InputEvent.Move(at));
            // The upper bound is exclusive, so the turn is -3 to 3, zero included.
            host.Enqueue(new InputEvent(InputKind.Wheel, Position: at, Wheel: _random.Next(-3, 4)));
            player.Frames(WheelPinch.FramesPerNotch * 3 + 1);
        }
        else if (roll < 84)
        {
            host.Screen.DeviceSize = WindowSizes[_random.Next(WindowSizes.Length)];
            player.Frames(2);
        }
        else if (roll < 87)
        {
            // The window loses the focus for a moment, as when the player switches away.
            host.Suspend();
            player.Frames(2);
        }
        else if (roll < 90)
        {
            host.Enqueue(new InputEvent(InputKind.Text, Text: _random.Next(2) == 0 ? "林" : "<b>{0}</b>"));
            player.Frames(1);
        }
        else
            player.Wait(_random.Next(5, 120) / 60f);
    }

    private Vector2 Anywhere()
    {
        // Read at each call, not kept, because Once can resize the window between inputs.
        var size = player.Host.Screen.Size;
        return new Vector2(_random.NextSingle() * size.X, _random.NextSingle() * size.Y);
    }
}
