/*
 * Maps route names to the touches that play them and to the state each one starts from. The action
 * for a name comes from All and its start from StartOf, which looks in Starts, then in
 * FirstScenes, and otherwise settles on the title. The English routes of chapter 2 are merged into
 * both All and Starts from the one table in Chapter2, so their names and starts stay in step. The
 * tables are built once, when the type is initialised, and building them plays nothing: an action
 * runs only when it is called with a Player.
 */
namespace Nearer.Routes;

/// <summary>The named routes: each plays the real content by input alone, from the title unless it says otherwise.</summary>
public static class Catalog
{
    /// <summary>
    /// Entries that begin mid-game only wait for their scene; they do not travel to it, so the same
    /// name needs a start in FirstScenes or Starts. The scene there must agree with the first
    /// argument of Failing or Passing. For "chapter2-from-duet-too-far" both say "level2-5": PlayTo
    /// passes index 4, waits for "level2-6" at index 5, gives up there, and the first ending is
    /// read. Two names may share one action and differ only in their start, as the two
    /// startup-minor routes do with codes 1030 and 1050. A key written twice in this literal
    /// silently keeps the later action.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<Player>> All = With(Chapter2.English, new Dictionary<string, Action<Player>>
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
        ["level2-9-everything"] = p => { p.WaitForScene("level2-9"); Level2_9.Everything(p); },
        ["level2-9-run-out"] = p => { p.WaitForScene("level2-9"); Level2_9.GiveUp(p); },
        ["title-album"] = p => TitleMenu.StartsScene(p, "AlbumButton"),
        ["title-achievements"] = p => TitleMenu.StartsScene(p, "AchievementButton"),
        ["title-extra"] = p => TitleMenu.StartsScene(p, "ExtraButton"),
        ["level2-5-duet"] = p => { p.WaitForScene("level2-5"); Level25.PlayInTime(p); Level25.ToNextScene(p); },
        ["level2-5-taught"] = p => { p.WaitForScene("level2-5"); Level25.Taught(p); Level25.ToNextScene(p); },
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
        ["level2-1-together"] = Level2_1.SitTogether,
        ["level2-1-cartoon"] = Level2_1.BackToCartoon,
        ["level2-1-in-storage"] = Chapter2Endings.FromTheCommonRoom,
        ["chapter2-in-storage"] = p => Chapter2Endings.Read(p, "Level2_Ending1"),
        ["chapter2-rest"] = p => Chapter2Endings.Read(p, "Level2_Ending2"),
        ["chapter2-da-capo"] = p => Chapter2Endings.Read(p, "Level2_Ending3"),
        ["level2-10-everything"] = Level2_10.Everything,
        ["level2-10-break-up"] = Level2_10.BreakUp,
        ["level3-1-answer"] = p => { Level3_1.PlayThroughTalk(p); Level3_1.PickUp(p); Level3_1.TakeTheCall(p, "YesButton", "Message_3", Level3_1.Ask); },
        ["level3-1-decline-power"] = p => { Level3_1.PlayThroughTalk(p); Level3_1.PickUp(p); Level3_1.TakeTheCall(p, "NoButton", "SideKey", Level3_1.Nothing); },
        ["level3-1-side-key"] = p => { Level3_1.PlayThroughTalk(p); Level3_1.PickUp(p); Level3_1.SideKey(p); },
        ["level3-1-english"] = p => { TitlePages.All(p); Level3_1.FromTitle(p); Level3_1.PlayThroughTalk(p); Level3_1.PickUp(p); Level3_1.TakeTheCall(p, "YesButton", "Message_2", "Your phone rang. It was Chen."); },
        ["title-to-level3-1"] = p => { Level3_1.FromTitle(p); Level3_1.PlayThroughTalk(p); },
        ["level3-dinner-keep"] = p => { Level3_Dinner.Answer(p, Level3_Dinner.Keep); Level3_Dinner.ClosingCard(p); },
        ["level3-dinner-again"] = p => Level3_Dinner.Answer(p, Level3_Dinner.Again),
        ["level3-redo-side-key"] = Level3_Dinner.SideKeyAfterAdvice,
        ["level2-6-seasons"] = Level2_6.GoThrough,
        ["level2-6-too-far"] = Level2_6.GiveUp,
        ["level2-7-wheel"] = Level2_7.Wheel,
        ["level2-7-home"] = Level2_7.Home,
        ["level2-8-hand"] = Level2_8.Hand,
        ["level2-8-future"] = Level2_8.Talk,
        ["level2-8-silence"] = Level2_8.SayNothing,
        ["level2-2-piano"] = Level22.Piano,
        ["level2-2-sausages"] = Level22.Sausages,
        ["level2-2-give-up"] = Level22.GiveUpSaving,
        ["level2-3-her-piano"] = Level23.Notes,
        ["level2-4-piano"] = Level2_4.ThePiano,
        ["level2-4-sensible"] = Level2_4.GiveUp,
        ["level2-2-give-up-to-notes"] = p => { Level22.GiveUpSaving(p); Level23.Notes(p); },
        ["true-ending-theirs"] = p => TrueEnding.Answer(p, TrueEnding.Theirs),
        ["true-ending-anyones"] = p => TrueEnding.Answer(p, TrueEnding.Anyones),
        ["true-ending-ours"] = p => TrueEnding.Answer(p, TrueEnding.Ours),
        ["true-ending-replayed"] = TrueEnding.Replay,
        ["credits-whole"] = Credits.Whole,
        ["credits-left-early"] = Credits.LeaveEarly,
        // The whole chapter from the title.
        ["chapter2-cartoon"] = Chapter2.Failing(Chapter2.Title, "Level2-1", Level2_1.BackToCartoon, "Level2_Ending1"),
        ["chapter2-no-piano"] = Chapter2.Failing(Chapter2.Title, "level2-2", Chapter2.GiveUpSavingThenNotes, "Level2_Ending1"),
        ["chapter2-sensible"] = Chapter2.Failing(Chapter2.Title, "level2-4", Level2_4.GiveUp, "Level2_Ending1"),
        ["chapter2-too-far"] = Chapter2.Failing(Chapter2.Title, "level2-6", Level2_6.GiveUp, "Level2_Ending1"),
        ["chapter2-straight-home"] = Chapter2.Failing(Chapter2.Title, "level2-7", Level2_7.Home, "Level2_Ending1"),
        ["chapter2-silence"] = Chapter2.Failing(Chapter2.Title, "level2-8", Level2_8.SayNothing, "Level2_Ending1"),
        ["chapter2-talked"] = Chapter2.Failing(Chapter2.Title, "level2-8", Level2_8.Talk, "Level2_Ending2"),
        ["chapter2-run-out"] = Chapter2.Failing(Chapter2.Title, "level2-9", Level2_9.GiveUp, "Level2_Ending2"),
        ["chapter2-break-up"] = Chapter2.Failing(Chapter2.Title, "level2-10", Level2_10.BreakUp, "Level2_Ending2"),
        ["chapter2-whole"] = Chapter2.Passing(Chapter2.Title),
        ["chapter2-replay"] = Chapter2.Replay,
        // The same from later in the chapter, as far as it can be played from the title today.
        ["chapter2-from-duet-too-far"] = Chapter2.Failing("level2-5", "level2-6", Level2_6.GiveUp, "Level2_Ending1"),
        ["chapter2-from-duet-straight-home"] = Chapter2.Failing("level2-5", "level2-7", Level2_7.Home, "Level2_Ending1"),
        ["chapter2-from-clock-run-out"] = Chapter2.Failing("level2-9", "level2-9", Level2_9.GiveUp, "Level2_Ending2"),
        ["chapter2-from-clock-whole"] = Chapter2.Passing("level2-9"),
        ["chapter2-from-line-break-up"] = Chapter2.Failing(Level2_10.Scene, Level2_10.Scene, Level2_10.BreakUp, "Level2_Ending2"),
        ["chapter2-opened-to-the-end"] = Chapter2.OpenedToTheEnd,
        ["chapter2-album"] = Chapter2.Album,
        ["level3-day-livingroom"] = Level3DayLivingRoom.Everything,
        ["chapter4-first-visit"] = Chapter4.FirstVisit,
        ["chapter4-episodes"] = p => { Chapter4.Episodes(p); Chapter4.BackToTitle(p); },
        ["chapter4-perfect-photo"] = p => { Chapter4.Photo(p); Chapter4.BackToTitle(p); },
        ["chapter4-photo-never-turned"] = Chapter4.Photo,
        ["platformer-star"] = Platformer.Win,
        ["platformer-second-try"] = Platformer.WinOnSecondTry,
        ["platformer-pause"] = Platformer.PauseOnTheWay,
        ["platformer-game-over"] = Platformer.LoseAllLives,
    });

    /// <summary>Where a route starts when the chapter does not yet lead there from the title.</summary>
    public static readonly IReadOnlyDictionary<string, string> FirstScenes = new Dictionary<string, string>
    {
        ["level2-5-duet"] = "level2-5",
        ["level2-5-taught"] = "level2-5",
        ["level2-2-piano"] = "level2-2",
        ["level2-2-sausages"] = "level2-2",
        ["level2-2-give-up"] = "level2-2",
        ["level2-3-her-piano"] = "level2-3",
        ["level2-4-piano"] = "level2-4",
        ["level2-4-sensible"] = "level2-4",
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
        ["level2-9-everything"] = "level2-9",
        ["level2-9-run-out"] = "level2-9",
        ["level5-hand"] = "level5",
        ["level5-small-talk"] = "level5",
        ["level5-good-night"] = "level5",
        ["level6-closer"] = "level6",
        ["level6-plenty"] = "level6",
        ["level7-say-nothing"] = "level7",
        ["level7-retort-once"] = "level7",
        ["level7-boil-over"] = "level7",
        ["level2-1-together"] = "Level2-1",
        ["level2-1-cartoon"] = "Level2-1",
        ["level2-1-in-storage"] = "Level2-1",
        ["chapter2-in-storage"] = "Level2_Ending1",
        ["chapter2-rest"] = "Level2_Ending2",
        ["chapter2-da-capo"] = "Level2_Ending3",
        ["level2-10-everything"] = Level2_10.Scene,
        ["level2-10-break-up"] = Level2_10.Scene,
        ["level3-1-answer"] = Level3_1.Scene,
        ["level3-1-decline-power"] = Level3_1.Scene,
        ["level3-1-side-key"] = Level3_1.Scene,
        ["level3-dinner-keep"] = Level3_Dinner.Scene,
        ["level3-dinner-again"] = Level3_Dinner.Scene,
        ["level3-redo-side-key"] = Level3_Dinner.Redo,
        ["level2-6-seasons"] = "level2-6",
        ["level2-6-too-far"] = "level2-6",
        ["level2-7-wheel"] = "level2-7",
        ["level2-7-home"] = "level2-7",
        ["true-ending-theirs"] = TrueEnding.Scene,
        ["true-ending-anyones"] = TrueEnding.Scene,
        ["true-ending-ours"] = TrueEnding.Scene,
        ["credits-whole"] = Credits.Scene,
        ["chapter2-from-duet-too-far"] = "level2-5",
        ["chapter2-from-duet-straight-home"] = "level2-5",
        ["chapter2-from-clock-run-out"] = "level2-9",
        ["chapter2-from-clock-whole"] = "level2-9",
        ["chapter2-from-line-break-up"] = Level2_10.Scene,
        ["level2-8-hand"] = "level2-8",
        ["level2-8-future"] = "level2-8",
        ["level2-8-silence"] = "level2-8",
        ["level3-day-livingroom"] = Level3DayLivingRoom.Scene,
        ["platformer-star"] = Platformer.Scene,
        ["platformer-second-try"] = Platformer.Scene,
        ["platformer-pause"] = Platformer.Scene,
        ["platformer-game-over"] = Platformer.Scene,
    };

    /// <summary>Routes that do not begin at the title: their settings and what is played before them.</summary>
    public static readonly IReadOnlyDictionary<string, RouteStart> Starts = With(Chapter2.English.Keys.ToDictionary(k => k, _ => AfterTheLastScene), new Dictionary<string, RouteStart>
    {
        ["startup-first-launch"] = RouteStart.Launch,
        ["chapter4-episodes"] = RouteStart.Title with { Save = Chapter4.Returning(4, 20, 21, 22, 25) },
        ["chapter4-perfect-photo"] = RouteStart.Title with { Save = Chapter4.Returning(7, 20, 21, 22, 23, 24, 25, 26, 27, 28, 29) },
        ["chapter4-photo-never-turned"] = RouteStart.Title with { Save = Chapter4.Returning(7, 27) },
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
        ["true-ending-replayed"] = new(TrueEnding.Scene, After: "true-ending-ours"),
        ["credits-left-early"] = new(Credits.Scene, After: "credits-whole"),
        ["chapter2-cartoon"] = AfterChapter1,
        ["chapter2-no-piano"] = AfterChapter1,
        ["chapter2-sensible"] = AfterChapter1,
        ["chapter2-too-far"] = AfterChapter1,
        ["chapter2-straight-home"] = AfterChapter1,
        ["chapter2-silence"] = AfterChapter1,
        ["chapter2-talked"] = AfterChapter1,
        ["chapter2-run-out"] = AfterChapter1,
        ["chapter2-break-up"] = AfterChapter1,
        ["chapter2-whole"] = AfterChapter1,
        ["chapter2-replay"] = RouteStart.Title with { After = "chapter2-no-piano" },
        ["chapter2-opened-to-the-end"] = new(Level2_10.Scene, After: "chapter1-good"),
        ["chapter2-album"] = RouteStart.Title with { After = "chapter2-from-duet-too-far" },
    });

    // Chapter 2 opens once chapter 1 has ended well.
    // The language is chosen anew at each launch, so these open their scene from the title.
    private static RouteStart AfterTheLastScene => RouteStart.Title with { After = "chapter2-opened-to-the-end" };

    /// <summary>
    /// The name in After has to be a key of All, here the route that plays Chapter1.Good and
    /// finishes back at the title. Starts can chain: "chapter2-replay" names "chapter2-no-piano",
    /// whose own start is this one, which names "chapter1-good". This is a property rather than a
    /// static field because Starts reads it during type initialisation; a field declared down here
    /// would still be unset at that moment, as static fields are initialised in the order they are
    /// written.
    /// </summary>
    private static RouteStart AfterChapter1 => RouteStart.Title with { After = "chapter1-good" };

    /// <summary>
    /// Merges a shared table into a hand-written one, for actions in All and for starts in Starts.
    /// It fills the dictionary it is given instead of making a new one, which suits both callers
    /// because each passes a fresh literal that nothing else holds; the shared table is only read.
    /// Pass an existing table as the second argument and that table would change too. An empty
    /// first table leaves the second as it was.
    /// </summary>
    private static Dictionary<string, T> With<T>(IReadOnlyDictionary<string, T> more, Dictionary<string, T> routes)
    {
        // Add, unlike the indexer used in the literals, throws on a key that is already there, so
        // a route cannot quietly replace another of the same name. Writing "english-level2-5" into
        // the literal of All as well, for instance, would raise an ArgumentException here. Since
        // this runs from static field initialisers, it would show up as a
        // TypeInitializationException when the tables are first needed, not as the failure of one
        // route.
        foreach (var (name, value) in more)
            routes.Add(name, value);
        // The same instance that came in, now holding both sets; All and Starts then expose it
        // through a read-only interface.
        return routes;
    }

    /// <summary>
    /// Finds the start for a route by trying the more detailed table first. "chapter2-cartoon" is
    /// in Starts and gets its title start with chapter 1 played before; "level9-pieces" is only in
    /// FirstScenes and gets a plain start in "level9"; "level1-sketch" is in neither and starts at
    /// the title. If a name were put in both tables, the scene in FirstScenes would be ignored.
    /// Names are matched with their exact case, and an unknown or misspelt one raises no error: it
    /// also gets the title, so a typing slip in a key shows only as a route starting in the wrong
    /// place.
    /// </summary>
    public static RouteStart StartOf(string route) =>
        Starts.TryGetValue(route, out var start) ? start
        : FirstScenes.TryGetValue(route, out var scene) ? new RouteStart(scene)
        : RouteStart.Title;

    // A launch whose anti-addiction check answers with this code.
    private static RouteStart Verdict(int code) =>
        RouteStart.Launch with { Platform = new Dictionary<string, string> { ["antiAddictionCode"] = code.ToString(System.Globalization.CultureInfo.InvariantCulture) } };

    /// <summary>
    /// The shared opening of routes that play chapter 1 from the title. It expects the title to be
    /// the current scene or on its way, and returns only once Level1 is reached, so callers such as
    /// Chapter1.Perfect go straight on to a Level1 method without waiting themselves. It is also a
    /// route of its own, "title-to-level1". Each touch is preceded by a wait for its target, and
    /// that order should be kept when steps are added.
    /// </summary>
    public static void TitleToLevel1(Player p)
    {
        // Needed even for routes that start at the title, because the scene may not have arrived
        // yet when the first step runs.
        p.WaitForScene("Title");
        // Reaching the scene does not by itself say that its button can be touched, so the button
        // gets a wait of its own.
        p.WaitForTouchable("StartButton");
        // Comes between the wait and the touch so that the title is seen with its button ready,
        // before the touch changes what is shown.
        p.Look("title");
        // No scene change is awaited after this touch; the sign that it worked is the chapter
        // button becoming touchable.
        p.Touch("StartButton");
        // Chapter2.FromTitle takes the same path through StartButton but waits for "Story2"
        // instead.
        p.WaitForTouchable("Story1");
        // Taken while the choice of chapters is still up, since the next touch leaves it.
        p.Look("chapters");
        // One touch is expected to lead into the level. Chapter2.FromTitle has to allow for a list
        // of reached scenes at this point and may touch once more; this path has no such branch.
        p.Touch("Story1");
        // For "title-to-level1" this is the final check: the route succeeds by arriving. For
        // longer routes it keeps the level's first step from running while the title is still the
        // current scene.
        p.WaitForScene("Level1");
    }
}
