/*
 * Checks the title menu: which scene a button starts, what the pages offer for a given progress,
 * and how the credits, hints and logo behave. A test starts a game, sets progress through Progress
 * or plays a catalog route, then reads the state through In and Shown, which TitleAccountRoutes
 * uses too. Some tests press buttons directly or read the controllers, where the order within a
 * single frame matters.
 */
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;
using Nearer.Game.Core;
using Nearer.Game.Menus;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class TitleMenuRoutes
{
    /// <summary>
    /// Enters the world for the length of the call, which world lookups and
    /// GameController._instance are read under here. The result should not be a lazy query over the
    /// world.
    /// </summary>
    internal static T In<T>(Headless game, Func<T> f)
    {
        using var _ = game.Host.World.Enter();
        return f();
    }

    /// <summary>
    /// Tests whether Find meets the name at this moment; a hidden object needs
    /// FindIncludingInactive, as for the credits picture below.
    /// </summary>
    internal static bool Shown(Headless game, string name) => In(game, () => game.Host.World.Find(name) is not null);

    // The scene a button asked for: it loads, or, while it is still to be built, the game says so and leads back.
    private static bool Asked(Headless game, string scene) =>
        string.Equals(game.Player.SceneName, scene, StringComparison.OrdinalIgnoreCase)
        || game.Lines.Any(l => l.Contains($"no scene '{scene}'"));

    [Theory]
    [InlineData("title-album", "Album")]
    [InlineData("title-achievements", "Achievement")]
    [InlineData("title-extra", "Chapter4_First")]
    [InlineData("title-chapter2-scenes", "level2-3")]
    public void A_button_starts_its_scene_through_the_transition(string route, string scene)
    {
        using var game = Headless.Start();
        Catalog.All[route](game.Player);
        // The message carries the last five log lines, so a failure shows what the game did
        // instead.
        Assert.True(Asked(game, scene), $"{scene} was not asked for:\n{string.Join("\n", game.Lines.TakeLast(5))}");
    }

    [Fact]
    public void A_press_as_the_title_comes_back_is_not_lost()
    {
        using var game = Headless.Play("chapter4-episodes");
        var p = game.Player;

        // The hub hands the title over with no moment to spare: the press lands with its first frame.
        p.Touch("ExtraButton");

        p.WaitForScene(Chapter4.Entry);
    }

    [Fact]
    public void Once_a_scene_is_starting_no_other_button_answers()
    {
        using var game = Headless.Start();
        TitleMenu.Ready(game.Player);
        In(game, () =>
        {
            // The presses happen inside one call with no frame between them, so they all meet the
            // title before it can leave. The first one wins: the scene stays Album and StartButton
            // opens no ChapterPage.
            foreach (var name in new[] { "AlbumButton", "AlbumButton", "ExtraButton", "StartButton" })
                game.Host.World.Find(name)!.GetComponent<Button>()!.Press();
            return 0;
        });
        var title = In(game, () => game.Host.World.FindObjectOfType<TitleController>()!);
        Assert.Equal(("Album", TitleController.TitleState.Wait), (title.scenename, title.titlestate));
        Assert.False(Shown(game, "ChapterPage"));
    }

    [Fact]
    public void Quit_asks_the_host_to_close()
    {
        using var game = Headless.Start();
        Catalog.All["title-quit"](game.Player);
    }

    [Fact]
    public void The_credits_roll_to_the_end_and_give_the_title_back()
    {
        using var game = Headless.Start();
        Catalog.All["title-credits"](game.Player);
        var title = In(game, () => game.Host.World.FindObjectOfType<TitleController>()!);
        Assert.Equal(TitleController.TitleState.Title, title.titlestate);
        Assert.False(Shown(game, "CreditsPage"));
    }

    [Fact]
    public void Opening_the_credits_again_starts_them_from_the_top()
    {
        using var game = Headless.Start();
        Catalog.All["title-credits-back"](game.Player);
        game.Player.Touch("CastButton");
        // Position, origin and speed are read together, so no frame can pass between them.
        // SpeedFast / 60 is the distance covered in one frame at fast speed.
        var (at, origin, step) = In(game, () =>
        {
            var cast = game.Host.World.FindObjectOfType<CastController>()!;
            return (cast.Content!.Transform.Position.Y, cast.OriginPos.Y, cast.SpeedFast / 60);
        });
        // The touch that opened them holds the pointer for one frame.
        Assert.InRange(at - origin, 0, step + 0.01f);
    }

    /// <summary>
    /// Two sad endings are the threshold, and the last case shows that one good ending withdraws
    /// the offer even then.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(2, true, false)]
    public void The_hint_is_offered_after_two_sad_endings_without_a_good_one(int sad, bool good, bool offered)
    {
        using var game = Headless.Start();
        Progress.Given(game.Player, g => { g.Chapter1BECount = sad; g.Chapter1_Ending[1] = good; });
        Assert.Equal(offered, game.Player.IsTouchable("HintButton"));
    }

    [Fact]
    public void The_hints_come_one_at_a_time_and_round_again()
    {
        using var game = Headless.Start();
        var p = game.Player;
        Progress.TwoSadEndings(p);
        p.Touch("HintButton");
        p.WaitForTouchable("HintYes");
        // HintButton first asks for confirmation, so no hint may show before HintYes.
        Assert.Equal("", ShownHint());
        p.Touch("HintYes");
        var seen = new List<string> { ShownHint() };
        for (var i = 0; i < 3; i++)
        {
            p.Touch("HintNext");
            seen.Add(ShownHint());
        }
        // One hint from HintYes and three from HintNext: the fourth entry is Hint1 again, which
        // proves the wrap.
        Assert.Equal(["Hint1", "Hint2", "Hint3", "Hint1"], seen);
        p.Touch("HintClose");
        p.WaitForTouchable("StartButton", 1);

        // Joins the names of all visible hints, so two at once would give "Hint1Hint2" and fail
        // the comparison.
        string ShownHint() => string.Concat(new[] { "Hint1", "Hint2", "Hint3" }.Where(h => Shown(game, h)));
    }

    [Fact]
    public void The_chapter_2_selector_offers_the_reached_scenes_only_and_forgets_the_sad_endings()
    {
        using var game = Headless.Start();
        var p = game.Player;
        // A maximum level of 3 should show the first three of the five levels checked. The
        // sad-ending count starts at 2 so that its reset to 0 can be seen.
        Progress.Given(p, g => { g.Chapter1_Ending[2] = true; g.Chapter2_MaxLevel = 3; g.Chapter1BECount = 2; });
        p.Touch("StartButton");
        p.WaitForTouchable("Story2");
        p.Touch("Story2");
        p.WaitForTouchable("level2-3");
        Assert.Equal([true, true, true, false, false], Chapter2.Levels.Take(5).Select(l => Shown(game, l.Scene)));
        Assert.Equal(0, In(game, () => GameController._instance.Chapter1BECount));
    }

    [Fact]
    public void Chapter_3_resets_its_run_even_when_locked_and_its_selector_goes_back_to_the_title()
    {
        using var game = Headless.Start();
        var p = game.Player;
        // Only the box flag is set, so chapter 3 is still locked: the toast appears, and yet the
        // flag must be cleared.
        Progress.Given(p, g => g.IsBoxOpened = true);
        p.Touch("StartButton");
        p.WaitForTouchable("Story3");
        p.Touch("Story3");
        p.WaitUntil("the toast", () => p.Shows("先走完第二章吧"), 2);
        Assert.False(In(game, () => GameController._instance.IsBoxOpened));
        // A new game keeps the selector check free of the progress set above.
        using var second = Headless.Start();
        Catalog.All["title-chapter3-scenes"](second.Player);
        Assert.False(Shown(second, "Chapter3Scenes"));
    }

    /// <summary>
    /// The logo and the credits picture are chosen separately: ja has a logo of its own but shares
    /// logo-latin in the credits with ko and de.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "LogoZhCn", "logo-zh-cn")]
    [InlineData("zh-TW", "LogoZhTw", "logo-zh-tw")]
    [InlineData("ja", "LogoJa", "logo-latin")]
    [InlineData("ko", "LogoLatin", "logo-latin")]
    [InlineData("de", "LogoLatin", "logo-latin")]
    public void The_logo_and_the_credits_picture_follow_the_language(string language, string logo, string cast)
    {
        using var game = Headless.Start();
        Progress.Given(game.Player, g => g.language = language);
        var logos = new[] { "LogoZhCn", "LogoZhTw", "LogoJa", "LogoLatin" };
        // Comparing the whole filtered list demands exactly one logo, not merely that the right
        // one is there.
        Assert.Equal([logo], logos.Where(l => Shown(game, l)));
        // The credits page is closed at this point, so the picture has to be looked up among
        // inactive objects too.
        var picture = In(game, () => game.Host.World.FindIncludingInactive("CastLogo")!.GetComponent<Image>()!.Sprite!.Name);
        Assert.EndsWith("#" + cast, picture);
    }
}
