namespace Nearer.Routes;

/// <summary>The named routes: each plays the real content by input alone, from the title unless it says otherwise.</summary>
public static class Catalog
{
    public static readonly IReadOnlyDictionary<string, Action<Player>> All = new Dictionary<string, Action<Player>>
    {
        ["title-to-level1"] = TitleToLevel1,
        ["chapter1-perfect"] = Chapter1.Perfect,
        ["chapter1-good"] = Chapter1.Good,
        ["chapter1-bad"] = Chapter1.Bad,
        ["level1-sketch"] = p => { TitleToLevel1(p); Level1.Sketch(p); },
        ["level1-still-life"] = p => { TitleToLevel1(p); Level1.Excuse(p, Level1.StillLife); },
        ["level1-passing"] = p => { TitleToLevel1(p); Level1.Excuse(p, Level1.Passing); },
        ["title-pages"] = TitlePages.All,
        ["level1-pause"] = p => { TitleToLevel1(p); Level1.PauseAndResume(p); },
        ["startup-first-launch"] = Startup.FirstLaunch,
        ["startup-returning"] = Startup.Returning,
        ["startup-cancelled-login"] = Startup.CancelledLogin,
        ["startup-english"] = Startup.English,
        ["startup-switch-account"] = Startup.SwitchAccount,
        ["startup-minor-hours"] = Startup.MinorRefused,
        ["startup-minor-time-limit"] = Startup.MinorRefused,
        ["startup-check-switches-account"] = Startup.LoggedOutByCheck,
        ["startup-real-name-closed"] = Startup.LoggedOutByCheck,
        ["startup-policy-agreed"] = Startup.PolicyAgreed,
        ["startup-policy-refused"] = Startup.PolicyRefused,
        ["startup-login-twin"] = Startup.Twin,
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
        ["level5-hand"] = Level5.Hand,
        ["level5-small-talk"] = p => Level5.Menu(p, Level5.SmallTalk),
        ["level5-good-night"] = p => Level5.Menu(p, Level5.GoodNight),
        ["level6-closer"] = Level6.LookCloser,
        ["level6-plenty"] = Level6.Enough,
        ["level7-say-nothing"] = Level7.SayNothing,
        ["level7-retort-once"] = Level7.RetortOnce,
        ["level7-boil-over"] = Level7.BoilOver,
        ["level2-2-piano"] = Level22.Piano,
        ["level2-2-sausages"] = Level22.Sausages,
        ["level2-2-give-up"] = Level22.GiveUpSaving,
        ["level2-3-her-piano"] = Level23.Notes,
        ["level2-2-give-up-to-notes"] = p => { Level22.GiveUpSaving(p); Level23.Notes(p); },
    };

    /// <summary>Where a route starts when the chapter does not yet lead there from the title.</summary>
    public static readonly IReadOnlyDictionary<string, string> FirstScenes = new Dictionary<string, string>
    {
        ["level2-2-piano"] = "level2-2",
        ["level2-2-sausages"] = "level2-2",
        ["level2-2-give-up"] = "level2-2",
        ["level2-3-her-piano"] = "level2-3",
        ["level2-2-give-up-to-notes"] = "level2-2",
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
        ["level5-hand"] = "level5",
        ["level5-small-talk"] = "level5",
        ["level5-good-night"] = "level5",
        ["level6-closer"] = "level6",
        ["level6-plenty"] = "level6",
        ["level7-say-nothing"] = "level7",
        ["level7-retort-once"] = "level7",
        ["level7-boil-over"] = "level7",
    };

    /// <summary>Routes that do not begin at the title: their settings and what is played before them.</summary>
    public static readonly IReadOnlyDictionary<string, RouteStart> Starts = new Dictionary<string, RouteStart>
    {
        ["startup-first-launch"] = RouteStart.Launch,
        ["startup-returning"] = RouteStart.Launch with { After = "startup-first-launch" },
        ["startup-cancelled-login"] = RouteStart.Launch,
        ["startup-english"] = RouteStart.Launch,
        ["startup-switch-account"] = RouteStart.Launch with { After = "startup-first-launch" },
        ["startup-minor-hours"] = Verdict(1030),
        ["startup-minor-time-limit"] = Verdict(1050),
        ["startup-check-switches-account"] = Verdict(1001),
        ["startup-real-name-closed"] = Verdict(9002),
        ["startup-policy-agreed"] = new("FirstScene"),
        ["startup-policy-refused"] = new("FirstScene"),
        ["startup-login-twin"] = new("LoginTest"),
    };

    public static RouteStart StartOf(string route) =>
        Starts.TryGetValue(route, out var start) ? start
        : FirstScenes.TryGetValue(route, out var scene) ? new RouteStart(scene)
        : RouteStart.Title;

    // A launch whose anti-addiction check answers with this code.
    private static RouteStart Verdict(int code) =>
        RouteStart.Launch with { Platform = new Dictionary<string, string> { ["antiAddictionCode"] = code.ToString(System.Globalization.CultureInfo.InvariantCulture) } };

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
