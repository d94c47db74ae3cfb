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
        ["level9-pieces"] = p => { p.WaitForScene("level9"); Level9.Pieces(p); },
        ["level9-fault"] = p => { p.WaitForScene("level9"); Level9.Answer(p, Level9.Fault); },
        ["level9-buy"] = p => { p.WaitForScene("level9"); Level9.Answer(p, Level9.Buy); },
        ["level9-pieces-letter"] = p => { p.WaitForScene("level9"); Level9.Pieces(p); Level10.Read(p); },
        ["level10-letter"] = Level10.Read,
        ["level3-careful"] = p => { p.WaitForScene("level3"); Level3.Careful(p); },
        ["level3-careless"] = p => { p.WaitForScene("level3"); Level3.Careless(p); },
        ["level3-to-noodles"] = p => { p.WaitForScene("level3"); Level3.Careful(p); Level4.Eat(p, Level4.Noodles); },
        ["level4-shop"] = p => Level4.Eat(p, Level4.Shop),
        ["level2-posts"] = p => { Level2.FromTitle(p); Level2.Posts(p); },
        ["level2-no-posts"] = p => { Level2.FromTitle(p); Level2.NoPosts(p); },
        ["level8-move-over"] = Level8.MoveOver,
        ["level8-stay-put"] = Level8.StayPut,
    };

    /// <summary>Where a route starts when the chapter does not yet lead there from the title.</summary>
    public static readonly IReadOnlyDictionary<string, string> FirstScenes = new Dictionary<string, string>
    {
        ["level9-pieces"] = "level9",
        ["level9-fault"] = "level9",
        ["level9-buy"] = "level9",
        ["level9-pieces-letter"] = "level9",
        ["level10-letter"] = "level10",
        ["level3-careful"] = "level3",
        ["level3-careless"] = "level3",
        ["level3-to-noodles"] = "level3",
        ["level4-shop"] = "level4",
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
