using System.Numerics;

namespace Nearer.Routes;

/// <summary>The title's own buttons and pages: the scenes it starts, the credits, the hint and the scene selectors.</summary>
public static class TitleMenu
{
    public static void Ready(Player p)
    {
        p.WaitForScene("Title");
        p.WaitForTouchable("StartButton");
    }

    /// <summary>A button that starts a scene: the title sinks into paper and the scene loads.</summary>
    public static void StartsScene(Player p, string button)
    {
        Ready(p);
        var title = p.World.ActiveScene;
        p.Touch(button);
        p.WaitUntil("the title to hand over", () => p.World.ActiveScene != title);
        p.Frames(2);
        p.Look($"after {button}");
    }

    public static void Quit(Player p)
    {
        Ready(p);
        p.Touch("ExitButton");
        p.WaitUntil("the game to quit", () => p.Host.QuitRequested, 1);
    }

    /// <summary>The credits roll slowly, run fast while held, and give the title back when they end.</summary>
    public static void Credits(Player p)
    {
        Ready(p);
        p.Touch("CastButton");
        p.WaitForTouchable("CastBack");
        p.Wait(1);
        p.Look("credits begin");
        p.Wait(12);
        p.Look("credits rolling");
        p.Drag("CastNight", Vector2.Zero, frames: 240);
        p.Look("credits held");
        p.WaitForTouchable("StartButton", 60);
        p.Look("credits over");
    }

    public static void CreditsBack(Player p)
    {
        Ready(p);
        p.Touch("CastButton");
        p.WaitForTouchable("CastBack");
        p.Wait(3);
        p.Touch("CastBack");
        p.WaitForTouchable("StartButton", 2);
    }

    /// <summary>After two sad endings: ask for the hint, read all three and round again, then close.</summary>
    public static void Hints(Player p)
    {
        Progress.TwoSadEndings(p);
        p.Look("hint offered");
        p.Touch("HintButton");
        p.WaitForTouchable("HintYes");
        p.Look("hint asked");
        p.Touch("HintYes");
        for (var i = 1; i <= 3; i++)
        {
            p.WaitForTouchable("HintNext");
            p.Look($"hint {i}");
            p.Touch("HintNext");
        }
        p.Touch("HintClose");
        p.WaitForTouchable("StartButton", 2);
    }

    public static void HintRefused(Player p)
    {
        Progress.TwoSadEndings(p);
        p.Touch("HintButton");
        p.WaitForTouchable("HintNo");
        p.Touch("HintNo");
        p.WaitForTouchable("StartButton", 2);
    }

    /// <summary>Chapter 2 reached to its third scene: the selector offers those three, and one starts.</summary>
    public static void Chapter2Scenes(Player p)
    {
        Progress.ThreeScenesOfChapter2(p);
        p.Touch("StartButton");
        p.WaitForTouchable("Story2");
        p.Touch("Story2");
        p.WaitForTouchable("level2-3");
        p.Look("chapter 2 scenes");
        var title = p.World.ActiveScene;
        p.Touch("level2-3");
        p.WaitUntil("the scene to start", () => p.World.ActiveScene != title);
    }

    public static void Chapter3Scenes(Player p)
    {
        Progress.TwoScenesOfChapter3(p);
        p.Touch("StartButton");
        p.WaitForTouchable("Story3");
        p.Touch("Story3");
        p.WaitForTouchable("level3-Day-LivingRoom");
        p.Look("chapter 3 scenes");
        p.Touch("Chapter3ScenesBack");
        p.WaitForTouchable("StartButton", 2);
    }
}
