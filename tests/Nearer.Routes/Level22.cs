using System.Numerics;
using Nearer.Game.Chapter2.Level22;

namespace Nearer.Routes;

/// <summary>The way home past the sausage cart, played each way.</summary>
public static class Level22
{
    public const string GiveUp = "我不攒钱了。";

    /// <summary>Holds his heart back for two days, then buys the piano on the third.</summary>
    public static void Piano(Player p)
    {
        p.WaitForScene("level2-2");
        for (var day = 1; day <= 2; day++)
        {
            HoldHeart(p);
            p.ReadUntil("the piano window", () => p.IsTouchable("Piano"));
            p.Look($"day {day}: at the toy shop");
            p.ReadUntil("the walk on", () => !p.IsTouchable("Piano"));
        }
        HoldHeart(p);
        p.ReadUntil("the piano window", () => p.IsTouchable("Piano"));
        p.Touch("Piano");
        p.Wait(3f);
        p.Look("the piggy bank pays");
        ReadToEnd(p);
    }

    /// <summary>Lets the heart go every day: four sausages, no piano.</summary>
    public static void Sausages(Player p)
    {
        p.WaitForScene("level2-2");
        p.ReadUntil("the sausage", () => p.World.FindObjectOfType<LevelController_22>() is { IsAlreadyBuyFood: true }, 90);
        p.Wait(5.5f);
        p.Look("the sausage bought");
        p.ReadUntil("the piggy bank sulking", () => p.World.Find("Sad") is not null, 60);
        p.Wait(0.8f);
        p.Look("the piggy bank sulks");
        p.ReadUntil("the next scene", () => p.SceneName != "level2-2", 300);
        p.Look("after the scene");
    }

    public static void GiveUpSaving(Player p)
    {
        p.WaitForScene("level2-2");
        p.ReadUntilOption(GiveUp);
        p.Look("the menu");
        p.Choose(GiveUp);
        ReadToEnd(p);
    }

    // Pulls the drifting heart back toward him whenever it strays, until it fades for the day.
    private static void HoldHeart(Player p)
    {
        p.ReadUntil("the heart", () => HeartOut(p), 90);
        p.Look("the heart drifts");
        var looked = false;
        while (p.Holds(() => HeartOut(p)))
        {
            var gap = p.InWorld(() => Gap(p));
            if (gap.Length() > 0.4f && p.IsTouchable("Heart"))
            {
                p.Drag("Heart", gap * 150, 6);
                if (!looked)
                    p.Look("the heart held back");
                looked = true;
            }
            else
                p.Frames(3);
        }
    }

    private static bool HeartOut(Player p) => p.World.Find("Heart")?.GetComponent<HeartLevel22>() is { IsCanDrag: true };

    // From the heart back to him, in world units.
    private static Vector2 Gap(Player p)
    {
        var heart = p.World.Find("Heart");
        var boy = p.World.Find("Boy");
        if (heart is null || boy is null)
            return Vector2.Zero;
        var d = boy.Transform.Position - heart.Transform.Position;
        return new Vector2(d.X, d.Y);
    }

    private static void ReadToEnd(Player p)
    {
        var start = p.SceneName;
        p.ReadUntil("the next scene", () => p.SceneName != start, 90);
        p.Look("after the scene");
    }
}
