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
        ["title-album"] = p => TitleMenu.StartsScene(p, "AlbumButton"),
        ["title-achievements"] = p => TitleMenu.StartsScene(p, "AchievementButton"),
        ["title-extra"] = p => TitleMenu.StartsScene(p, "ExtraButton"),
        ["title-quit"] = TitleMenu.Quit,
        ["title-credits"] = TitleMenu.Credits,
        ["title-credits-back"] = TitleMenu.CreditsBack,
        ["title-hints"] = TitleMenu.Hints,
        ["title-hint-refused"] = TitleMenu.HintRefused,
        ["title-chapter2-scenes"] = TitleMenu.Chapter2Scenes,
        ["title-chapter3-scenes"] = TitleMenu.Chapter3Scenes,
        ["title-policies"] = TitleAccount.Policies,
        ["title-attribution"] = TitleAccount.Attribution,
        ["title-data-folder"] = TitleAccount.DataFolder,
        ["title-logout"] = TitleAccount.Logout,
        ["title-delete-warned"] = TitleAccount.DeleteWarned,
        ["title-delete"] = TitleAccount.Delete,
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
