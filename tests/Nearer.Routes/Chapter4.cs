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
        // A moment to read the card: the window shows it once the door's pictures have landed.
        p.Wait(4);
        p.Look("the first card: how to look");
        p.Touch("Button");
        p.WaitUntil("the desk's card", () => p.Read(() => p.World.Find("Card2") is not null && p.World.Find("Card1") is null));
        p.Look("the desk's card");
        p.Touch("Button");
    }

    /// <summary>
    /// On a phone that feels a turn, a returning player opens the homework from the hub and plays on
    /// into the overtime, turning the phone itself.
    /// </summary>
    public static void HomeworkAndOvertimeWithGyroscope(Player p)
    {
        p.HoldPhoneWithGyroscope();
        TitleMenu.Ready(p);
        p.Look("the title, on a phone");
        p.Touch("ExtraButton");
        p.WaitForScene(Entry);
        p.WaitForTouchable("Button");
        // A moment to read the card: the door asks the phone for its gyroscope as it opens.
        p.Wait(1);
        p.Look("the one card a phone needs");
        p.Touch("Button");
        p.WaitForScene(Hub);
        p.WaitForTouchable("MenuStart");
        p.Touch("MenuStart");
        p.WaitForTouchable("Episode3");
        p.Touch("Episode3");
        Level4_3.StudyAndLookOutWithGyroscope(p);
        Level4_4.TeachAndFinishWithGyroscope(p);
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
        EpisodesFromTheMenu(p);
    }

    /// <summary>At the hub's menu: the episodes reached, with their stars, and back to the menu.</summary>
    public static void EpisodesFromTheMenu(Player p)
    {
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
        WatchThePhoto(p);
    }

    /// <summary>The ride past the wall of photographs, watched to its end and the hub again, as a menu.</summary>
    public static void WatchThePhoto(Player p)
    {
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

    /// <summary>
    /// A new player's whole chapter at a desk, in one save: every turn that brings a family member
    /// nearer, the console's game won, the cinema played twice (honest, then her quiz), to the perfect
    /// photo, the episodes with their stars, and the title again.
    /// </summary>
    public static void Whole(Player p)
    {
        FirstVisit(p);
        Level4_1.TogetherByKey(p);
        Level4_2.SoupLeftSecondTry(p);
        Level4_3.StudyAndLookOut(p);
        Level4_4.TeachAndFinish(p);
        p.WaitForScene(Level4_5.Scene);
        Level4_5.HonestThenTitle(p);
        Level4_5.FromTheHub(p, gyro: false);
        Level4_5.WinHerQuiz(p);
        Level4_6.AnswerTheCall(p);
        WatchThePhoto(p);
        EpisodesFromTheMenu(p);
        BackToTitle(p);
    }

    /// <summary>
    /// The whole chapter by a player who only ever turns where the game waits for it: to Lin, after
    /// the film. Everything is done well, but nobody is looked at.
    /// </summary>
    public static void NeverTurned(Player p)
    {
        FirstVisit(p);
        Level4_1.Alone(p);
        Platformer.Win(p);
        Level4_2.ToTheNextLevel(p);
        Level4_3.StudyOnly(p);
        Level4_4.WorkOnly(p);
        p.WaitForScene(Level4_5.Scene);
        Level4_5.Chat(p, Level4_5.Hands.Keys, 1, 1, 1, 1, 1);
        Level4_5.TurnToLin(p, false, Level4_5.Hands.Keys);
        Level4_5.OwnUp(p, Level4_5.Hands.Keys);
        Level4_6.AnswerTheCall(p);
        WatchThePhoto(p);
        EpisodesFromTheMenu(p);
        BackToTitle(p);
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
