/*
 * Checks that turning the mouse wheel is played to the game as two touches moving around the
 * pointer. Fingers queues input events and ticks the input system one frame at a time, and its
 * Frame reduces the touches to the change in their distance. The tests add up or compare these
 * changes.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Tests.Engine.Input;

public class WheelPinchTests
{
    private static readonly Vector2 Pointer = new(700, 400);

    private sealed class Fingers
    {
        private readonly InputSystem _input = new(new Screen());
        private readonly World _world = new(new NoScenes());

        public void Wheel(float notches) => _input.Enqueue(new InputEvent(InputKind.Wheel, Position: Pointer, Wheel: notches));

        public void Down(int id) => _input.Enqueue(InputEvent.Down(Pointer, id));

        /// <summary>One frame; the change of distance between the two moving fingers, or null when they are not exactly two and moving.</summary>
        public float? Frame()
        {
            _input.Tick(_world);
            var t = _input.State.Touches;
            // Frames where a finger has just landed or is lifting also give null, since their
            // phase is not Moved.
            if (t.Count != 2 || t.Any(x => x.Phase != TouchPhase.Moved))
                return null;
            var now = Vector2.Distance(t[0].Position, t[1].Position);
            // Position minus Delta is where the finger was a frame ago, so the result is positive
            // when the two move apart.
            var before = Vector2.Distance(t[0].Position - t[0].Delta, t[1].Position - t[1].Delta);
            Assert.Equal(Pointer, (t[0].Position + t[1].Position) / 2);
            return now - before;
        }
    }

    private sealed class NoScenes : ISceneFactory
    {
        public void Build(World world, Scene scene) { }
    }

    [Theory]
    [InlineData(1f, 1)]
    [InlineData(-1f, -1)]
    [InlineData(3f, 1)]
    public void A_turn_of_the_wheel_moves_two_fingers_apart_or_together_around_the_pointer(float notches, int sign)
    {
        var f = new Fingers();
        f.Wheel(notches);
        var spread = 0f;
        // Sixty frames leave time for three notches to play out; frames without a pinch are
        // skipped.
        for (var frame = 0; frame < 60; frame++)
            if (f.Frame() is { } d)
            {
                Assert.Equal(sign, Math.Sign(d));
                spread += d;
            }
        Assert.Equal(notches * WheelPinch.SpreadPerNotch, spread, 2);
        Assert.Null(f.Frame());
    }

    [Fact]
    public void A_notch_plays_out_over_several_frames_and_a_turn_back_starts_afresh()
    {
        var f = new Fingers();
        f.Wheel(1);
        // A null result compares as false, so the pinch must move from the first frame on, without
        // a gap.
        for (var i = 0; i < WheelPinch.FramesPerNotch; i++)
            Assert.True(f.Frame() > 0.1f);
        Assert.Null(f.Frame());
        f.Wheel(2);
        Assert.True(f.Frame() > 0);
        // Most of the two notches is still to come. Adding -1 to that rest would keep the fingers
        // moving apart, so a negative change shows that the rest was dropped.
        f.Wheel(-1);
        Assert.True(f.Frame() < 0);
    }

    [Fact]
    public void A_held_button_makes_a_third_finger()
    {
        var f = new Fingers();
        f.Down(0);
        // Takes in the press before the wheel turns, so the held touch is there when the wheel's
        // two join it.
        f.Frame();
        f.Wheel(1);
        Assert.Null(f.Frame());
    }
}
