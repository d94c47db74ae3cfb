using System.Numerics;
using Nearer.Engine.Input;

namespace Nearer.Routes;

public sealed partial class Player
{
    /// <summary>
    /// Turns the phone as a desk does: a drag with the right button from the middle of the screen,
    /// right to turn right, up to tilt the top away. It touches nothing.
    /// </summary>
    public void TurnPhone(Vector2 by, int frames = 20)
    {
        var middle = new Vector2(Host.Screen.Width / 2f, Host.Screen.Height / 2f);
        Host.Enqueue(InputEvent.Down(middle, Gyroscope.TurningPointer));
        for (var i = 1; i <= frames; i++)
        {
            Frames(1);
            Host.Enqueue(InputEvent.Move(middle + by * i / frames, Gyroscope.TurningPointer));
        }
        Frames(1);
        Host.Enqueue(InputEvent.Up(middle + by, Gyroscope.TurningPointer));
        Frames(1);
        Step($"turn the phone by ({by.X:0}, {by.Y:0})");
    }
}
