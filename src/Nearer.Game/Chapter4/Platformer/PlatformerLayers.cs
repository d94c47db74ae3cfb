namespace Nearer.Game.Chapter4.Platformer;

/// <summary>The mini-game's physics layers; a mask has bit n for layer n.</summary>
public static class PlatformerLayers
{
    public const int Player = 9;
    public const int Ground = 10;
    public const int Deadly = 11;
    public const int Win = 12;
}
