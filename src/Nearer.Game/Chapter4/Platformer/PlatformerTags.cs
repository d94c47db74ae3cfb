namespace Nearer.Game.Chapter4.Platformer;

/// <summary>The tags the mini-game's colliders carry, and which of them count as walls.</summary>
public static class PlatformerTags
{
    public const string Through = "Through";
    public const string Ground = "Ground";
    public const string BreakAble = "BreakAble";
    public const string Shugan = "shugan";
    public const string Knife = "Knife";
    public const string PlatformSpeedHolder = "PlatformSpeedHolder";
    public const string Ice = "Ice";

    public static bool IsWallOnRight(string tag) => tag is Ground or BreakAble or Shugan or PlatformSpeedHolder;

    // A knife stuck in the left side can be slid down; on the right it only blocks.
    public static bool IsWallOnLeft(string tag) => IsWallOnRight(tag) || tag == Knife;
}
