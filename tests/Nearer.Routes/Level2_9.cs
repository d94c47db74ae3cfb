namespace Nearer.Routes;

/// <summary>Their room at three moments: every thing and the clock, or the way out on the menu.</summary>
public static class Level2_9
{
    public const string RunOut = "我们用完了。";

    private static readonly string[][] Stages =
    [
        ["keys", "box", "tickets", "clock1"],
        ["noodles", "scarf", "heater", "clock2"],
        ["mug", "suitcase", "note"],
    ];

    public static void Everything(Player p)
    {
        foreach (var stage in Stages)
        {
            foreach (var thing in stage)
            {
                p.ReadUntilOption(RunOut);
                p.Touch(thing);
                p.Wait(0.5f);
            }
            p.Look("the moment done");
        }
        ReadToEnd(p);
    }

    public static void GiveUp(Player p)
    {
        p.ReadUntilOption(RunOut);
        p.Choose(RunOut);
        ReadToEnd(p);
    }

    private static void ReadToEnd(Player p)
    {
        var start = p.SceneName;
        p.ReadUntil("the next scene", () => p.SceneName != start);
        p.Look("after the scene");
    }
}
