using System.Numerics;
using Nearer.Engine.Scenes;
using Nearer.Game.Chapter2.Level10;

namespace Nearer.Routes;

/// <summary>The divided flat: every thing looked at from its owner's side, or the break-up the game resists.</summary>
public static class Level2_10
{
    public const string Scene = "level2-10";
    public const string EndIt = "我们分开吧。";

    /// <summary>The options of the break-up, in order; the sixth is pressed five more times before the heart.</summary>
    public static readonly string[] BreakUpSteps =
        ["我们分开吧。", "我们分开吧。", "这样对大家都好。", "我们想要的不一样。", "我累了。", "我们分开吧。",
         "谱子你留着。", "挂历我留着。", "围巾你拿走，外面冷。", "杯子留下吧。", "再见，林。"];

    /// <summary>His things from his side, hers from hers: the tape moves right for his mug and left for her scarf.</summary>
    public static void Everything(Player p)
    {
        p.WaitForScene(Scene);
        p.ReadUntilOption(EndIt);
        p.Look("the divided flat");
        foreach (var thing in new[] { "jacket", "calendar", "score" })
            Look(p, thing);
        p.Drag("Line", new Vector2(420, 0));
        p.Look("the tape moved past his mug");
        Look(p, "mug");
        p.Drag("Line", new Vector2(-800, 0), 40);
        p.Look("the tape moved past her scarf");
        p.Touch("scarf");
        p.ReadUntil("the next scene", () => p.SceneName != Scene, 90);
    }

    /// <summary>Takes the menu's offer: chases the running button, says it all, and brings the heart home.</summary>
    public static void BreakUp(Player p)
    {
        p.WaitForScene(Scene);
        p.ReadUntilOption(EndIt);
        p.Choose(EndIt);
        for (var i = 0; i < LevelController_210.Escapes.Length; i++)
        {
            p.WaitForTouchable("OptionButton0");
            p.Touch("OptionButton0");
            p.Wait(2.2f);
            p.Look($"the button ran ({i + 1})");
        }
        for (var i = 0; i < 6; i++)
        {
            p.ReadUntil($"the option \"{BreakUpSteps[i]}\"", () => p.MenuOffers(BreakUpSteps[i]) && p.IsTouchable("Option1"));
            p.Look($"step {i + 1}");
            if (i < 5)
                p.Choose(BreakUpSteps[i]);
        }
        for (var i = 0; i < 5; i++)
        {
            p.Touch("OptionButton0");
            p.Wait(0.5f);
        }
        p.WaitUntil("the heart to be held", () => Level(p).IsCanDragHeart);
        p.Look("the heart runs");
        var away = Heart(p);
        p.Drag("Heart", -away * 2.4f, 30);
        p.Look("the heart back home");
        p.ReadUntil("the button free again", () => p.IsTouchable("Option1"));
        p.Choose(BreakUpSteps[5]);
        for (var i = 6; i < BreakUpSteps.Length; i++)
        {
            p.ReadUntil($"the option \"{BreakUpSteps[i]}\"", () => p.MenuOffers(BreakUpSteps[i]) && p.IsTouchable("Option1"));
            p.Look($"step {i + 1}");
            p.Choose(BreakUpSteps[i]);
        }
        p.ReadUntil("the next scene", () => p.SceneName != Scene, 90);
    }

    private static void Look(Player p, string thing)
    {
        p.Touch(thing);
        p.ReadUntilOption(EndIt);
    }

    private static LevelController_210 Level(Player p)
    {
        using var _ = p.World.Enter();
        return p.World.FindObjectOfType<LevelController_210>()!;
    }

    private static Vector2 Heart(Player p)
    {
        using var _ = p.World.Enter();
        var at = p.World.Find("Heart")!.Transform.LocalPosition;
        return new Vector2(at.X, at.Y);
    }
}
