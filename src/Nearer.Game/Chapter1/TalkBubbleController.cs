/*
 * Moves one thrown bubble and removes it. Update does nothing until SetStart supplies a velocity;
 * from then on it changes the speed, moves the object and starts the fade above a set height.
 * Disappear can also be called from outside, and the end of its fade calls Killself.
 */
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Chapter1;

/// <summary>An angry speech bubble: thrown sideways, it slows, rises ever faster up to a cap, and fades out high up.</summary>
public sealed class TalkBubbleController : Component
{
    public Vector2 velocity { get; set; }
    public float gravity { get; } = 0.2f;
    public float maxSpeed { get; } = 1.5f;
    public float Xdrag { get; } = 5f;
    public float StartDisappearY { get; } = 4f;
    public bool IsStarted { get; private set; }
    public bool IsDisAppearing { get; private set; }

    public void SetStart(float v_x, float v_y, float scale)
    {
        velocity = new Vector2(v_x, v_y);
        IsStarted = true;
        GameObject.DoScale(new Vector3(scale, scale, 1), 1f);
    }

    protected override void Update()
    {
        if (!IsStarted)
            return;
        var dt = World.Clock.DeltaTime;
        // Drag works towards zero from either side, and the clamp prevents it from reversing the
        // motion. A throw at 3 stops after 3 / 5 = 0.6 seconds.
        var vx = velocity.X > 0 ? MathF.Max(0, velocity.X - Xdrag * dt) : MathF.Min(0, velocity.X + Xdrag * dt);
        velocity = new Vector2(vx, MathF.Min(maxSpeed, velocity.Y + gravity * dt));
        if (Transform.Position.Y > StartDisappearY)
            Disappear();
        // The velocity is turned by the object's own rotation, so a tilted bubble drifts along its
        // tilt.
        Transform.LocalPosition += Vector3.Transform(new Vector3(velocity * dt, 0), Transform.LocalRotation);
    }

    public void Disappear()
    {
        // Update calls this every frame above the height, so without the guard the fade would keep
        // restarting.
        if (IsDisAppearing)
            return;
        IsDisAppearing = true;
        GameObject.DoColor(Color.White.WithAlpha(0), 1f).OnComplete(nameof(Killself));
    }

    public void Killself() => GameObject.Destroy();
}
