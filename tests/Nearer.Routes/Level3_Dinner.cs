using Nearer.Game.Chapter3.Dinner;

namespace Nearer.Routes;

/// <summary>The dinner she planned, and the call taken again.</summary>
public static class Level3_Dinner
{
    public const string Scene = "level3-Dinner";
    public const string Redo = "level3-Redo";
    public const string Keep = "不会。就那样吧。";
    public const string Again = "会。";

    public static void Answer(Player p, string answer)
    {
        p.WaitForScene(Scene);
        p.Look("the dinner at home");
        p.ReadUntilOption(answer);
        p.Look("the last question");
        p.Choose(answer);
        var start = p.SceneName;
        p.ReadUntil("the next scene", () => p.SceneName != start);
    }

    /// <summary>Reads the quiet close through to the title.</summary>
    public static void ClosingCard(Player p)
    {
        p.WaitForScene("Ending");
        p.Look("the quiet close");
        p.ReadUntil("the title", () => p.SceneName == "Title");
    }

    /// <summary>Picks her phone up again, asks for the advice once, then puts it to sleep with the side key.</summary>
    public static void SideKeyAfterAdvice(Player p)
    {
        p.WaitForScene(Redo);
        p.ReadUntil("her phone on the table", () => p.IsTouchable("Iphone7s_small"));
        p.Look("her phone buzzing again");
        p.Touch("Iphone7s_small");
        p.WaitForTouchable("NoButton");
        p.Look("the call again");
        p.Touch("NoButton");
        p.ReadUntil("the advice", () => p.Read(() => p.World.FindObjectOfType<LevelController_Redo>() is { IsWaitingTalk: false }));
        p.Touch("SideKey");
        // The chapter's title shows between the third and the seventh second.
        p.Wait(4.5f);
        p.Look("face down");
        p.WaitForScene("Title", 10);
    }
}
