using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter4.Platformer;

/// <summary>
/// Turns the console's direction pad and jump button into the cat's input: a press is one jump,
/// a release one jump cut. Nothing is collected while it is switched off.
/// </summary>
public sealed class SimplePlayerInput : Component
{
    public SimplePlayer? player { get; private set; }
    public bool IsCanJump { get; set; } = true;
    public bool IsCanMove { get; set; } = true;
    public Vector2 direction { get; private set; }
    public bool IsJumpButtonOn { get; private set; }
    public bool IsJumpButtonDown { get; private set; }
    public bool IsJumpButtonUp { get; private set; }

    protected override void Awake() => player = GameObject.GetComponent<SimplePlayer>();

    public void SetDirection(float x, float y)
    {
        if (IsActiveAndEnabled)
            direction = new Vector2(x, y);
    }

    public void SetJumpButtonOn(bool state)
    {
        if (!IsActiveAndEnabled || state == IsJumpButtonOn)
            return;
        if (IsJumpButtonOn)
            IsJumpButtonUp = true;
        IsJumpButtonDown = state;
        IsJumpButtonOn = state;
    }

    protected override void Update()
    {
        if (player is null)
            return;
        player.directionalInput = IsCanMove ? direction : Vector2.Zero;
        if (IsCanJump)
        {
            if (IsJumpButtonUp)
                player.OnJumpInputUp();
            if (IsJumpButtonDown)
                player.OnJumpInputDown();
        }
        IsJumpButtonUp = IsJumpButtonDown = false;
        // The glide follows the "Jump" input button, Space on the desk.
        player.JumpButtonOn = World.TryService<InputSystem>()?.State.GetKey(Key.Space) == true;
    }
}
