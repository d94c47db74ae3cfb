using Nearer.Engine.Ui;

namespace Nearer.Routes;

/// <summary>The family's chapter: its door, its hub and the wall of photographs.</summary>
public static class Chapter4
{
    public const string Entry = "Chapter4_First";
    public const string Hub = "level4-7";

    /// <summary>The save of a player who has played the chapter's levels; the achievements of its results as given.</summary>
    public static string Returning(int maxLevel, params int[] achievements)
    {
        var slots = new string(Enumerable.Range(0, 30).Select(i => achievements.Contains(i) ? '1' : '0').ToArray());
        return $$"""{"StringData":[{"Key":"Achievement","Value":"{{slots}}"}],"IntData":[{"Key":"Chapter4_MaxLevel","Value":{{maxLevel}}}],"FloatData":[],"BoolData":[]}""";
    }

    /// <summary>From the title through the door: on a desk both cards, one press each.</summary>
    public static void ThroughTheDoor(Player p)
    {
        TitleMenu.Ready(p);
        p.Look("the title");
        p.Touch("ExtraButton");
        p.WaitForScene(Entry);
        p.WaitForTouchable("Button");
        p.Look("the first card: how to look");
        p.Touch("Button");
        p.WaitUntil("the desk's card", () => p.Read(() => p.World.Find("Card2") is not null && p.World.Find("Card1") is null));
        p.Look("the desk's card");
        p.Touch("Button");
    }

    /// <summary>The first visit: the door leads on to the first level.</summary>
    public static void FirstVisit(Player p)
    {
        TitleMenu.Ready(p);
        // The phone's volume keys on a desk: the game's own media volume, shown a moment.
        p.Press(Nearer.Engine.Input.Key.Minus);
        p.Press(Nearer.Engine.Input.Key.Minus);
        p.Look("the media volume, two steps down");
        ThroughTheDoor(p);
        p.WaitUntil("the first level to be asked for", () => p.HasSeen("level4-1"), 10);
    }

    /// <summary>A player who has been here before: the door leads to the hub; its episodes and their stars, and back.</summary>
    public static void Episodes(Player p)
    {
        ThroughTheDoor(p);
        p.WaitForScene(Hub);
        p.WaitForTouchable("MenuStart");
        p.Look("the hub's menu over the wall");
        p.Touch("MenuStart");
        p.WaitForTouchable("Episode1");
        p.Look("the episodes reached, with their stars");
        p.Touch("EpisodesBack");
        p.WaitForTouchable("MenuStart");
    }

    /// <summary>The family photo opened from the episodes, watched to its end and the hub again.</summary>
    public static void Photo(Player p)
    {
        Episodes(p);
        p.Touch("MenuStart");
        p.WaitForTouchable("Episode7");
        p.Touch("Episode7");
        var first = p.World.ActiveScene;
        p.WaitUntil("the ride to start", () => p.Read(() => p.World.Find("Main Camera")!.Transform.Position.X < -1));
        foreach (var (seconds, what) in new[] { (12f, "the first photograph and its line"), (20f, "the years of study and work"), (20f, "what they kept"), (30f, "the family frame") })
        {
            p.Wait(seconds);
            p.Look(what);
        }
        p.WaitUntil("the photo of all of them, or the end", () => Shows(p, "FinalPhoto") || p.World.ActiveScene != first, 60);
        if (Shows(p, "FinalPhoto"))
        {
            p.Wait(3);
            p.Look("the photo of all of them");
        }
        p.WaitUntil("the hub again, as a menu", () => p.World.ActiveScene != first && p.SceneName == Hub, 80);
        p.WaitForTouchable("MenuStart");
        p.Look("the hub again");
    }

    /// <summary>Leaves the hub for the title, which stands in landscape again.</summary>
    public static void BackToTitle(Player p)
    {
        p.WaitForTouchable("MenuExit");
        p.Touch("MenuExit");
        p.WaitForScene("Title");
        p.Look("the title again");
    }

    /// <summary>Whether the hub shows the episode's button and its star.</summary>
    public static (bool Shown, bool Star) EpisodeButton(Player p, int episode) => p.Read(() =>
    {
        var button = p.World.FindIncludingInactive($"Episode{episode}");
        return (button?.ActiveSelf ?? false, button?.Transform.Find("Star")?.GameObject.ActiveSelf ?? false);
    });

    public static bool Shows(Player p, string name) => p.Read(() => p.World.Find(name) is { } o && (o.GetComponent<CanvasGroup>()?.Alpha ?? 1) > 0.5f);
}
