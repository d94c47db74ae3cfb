/*
 * Holds the cat's tuning, its state and the calls through which input and the level steer it.
 * Those calls mostly set velocity or a flag, and the next physics step in normalupdate acts on
 * them. Update runs as many fixed steps as are due, then settles state and animation once from the
 * result. Start must come first, since it finds the sibling components and derives the jump speeds
 * from the heights and times below.
 */
using System.Numerics;
using Nearer.Engine.Animation;
using Nearer.Engine.Audio;
using Nearer.Engine.Physics;
using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter4.Platformer;

/// <summary>
/// The cat: runs, jumps as high as the button is held, glides, crouches, slides down and jumps off
/// walls, and skids on ice. Motion runs on the physics steps; state and animation every frame.
/// </summary>
public sealed partial class SimplePlayer : Component
{
    public const float runSpeed = 3.5f;
    /// <summary>
    /// Heights and times are what to tune; InitParameter derives gravity and the take-off speeds
    /// from them.
    /// </summary>
    public const float maxJumpHeight = 1f;
    public const float minJumpHeight = 0.5f;
    public const float timeToJumpApex = 0.4f;
    public const float timeToJumpTurn = 0.3f;
    public const float accelerationAirborne = 40f;
    public const float accelerationGrounded_Run = 40f;
    public const float accelerationGrounded_Break = 40f;
    public const float accelerationGrounded_Walk = 20f;
    public const float accelerationOnIce = 12f;
    public const float friction = 6f;
    public const float friction_ice = 1f;
    public const float maxFallSpeed = 4f;
    public const float wallSlideSpeedMax = 1f;
    public const float wallStickTime = 0.2f;
    public const float GliderGravityRate = 0.2f;
    public const float GliderMaxSpeed = 3f;

    // Below this the cat walks up to speed more gently.
    private const float RunThreshold = 2.5f;
    /// <summary>
    /// Falling faster than this on touching the floor raises "Land".
    /// </summary>
    private const float HardLanding = -3f;

    private readonly FixedSteps _steps = new();

    public float gravity { get; private set; }
    public float m_gravity { get; private set; }
    public float maxJumpVelocity { get; private set; }
    public float minJumpVelocity { get; private set; }
    public float JumpTurnVelocity { get; private set; }
    public float timeToWallUnstick { get; private set; }

    public Vector2 wallJumpClimb { get; set; } = new(8, 8);
    public Vector2 mColliderSize { get; private set; }
    public Vector2 mColliderOffset { get; private set; }
    public Vector2 CrouchColliderSize { get; set; } = new(0.43f, 0.4f);
    public Vector2 CrouchColliderOffset { get; set; } = new(0, 0.21f);

    public Controller2D? controller { get; private set; }
    public Vector2 directionalInput { get; set; }
    public AudioSource? jumpSoundEffect { get; set; }
    public Animator? anime { get; private set; }
    /// <summary>
    /// Name of the animation last played, compared before playing another. Empty matches no state,
    /// which forces the next one to play.
    /// </summary>
    public string m_anime { get; private set; } = "";
    public PlayerState playerstate { get; private set; }
    public Vector3 velocity;

    public bool Jumping { get; private set; }
    public bool wallSliding { get; private set; }
    public bool canWallJump { get; private set; }
    public int wallDirX { get; private set; }
    /// <summary>
    /// Set by a jump from the floor and cleared by the physics step that uses it, so each jump
    /// sounds and starts once.
    /// </summary>
    public bool StartJumpFlag { get; private set; }
    public float velocityKeepAfterJumpTime { get; set; } = 0.1f;
    public bool IsVelocityKeepAfterJump { get; private set; }
    public bool JumpButtonOn { get; set; }
    public bool IsManualSpeedControl { get; private set; }
    public float SpringSpeed { get; private set; }
    public bool IsManualPosControl { get; private set; }
    public bool IsCrouching { get; private set; }
    public BoxCollider2D? colli { get; private set; }
    public SimplePlayerInput? input { get; private set; }
    public bool IsJumpTurn { get; private set; }

    protected override void Start()
    {
        controller = GameObject.GetComponent<Controller2D>();
        anime = GameObject.GetComponent<Animator>();
        colli = GameObject.GetComponent<BoxCollider2D>();
        input = GameObject.GetComponent<SimplePlayerInput>();
        if (colli is not null)
        {
            // The standing box is kept here because crouching overwrites the collider's own size
            // and offset.
            mColliderSize = colli.Size;
            mColliderOffset = colli.Offset;
        }
        InitParameter();
    }

    /// <summary>
    /// Time that passed while the cat was disabled should not be made up in a burst of steps.
    /// </summary>
    protected override void OnEnable() => _steps.Forget();

    protected override void Update()
    {
        if (IsManualPosControl)
        {
            // While something else places the cat, steps are dropped, and neither state nor
            // animation is updated.
            _steps.Forget();
            return;
        }
        // A frame may run no step or several, depending on its length, so motion does not hang on
        // the frame rate.
        for (var n = _steps.Take(World); n > 0; n--)
            normalupdate(Physics2D.FixedStep);
        PlayerStateHandle();
        AnimationHandle();
    }

    public void InitParameter()
    {
        // From height = g * t * t / 2: a height of 1 reached in 0.4 seconds gives 2 / 0.16 = 12.5,
        // negative because it pulls down.
        m_gravity = gravity = -(2 * maxJumpHeight) / (timeToJumpApex * timeToJumpApex);
        // The speed that gravity uses up exactly at the top: 12.5 * 0.4 = 5.
        maxJumpVelocity = MathF.Abs(gravity) * timeToJumpApex;
        // The speed that rises only to minJumpHeight: the root of 2 * 12.5 * 0.5, about 3.54.
        minJumpVelocity = MathF.Sqrt(2 * MathF.Abs(gravity) * minJumpHeight);
        // The upward speed left 0.3 seconds before the top, 3.75; below it the rising cat may
        // switch to its turning animation.
        JumpTurnVelocity = MathF.Abs(gravity) * timeToJumpTurn;
        directionalInput = Vector2.Zero;
        timeToWallUnstick = wallStickTime;
    }

    /// <summary>A new run: still, no input, facing right.</summary>
    public void Init()
    {
        velocity = Vector3.Zero;
        directionalInput = Vector2.Zero;
        Transform.LocalScale = Vector3.One;
    }

    public void SetDirectionalInput(float x, float y) => directionalInput = new Vector2(x, y);

    public void JumpButtonInput(bool IsOn) => JumpButtonOn = IsOn;

    public void ManualPosControl(bool IsStart) => IsManualPosControl = IsStart;

    public void OnJumpInputDown()
    {
        if (canWallJump)
        {
            // Pushes away from the wall: with the wall on the left wallDirX is -1, so X becomes
            // +8.
            velocity.X = wallJumpClimb.X * -wallDirX;
            velocity.Y = wallJumpClimb.Y;
            MyEventManager.TriggerEvent("Kick");
        }
        // Comes after the wall jump, so if both apply the floor jump's vertical speed is the one
        // that stays.
        if (controller is { collisions.below: true })
        {
            velocity.Y = maxJumpVelocity;
            MyEventManager.TriggerEvent("Kick");
            StartJumpFlag = true;
            IsJumpTurn = true;
        }
    }

    public void OnJumpInputUp()
    {
        // Cuts a jump short: released at 4.5 the speed drops to about 3.54, while a slower rise or
        // a fall is left alone. A cut jump also skips the turning animation.
        if (velocity.Y > minJumpVelocity)
        {
            velocity.Y = minJumpVelocity;
            IsJumpTurn = false;
        }
    }

    public void RopeJump(float velocityx)
    {
        m_anime = "";
        velocity.X = velocityx;
        // Weaker than a jump from the floor: 0.7 * 5 = 3.5 upwards.
        velocity.Y = 0.7f * maxJumpVelocity;
    }

    public void SpringSpeedControl(float speed, bool IsJumpOnEnemy)
    {
        SpringSpeed = speed;
        // Only stored here; the next physics step puts it into velocity.Y and clears the flag.
        IsManualSpeedControl = true;
        MyEventManager.TriggerEvent(IsJumpOnEnemy ? "Kick" : "Spring");
    }

    /// <summary>
    /// The pattern covers all four states, and each of them also needs the pad held down. The state
    /// is the one from the last PlayerStateHandle, so a cat that was jumping, gliding or sliding
    /// does not crouch.
    /// </summary>
    public void CrouchHandle() =>
        IsCrouching = directionalInput.Y < 0 && playerstate is PlayerState.Idle or PlayerState.Walk or PlayerState.Run or PlayerState.Crouch;
}
