using System.Numerics;
using Nearer.Engine.Input;

namespace Nearer.Routes;

/// <summary>A phone with a gyroscope, held by the route: still unless the route turns it.</summary>
public sealed class TurningPhone : IGyroDevice
{
    public Vector3 RotationRate { get; set; }

    /// <summary>Puts a phone with a gyroscope in the player's hands, before the chapter's door asks for one.</summary>
    public static TurningPhone Hold(Player p)
    {
        var phone = new TurningPhone();
        p.Read(() => p.World.Service<Gyroscope>().Device = phone);
        return phone;
    }

    /// <summary>Turns the phone to the right at a steady rate for a while, then holds it still.</summary>
    public void TurnRight(Player p, float seconds, float radiansPerSecond = 2f)
    {
        RotationRate = new Vector3(0, -radiansPerSecond, 0);
        p.Wait(seconds);
        RotationRate = Vector3.Zero;
        p.Frames(1);
        p.Look("the phone turned to the right");
    }
}
