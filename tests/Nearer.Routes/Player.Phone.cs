using System.Numerics;
using Nearer.Engine.Input;

namespace Nearer.Routes;

/// <summary>The phone in the player's hands: a gyroscope a route may hold, and the desk's right-button turn.</summary>
public sealed partial class Player
{
    private sealed class HeldPhone : IGyroDevice
    {
        public Vector3 RotationRate { get; set; }
    }

    private HeldPhone? _phone;

    /// <summary>Plays on a phone that can feel a turn; do it before the chapter's door, which asks.</summary>
    public void HoldPhoneWithGyroscope()
    {
        _phone = new HeldPhone();
        InWorld(() => World.Service<Gyroscope>().Device = _phone);
    }

    /// <summary>Turns the held phone at a rate (radians a second about its x and y axes) for some frames, then holds it still.</summary>
    public void TurnPhone(Vector2 rate, int frames, string label)
    {
        if (_phone is null)
            throw new RouteFailed("the route holds no phone that can feel a turn");
        _phone.RotationRate = new Vector3(rate.X, rate.Y, 0);
        Frames(frames);
        _phone.RotationRate = Vector3.Zero;
        Frames(1);
        Step(label);
    }

    /// <summary>On a desk: drags with the right button from the middle of the screen, which turns the view.</summary>
    public void DragToLook(Vector2 by, int frames, string label)
    {
        var from = Host.Screen.Size / 2;
        Host.Enqueue(InputEvent.Down(from, Gyroscope.TurningPointer));
        Frames(1);
        for (var i = 1; i <= frames; i++)
        {
            Host.Enqueue(InputEvent.Move(from + by * i / frames, Gyroscope.TurningPointer));
            Frames(1);
        }
        Host.Enqueue(InputEvent.Up(from + by, Gyroscope.TurningPointer));
        Frames(1);
        Step(label);
    }
}
