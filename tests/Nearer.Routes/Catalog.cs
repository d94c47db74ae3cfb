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
        ["level5-hand"] = Level5.Hand,
        ["level5-small-talk"] = p => Level5.Menu(p, Level5.SmallTalk),
        ["level5-good-night"] = p => Level5.Menu(p, Level5.GoodNight),
        ["level6-closer"] = Level6.LookCloser,
        ["level6-plenty"] = Level6.Enough,
        ["level7-say-nothing"] = Level7.SayNothing,
        ["level7-retort-once"] = Level7.RetortOnce,
        ["level7-boil-over"] = Level7.BoilOver,
    };

    /// <summary>Routes that begin in a level of their own rather than at the title.</summary>
    public static readonly IReadOnlyDictionary<string, string> FirstScenes = new Dictionary<string, string>
    {
        ["level5-hand"] = "level5",
        ["level5-small-talk"] = "level5",
        ["level5-good-night"] = "level5",
        ["level6-closer"] = "level6",
        ["level6-plenty"] = "level6",
        ["level7-say-nothing"] = "level7",
        ["level7-retort-once"] = "level7",
        ["level7-boil-over"] = "level7",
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
