/*
 * Plays level5 by the hand or by a menu option; both routes wait for an option's text to be on
 * offer before acting, then read on until the scene changes.
 */
namespace Nearer.Routes;

/// <summary>The walk home, played each way.</summary>
public static class Level5
{
    public const string SmallTalk = "那个……明天的天气。";
    public const string GoodNight = "嗯。那，晚安。";

    public static void Hand(Player p)
    {
        p.WaitForScene("level5");
        p.ReadUntilOption(SmallTalk);
        // His hand is out, reaching for hers.
        p.Wait(1.2f);
        p.Look("the hand reaching");
        p.Touch("Boy_Hand/Arm");
        p.Wait(1.5f);
        p.Look("the close-up");
        ReadToEnd(p);
    }

    public static void Menu(Player p, string option)
    {
        p.WaitForScene("level5");
        p.ReadUntilOption(option);
        p.Look("the menu");
        p.Choose(option);
        ReadToEnd(p);
    }

    private static void ReadToEnd(Player p)
    {
        // Taken before reading on, so the wait ends at whichever scene differs from this one.
        var start = p.SceneName;
        p.ReadUntil("the next scene", () => p.SceneName != start);
        p.Look("after the scene");
    }
}
