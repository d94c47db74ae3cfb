/*
 * Selects which bubble template AddTalkBubble instantiates: Bubble_Food or Bubble_Gift.
 */
namespace Nearer.Game.Chapter2.Level22;

public enum BubbleType
{
    FoodBubble = 0,
    GiftBubble = 1,
}
