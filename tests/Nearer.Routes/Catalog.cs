namespace Nearer.Routes;

/// <summary>The named routes: each plays the real content from the title by input alone.</summary>
public static class Catalog
{
    public static readonly IReadOnlyDictionary<string, Action<Player>> All = new Dictionary<string, Action<Player>>
    {
        ["title-to-level1"] = TitleToLevel1,
        ["level1-sketch"] = p => { TitleToLevel1(p); Level1.Sketch(p); },
        ["level1-still-life"] = p => { TitleToLevel1(p); Level1.Excuse(p, Level1.StillLife); },
        ["level1-passing"] = p => { TitleToLevel1(p); Level1.Excuse(p, Level1.Passing); },
        ["title-pages"] = TitlePages.All,
        ["level1-pause"] = p => { TitleToLevel1(p); Level1.PauseAndResume(p); },
        ["level1-english"] = p => { TitlePages.All(p); TitleToLevel1(p); Level1.Excuse(p, "I was only passing."); },
        ["album-pages"] = Galleries.AlbumFromTitle,
        ["achievement-pages"] = Galleries.AchievementsFromTitle,
        ["level1-sketch-achievement"] = Galleries.SketchThenAchievements,
        ["level2-posts"] = p => { Level2.FromTitle(p); Level2.Posts(p); },
        ["level2-no-posts"] = p => { Level2.FromTitle(p); Level2.NoPosts(p); },
        ["level8-move-over"] = Level8.MoveOver,
        ["level8-stay-put"] = Level8.StayPut,
    };

    /// <summary>Routes that begin in a later scene, as long as the scenes before it are still to come.</summary>
    public static readonly IReadOnlyDictionary<string, string> StartsIn = new Dictionary<string, string>
    {
        ["level8-move-over"] = "level8",
        ["level8-stay-put"] = "level8",
    };

    public static void TitleToLevel1(Player p)
    {
        p.WaitForScene("Title");
        p.WaitForTouchable("StartButton");
        p.Look("title");
        p.Touch("StartButton");
        p.WaitForTouchable("Story1");
        p.Look("chapters");
        p.Touch("Story1");
        p.WaitForScene("Level1");
    }
}
