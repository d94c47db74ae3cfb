namespace Nearer.Routes;

/// <summary>Their room at three moments: every thing and the clock, or the way out on the menu.</summary>
public static class Level2_9
{
    public const string RunOut = "我们用完了。";

    public static readonly string[][] Stages =
    [
        ["keys", "box", "tickets", "clock1"],
        ["noodles", "scarf", "heater", "clock2"],
        ["mug", "suitcase", "note"],
    ];

    public static void Everything(Player p)
    {
        foreach (var stage in Stages)
        {
            Moment(p, stage);
            p.Look("the moment done");
        }
        ReadToEnd(p);
    }

    /// <summary>Touches every thing of one moment, each once its menu is back.</summary>
    public static void Moment(Player p, string[] things)
    {
        foreach (var thing in things)
        {
            p.ReadUntilOption(RunOut);
            p.Touch(thing);
            p.Wait(0.5f);
        }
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
