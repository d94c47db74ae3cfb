/*
 * Plays scene level2-6 either through all the seasons or straight out by the menu. Each season
 * starts only when the menu option is on offer, and its things are touched one by one in the
 * table's order, each talk being read out before the next touch.
 */
using Nearer.Game.Chapter2.Level6;

namespace Nearer.Routes;

/// <summary>His room through four seasons, played each way.</summary>
public static class Level2_6
{
    public const string TooFar = "太远了。";

    /// <summary>Three things in spring, four in summer, five in autumn, everything in winter.</summary>
    public static readonly string[][] Seasons =
    [
        ["Spring/Letter1", "Spring/Wall/Calender1", "Spring/Blossom"],
        ["Summer/Fan", "Summer/Desk/Calender2", "Summer/Watermelon", "Summer/Sunflower"],
        ["Autumn/Ginkgo", "Autumn/Stand/phone2", "Autumn/Scarf", "Autumn/Mug", "Autumn/Photo"],
        ["Winter/Snow", "Winter/Suitcase", "Winter/Ticket"],
    ];

    public static void GoThrough(Player p)
    {
        p.WaitForScene("level2-6");
        foreach (var season in Seasons)
        {
            p.ReadUntilOption(TooFar);
            // The season's name is cut from its first path, so "Spring/Letter1" gives "Spring"; a
            // first entry without a slash would make the slice throw.
            p.Look($"the room in {season[0][..season[0].IndexOf('/')]}");
            foreach (var thing in season)
                TouchAndRead(p, thing);
        }
        ReadToEnd(p);
    }

    public static void GiveUp(Player p)
    {
        p.WaitForScene("level2-6");
        p.ReadUntilOption(TooFar);
        p.Choose(TooFar);
        ReadToEnd(p);
    }

    public static void TouchAndRead(Player p, string thing)
    {
        p.WaitForTouchable(thing);
        p.Touch(thing);
        // The talk counts as over once the controller waits for player input again, which keeps
        // the next touch from landing in the middle of it.
        p.ReadUntil($"the talk of {thing}", () => p.World.FindObjectOfType<LevelController_26>() is { IsWaitingPlayerInput: true });
    }

    private static void ReadToEnd(Player p)
    {
        var start = p.SceneName;
        p.ReadUntil("the next scene", () => p.SceneName != start);
        p.Look("after the scene");
    }
}
