using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter4.Platformer;

/// <summary>The cat after a death: it spins and drops out of the screen.</summary>
public sealed class DeadPlayer : Component
{
    // Both the pull and the fastest fall, as the fall speed grows up to the same value.
    public float accelerate { get; set; } = -5;
    public float velocity { get; set; }
    public float RotateSpeed { get; set; } = 180;
    public bool IsFalling { get; private set; }

    public void StartFall()
    {
        velocity = 0;
        IsFalling = true;
    }

    public void StopFall() => IsFalling = false;

    protected override void Update()
    {
        if (!IsFalling)
            return;
        var dt = World.Clock.DeltaTime;
        if (accelerate < velocity)
            velocity += accelerate * dt;
        var e = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = e with { Z = e.Z + RotateSpeed * dt };
        Transform.Position += Vector3.UnitY * (velocity * dt);
    }
}
