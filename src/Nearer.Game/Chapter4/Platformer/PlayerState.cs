namespace Nearer.Game.Chapter4.Platformer;

/// <summary>What the cat is doing; the names double as its animation states.</summary>
public enum PlayerState
{
    Idle,
    Walk,
    Run,
    JumpUp,
    JumpDown,
    Glide,
    Crouch,
    WallSlide,
    Hurt,
}
