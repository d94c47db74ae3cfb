/*
 * Turns input and the last known collisions into the cat's velocity, its move, its state and its
 * animation. In normalupdate the order is crouch, sideways speed, spring, gravity, wall slide,
 * jump flags, then the move itself. PlayerStateHandle and AnimationHandle read the outcome
 * afterwards. The state they leave behind feeds the next steps, where it decides on gliding and
 * crouching.
 */
using System.Numerics;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter4.Platformer;

public sealed partial class SimplePlayer
{
    /// <summary>One physics step of motion.</summary>
    public void normalupdate(float dt)
    {
        CrouchHandle();
        if (colli is not null)
        {
            colli.Offset = IsCrouching ? CrouchColliderOffset : mColliderOffset;
            colli.Size = IsCrouching ? CrouchColliderSize : mColliderSize;
        }
        // These are the contacts left by the previous move; the ones from this step are read again
        // after Move.
        var c = controller?.collisions ?? default;

        HorizontalVelocity(dt, c);
        if (IsManualSpeedControl)
        {
            if (SpringSpeed > maxJumpVelocity)
                IsJumpTurn = true;
            // Replaces whatever vertical speed there was, for one step only; gravity is then
            // applied on top.
            velocity.Y = SpringSpeed;
            IsManualSpeedControl = false;
        }
        var gliding = playerstate == PlayerState.Glide;
        gravity = gliding ? m_gravity * GliderGravityRate : m_gravity;
        // Falling is negative, so the larger value is the slower fall: at most 3 while gliding and
        // 4 otherwise.
        velocity.Y = MathF.Max(gliding ? -GliderMaxSpeed : -maxFallSpeed, velocity.Y + gravity * dt);
        WallSlide(dt, c);

        if (StartJumpFlag)
        {
            // For a short time after take-off, touching a wall does not wipe out the sideways
            // speed.
            IsVelocityKeepAfterJump = true;
            Invoke(nameof(EndVelocityKeep), velocityKeepAfterJumpTime);
            if (jumpSoundEffect is { Clip: { } clip })
                jumpSoundEffect.PlayOneShot(clip);
        }
        // On the floor or on a wall this is true only in the step that begins a jump. In the air
        // it stays true, also after walking off an edge.
        Jumping = wallSliding || c.below ? StartJumpFlag : true;
        StartJumpFlag = false;

        if (controller is null)
            return;
        controller.Move(new Vector2(velocity.X * dt, velocity.Y * dt), directionalInput, false);
        var after = controller.collisions;
        if (after.above || after.below)
        {
            // Tested before the speed is zeroed. A glide is capped at 3, so it does not pass the
            // -3 limit and lands without the event.
            if (velocity.Y < HardLanding && after.below)
                MyEventManager.TriggerEvent("Land");
            velocity.Y = 0;
        }
        if (!IsVelocityKeepAfterJump && !Jumping && (after.left || after.right))
            velocity.X = 0;
    }

    private void EndVelocityKeep() => IsVelocityKeepAfterJump = false;

    private void HorizontalVelocity(float dt, CollisionInfo c)
    {
        var x = directionalInput.X;
        float target, rate;
        if (IsCrouching)
        {
            // Crouching on the floor lets the cat skid to a stop: from 3.5 in about 0.6 seconds,
            // or 3.5 seconds on ice.
            target = Jumping ? x * runSpeed : 0;
            rate = c.OnIce ? friction_ice : friction;
        }
        else
        {
            target = x * runSpeed;
            var against = (x < 0 && velocity.X > 0) || (x > 0 && velocity.X < 0);
            // The first match wins, so ice overrides all else and turning back in the air still
            // uses the airborne rate.
            rate = c.OnIce ? accelerationOnIce
                : !c.below ? accelerationAirborne
                : against ? accelerationGrounded_Break
                : MathF.Abs(velocity.X) >= RunThreshold ? accelerationGrounded_Run
                : accelerationGrounded_Walk;
        }
        // Snaps to the target when less than one step away, which prevents swinging around it. At
        // rate 40 and a step of 0.02 the speed goes 0.8, 1.6, 2.4, 3.2, 3.5.
        if (MathF.Abs(target - velocity.X) > MathF.Abs(rate * dt))
            velocity.X += MathF.Sign(target - velocity.X) * rate * dt;
        else
            velocity.X = target;
    }

    private void WallSlide(float dt, CollisionInfo c)
    {
        canWallJump = false;
        // With walls on both sides the left one counts.
        wallDirX = c.wallleft ? -1 : 1;
        if (!(c.wallleft || c.wallright) || c.below)
        {
            wallSliding = false;
            return;
        }
        canWallJump = true;
        var x = directionalInput.X;
        if (wallSliding)
        {
            if (velocity.Y >= 0)
                wallSliding = false;
            else if (x != wallDirX)
            {
                // Letting go of the wall direction does not end the slide at once; pressing
                // towards the wall again refills the timer.
                if (timeToWallUnstick > 0)
                    timeToWallUnstick -= dt;
                else
                    wallSliding = false;
            }
            else
                timeToWallUnstick = wallStickTime;
        }
        else if (velocity.Y < 0 && x == wallDirX)
        {
            wallSliding = true;
            timeToWallUnstick = wallStickTime;
        }
        if (wallSliding)
        {
            velocity.Y = MathF.Max(velocity.Y, -wallSlideSpeedMax);
            velocity.X = 0;
        }
    }

    public void PlayerStateHandle()
    {
        // Holding the jump button while no longer rising means gliding, and the next physics step
        // takes its weaker gravity from this.
        playerstate = Jumping ? (velocity.Y > 0 ? PlayerState.JumpUp : JumpButtonOn ? PlayerState.Glide : PlayerState.JumpDown)
            : wallSliding ? PlayerState.WallSlide
            : IsCrouching ? PlayerState.Crouch
            : velocity.X != 0 ? PlayerState.Run
            : PlayerState.Idle;
    }

    public void AnimationHandle()
    {
        var against = (velocity.X > 0 && directionalInput.X < 0) || (velocity.X < 0 && directionalInput.X > 0);
        var name = playerstate switch
        {
            PlayerState.Crouch => MathF.Abs(velocity.X) > 0.5f ? "Crouchmove" : "Crouch",
            PlayerState.JumpUp => velocity.Y < JumpTurnVelocity && IsJumpTurn ? "JumpTurn" : "JumpUp",
            PlayerState.Run => against ? "Break" : "Run",
            _ => playerstate.ToString(),
        };
        // At a standstill the cat keeps facing the way it last moved.
        if (velocity.X != 0)
            Transform.LocalScale = new Vector3(velocity.X > 0 ? 1 : -1, 1, 1);
        // Play is called only when the name changes, so a running animation is not started over
        // each frame.
        if (name == m_anime)
            return;
        anime?.Play(name);
        m_anime = name;
    }
}
