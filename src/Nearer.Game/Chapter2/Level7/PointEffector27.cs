/*
 * Reads the touches each frame and steers a PointEffector2D on the same object, moving it to the
 * finger's world position at z = 0.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Physics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter2.Level7;

/// <summary>Follows a single finger and pushes the thoughts away from it; two fingers switch it off.</summary>
public sealed class PointEffector27 : Component
{
    protected override void Update()
    {
        var effector = GameObject.GetComponent<PointEffector2D>();
        var touches = World.Service<InputSystem>().State.Touches;
        if (effector is null)
            return;
        // No finger, several fingers or no main camera all lead to a force of 0, and the effector
        // stays where it last was.
        if (touches.Count == 1 && Camera.Main is { } camera)
        {
            effector.ForceMagnitude = 3;
            var p = camera.ScreenToWorldPoint(touches[0].Position, World.Service<Screen>());
            Transform.Position = new Vector3(p.X, p.Y, 0);
        }
        else
            effector.ForceMagnitude = 0;
    }
}
