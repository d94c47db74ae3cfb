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
        ["level3-careful"] = p => { p.WaitForScene("level3"); Level3.Careful(p); },
        ["level3-careless"] = p => { p.WaitForScene("level3"); Level3.Careless(p); },
        ["level3-to-noodles"] = p => { p.WaitForScene("level3"); Level3.Careful(p); Level4.Eat(p, Level4.Noodles); },
        ["level4-shop"] = p => Level4.Eat(p, Level4.Shop),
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
