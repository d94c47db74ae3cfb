using Nearer.Game.Chapter2.Level7;

namespace Nearer.Routes;

/// <summary>The taxi across her city, played each way.</summary>
public static class Level2_7
{
    public const string StraightHome = "直接送她回去。";

    public static void Wheel(Player p)
    {
        ToTheRiver(p);
        p.Look("the wheel by the river");
        p.Touch("wheel");
        ReadToEnd(p);
    }

    public static void Home(Player p)
    {
        ToTheRiver(p);
        p.Choose(StraightHome);
        ReadToEnd(p);
    }

    /// <summary>Watches the worries (pushing one about), then reads through the dark until the menu.</summary>
    public static void ToTheRiver(Player p)
    {
        p.WaitForScene("level2-7");
        p.ReadUntil("the first worry", () => p.World.FindObjectOfType<LevelController_27>() is { Thoughts.Count: > 0 });
        p.Wait(9);
        p.Look("the worries");
        p.Wait(12);
        p.Look("all nine worries");
        p.ReadUntilOption(StraightHome);
        p.WaitForTouchable("wheel");
    }

    private static void ReadToEnd(Player p)
    {
        var start = p.SceneName;
        p.ReadUntil("the next scene", () => p.SceneName != start);
        p.Look("after the scene");
    }
}
