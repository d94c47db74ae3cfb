namespace Nearer.Routes;

/// <summary>
/// The whole second chapter by touches alone, composed of the levels' own routes: from the title (once
/// chapter 1 has a good letter) through the levels that pass, to each way the chapter can fail and to
/// each of its endings.
/// </summary>
public static class Chapter2
{
    /// <summary>Where a route begins that starts at the title rather than in a scene of the chapter.</summary>
    public const string Title = "Title";

    /// <summary>The chapter's scenes in order, each with the touches that pass it.</summary>
    public static readonly (string Scene, Action<Player> Pass)[] Levels =
    [
        ("Level2-1", Level2_1.SitTogether),
        ("level2-2", Level22.Piano),
        ("level2-3", Level23.Notes),
        ("level2-4", Level2_4.ThePiano),
        ("level2-5", p => { Level25.PlayInTime(p); Level25.ToNextScene(p); }),
        ("level2-6", Level2_6.GoThrough),
        ("level2-7", Level2_7.Wheel),
        ("level2-8", Level2_8.Hand),
        ("level2-9", Level2_9.Everything),
        ("level2-10", Level2_10.Everything),
    ];

    public static void FromTitle(Player p)
    {
        TitleMenu.Ready(p);
        p.Touch("StartButton");
        p.WaitForTouchable("Story2");
        p.Touch("Story2");
        // The first time the chapter simply begins; after that the title offers the scenes reached.
        p.WaitUntil("the chapter or its scenes", () => IsScene(p, "Level2-1") || p.IsTouchable("Level2-1"));
        if (!IsScene(p, "Level2-1"))
        {
            p.Look("chapter 2 scenes");
            p.Touch("Level2-1");
        }
        p.WaitForScene("Level2-1");
    }

    /// <summary>
    /// From <paramref name="from"/>, passes every level before <paramref name="level"/>, then plays
    /// <paramref name="then"/> there.
    /// </summary>
    public static void PlayTo(Player p, string from, string level, Action<Player> then)
    {
        if (from == Title)
            FromTitle(p);
        for (var i = from == Title ? 0 : Index(from); i < Index(level); i++)
        {
            var (scene, pass) = Levels[i];
            p.WaitForScene(scene);
            pass(p);
        }
        p.WaitForScene(level);
        then(p);
    }

    /// <summary>A route from <paramref name="from"/> that fails at <paramref name="level"/> and reads the ending it leads to.</summary>
    public static Action<Player> Failing(string from, string level, Action<Player> fail, string ending) =>
        p =>
        {
            PlayTo(p, from, level, fail);
            Chapter2Endings.Read(p, ending);
        };

    /// <summary>A route from <paramref name="from"/> that passes every level and reads the third ending.</summary>
    public static Action<Player> Passing(string from) =>
        p =>
        {
            PlayTo(p, from, "level2-10", Level2_10.Everything);
            Chapter2Endings.Read(p, "Level2_Ending3");
        };

    /// <summary>Gives up saving for the piano: the notes then lead into storage, with the radio.</summary>
    public static void GiveUpSavingThenNotes(Player p)
    {
        Level22.GiveUpSaving(p);
        Level23.Notes(p);
    }

    /// <summary>
    /// From the title, opens the chapter's scene selector, checks it offers exactly the scenes reached,
    /// and plays the common room again to its first ending.
    /// </summary>
    public static void Replay(Player p)
    {
        TitleMenu.Ready(p);
        p.Touch("StartButton");
        p.WaitForTouchable("Story2");
        p.Touch("Story2");
        p.WaitForTouchable("Level2-1");
        p.Look("the scenes reached so far");
        var reached = p.Read(() => Nearer.Game.Core.GameController._instance.Chapter2_MaxLevel);
        for (var i = 0; i < Levels.Length; i++)
        {
            var offered = p.IsTouchable(Levels[i].Scene);
            if (offered != i < reached)
                throw new RouteFailed($"the selector {(offered ? "offers" : "hides")} {Levels[i].Scene} with {reached} scenes reached");
        }
        p.Touch("Level2-1");
        p.WaitForScene("Level2-1");
        Level2_1.BackToCartoon(p);
        Chapter2Endings.Read(p, "Level2_Ending1");
    }

    /// <summary>
    /// In English: switches the title's language, opens a reached scene from the selector and plays
    /// <paramref name="then"/> there.
    /// </summary>
    public static Action<Player> InEnglish(string scene, Action<Player> then) =>
        p =>
        {
            TitlePages.English(p);
            p.Touch("StartButton");
            p.WaitForTouchable("Story2");
            p.Touch("Story2");
            p.WaitForTouchable(scene);
            p.Look("the scenes, in English");
            p.Touch(scene);
            p.WaitForScene(scene);
            then(p);
        };

    /// <summary>Each level in English, opened from the title's selector once every scene has been reached.</summary>
    public static readonly IReadOnlyDictionary<string, Action<Player>> English = new Dictionary<string, Action<Player>>
    {
        ["english-level2-1"] = InEnglish("Level2-1", Failing("Level2-1", "Level2-1", Level2_1.BackToCartoon, "Level2_Ending1")),
        ["english-level2-1-together"] = InEnglish("Level2-1", Level2_1.SitTogether),
        ["english-level2-2"] = InEnglish("level2-2", Level22.Piano),
        ["english-level2-3"] = InEnglish("level2-3", Level23.Notes),
        ["english-level2-4"] = InEnglish("level2-4", Level2_4.ThePiano),
        ["english-level2-5"] = InEnglish("level2-5", Levels[4].Pass),
        ["english-level2-6"] = InEnglish("level2-6", Failing("level2-6", "level2-6", Level2_6.GiveUp, "Level2_Ending1")),
        ["english-level2-6-seasons"] = InEnglish("level2-6", Level2_6.GoThrough),
        ["english-level2-7"] = InEnglish("level2-7", Level2_7.Wheel),
        ["english-level2-8"] = InEnglish("level2-8", Level2_8.Hand),
        ["english-level2-9"] = InEnglish("level2-9", Level2_9.Everything),
        ["english-level2-10"] = InEnglish(Level2_10.Scene, Passing(Level2_10.Scene)),
        ["english-level2-10-break-up"] = InEnglish(Level2_10.Scene, Failing(Level2_10.Scene, Level2_10.Scene, Level2_10.BreakUp, "Level2_Ending2")),
    };

    /// <summary>The album's page of the chapter, from the title, and the duet's picture opened.</summary>
    public static void Album(Player p)
    {
        TitleMenu.Ready(p);
        p.Wait(0.5f);
        p.Touch("AlbumButton");
        p.WaitForScene("Album", 30);
        p.WaitForTouchable("Button_Chapter2");
        p.Touch("Button_Chapter2");
        p.WaitForTouchable("CG2_03");
        p.Look("album, chapter 2");
        p.Touch("CG2_03");
        p.WaitForTouchable("Image");
        p.Wait(0.7f);
        p.Look("the duet");
    }

    /// <summary>Every scene of the chapter opened once, as a save that has reached its last one holds it.</summary>
    public static void OpenedToTheEnd(Player p)
    {
        p.WaitForScene(Level2_10.Scene);
        p.Wait(1);
    }

    private static int Index(string scene) =>
        Array.FindIndex(Levels, l => string.Equals(l.Scene, scene, StringComparison.OrdinalIgnoreCase)) is var i and >= 0
            ? i : throw new RouteFailed($"{scene} is not a scene of chapter 2");

    private static bool IsScene(Player p, string scene) => string.Equals(p.SceneName, scene, StringComparison.OrdinalIgnoreCase);
}
