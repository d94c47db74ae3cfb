/*
 * Drives the album scene by touch and key, and checks when pictures open, which slots can be
 * clicked and how the chapter tabs answer. Open applies optional progress to the GameController in
 * the Title scene, loads the album and lets it run briefly before a test acts. In enters the world
 * to read a value from the CgController, so the tests can alternate between player input and state
 * checks.
 */
using Nearer.Engine.Content;
using Nearer.Game.Core;
using Nearer.Game.Menus.Galleries;
using Nearer.Routes;

namespace Nearer.Tests.Game.Menus;

public class AlbumTests
{
    // Progress made before the album opens, as a player would bring it from the chapters.
    private static Headless Open(Action<GameController>? progress = null)
    {
        var game = Headless.Start(firstScene: "Title");
        using (game.Host.World.Enter())
        {
            // Progress goes in before the load, so the album finds it when it sets itself up.
            progress?.Invoke(GameController._instance);
            game.Host.World.LoadScene("Album");
        }
        game.Player.WaitForScene("Album");
        game.Player.Wait(0.7f);
        return game;
    }

    private static T In<T>(Headless game, Func<CgController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(game.Host.World.FindObjectOfType<CgController>()!);
    }

    [Fact]
    public void A_picture_ignores_touches_in_its_first_half_second_and_a_locked_one_never_opens()
    {
        using var game = Open();
        var p = game.Player;
        p.Touch("CG1_01");
        p.Wait(0.6f);
        Assert.False(p.IsTouchable("Image"));
        // The picture opens here. The touch 0.3 s later falls inside the first half second and is
        // ignored; the one at 0.7 s closes it.
        p.Touch("CG1_00");
        p.Wait(0.3f);
        p.Touch("Image");
        p.Wait(0.4f);
        Assert.True(p.IsTouchable("Image"));
        p.Touch("Image");
        Assert.False(p.IsTouchable("Image"));
        // The name of the last picture outlives its closing.
        Assert.Equal("CG1_00", In(game, c => c.ActiveCGname));
        // The next picture can open half a second after this one closed.
        p.Touch("CG1_00");
        Assert.False(p.IsTouchable("Image"));
        p.Wait(0.5f);
        p.Touch("CG1_00");
        Assert.True(p.IsTouchable("Image"));
    }

    [Fact]
    public void A_complete_chapter_shows_its_mark_and_an_unlocked_slot_opens_only_where_its_picture_is_drawn()
    {
        // Chapter 3 is complete, while chapter 1 has only slot 1, so just the third mark may show.
        using var game = Open(g => { Array.Fill(g.Chapter3_AlbumState, true); g.Chapter1_AlbumState[1] = true; });
        var (reborn, open) = In(game, c => (
            (c.Reborn1!.ActiveSelf, c.Reborn2!.ActiveSelf, c.Reborn3!.ActiveSelf),
            c.CgObjs_chapter3.Select(o => o.GetComponent<CgButtonTrigger>()!.IsCanBeClick).ToArray()));
        Assert.Equal((false, false, true), reborn);
        var art = Path.Combine(Headless.ContentRoot, "art");
        // Every chapter 3 slot is unlocked, so the drawing decides: slot 7 is clickable exactly
        // when 07.svg exists.
        Assert.Equal(Enumerable.Range(0, 12).Select(i => File.Exists(Path.Combine(art, $"album/chapter3/{i:00}.svg"))), open);
        Assert.Equal(File.Exists(Path.Combine(art, "album/chapter1/01.svg")), In(game, c => c.CgObjs_chapter1[1].GetComponent<CgButtonTrigger>()!.IsCanBeClick));
    }

    [Fact]
    public void Tabs_ignore_the_page_already_shown_and_nothing_answers_while_closing()
    {
        using var game = Open();
        var p = game.Player;
        p.Touch("Button_Chapter1");
        Assert.Equal(1, In(game, c => c.selectedChapter));
        p.Touch("Button_Chapter3");
        Assert.Equal((3, false, true), In(game, c => (c.selectedChapter, c.Obj_Chapter1!.ActiveSelf, c.Obj_Chapter3!.ActiveSelf)));
        p.Touch("CloseButton");
        // The closing page is covered; its key still reaches the tab.
        p.Press(Nearer.Engine.Input.Key.D2);
        Assert.Equal(3, In(game, c => c.selectedChapter));
        p.WaitForScene("Title");
    }
}
