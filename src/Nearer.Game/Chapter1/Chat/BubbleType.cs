namespace Nearer.Game.Chapter1.Chat;

/// <summary>Who speaks in a chat bubble; the listening bubble belongs to the sofa only.</summary>
public enum BubbleType
{
    BoyBubble = 0,
    GirlBubble = 1,
    BoyBubble2 = 2,
}
