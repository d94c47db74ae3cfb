/*
 * Plays scene level2-8 along three routes that share one opening, which touches the wheel and
 * reads on until the menu is up. From there a route touches her hand, talks, or stays silent, and
 * each ends when the scene name changes.
 */
using Nearer.Game.Chapter2.Level8;

namespace Nearer.Routes;

/// <summary>The Ferris wheel, played each way.</summary>
public static class Level2_8
{
    public const string Future = "聊聊以后。";
    public const string Silence = "什么也不说。";

    public static void Hand(Player p)
    {
        ToTheMenu(p);
        p.Look("in the cabin, her hand on the seat");
        p.Touch("girlhand");
        ReadToEnd(p);
    }

    public static void Talk(Player p)
    {
        ToTheMenu(p);
        p.Choose(Future);
        ReadToEnd(p);
    }

    /// <summary>Says nothing, and lets the ride run out.</summary>
    public static void SayNothing(Player p)
    {
        ToTheMenu(p);
        p.Choose(Silence);
        // The length check matters because All is true for an empty array: without it, a
        // controller with no lights would pass at once.
        p.ReadUntil("the lights all on", () => p.World.FindObjectOfType<LevelController_28>() is { lights: { Length: > 0 } l } && l.All(x => x.ActiveSelf), 60);
        p.Look("all the windows lit");
        // Strictly below 258: an angle of 258 keeps reading, 257.9 ends the wait.
        p.ReadUntil("the top of the ride", () => p.World.FindObjectOfType<LevelController_28>() is { HubAngle: < 258 }, 90);
        p.Look("the city gone to lights");
        ReadToEnd(p, 60);
    }

    /// <summary>Reads the square, touches the wheel, rides up until the menu.</summary>
    public static void ToTheMenu(Player p)
    {
        p.WaitForScene("level2-8");
        // Both flags must hold in the same look, the level waiting for input and the wheel
        // clickable, before the touch is sent.
        p.ReadUntil("the wheel to answer", () => p.World.FindObjectOfType<LevelController_28>() is { IsWaitingPlayerInput: true, Wheel.IsCanClick: true });
        p.Look("the square before the wheel");
        p.Touch("wheel");
        p.ReadUntilOption(Silence);
    }

    private static void ReadToEnd(Player p, float timeoutSeconds = 60)
    {
        var start = p.SceneName;
        p.ReadUntil("the next scene", () => p.SceneName != start, timeoutSeconds);
        p.Look("after the scene");
    }
}
