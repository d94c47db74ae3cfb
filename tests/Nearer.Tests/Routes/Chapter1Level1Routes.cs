/*
 * Plays level one from the title and checks when touching the sketch counts, what a pause leaves
 * intact and where the slider puts the music volume. The routes come from the catalogue, while the
 * finer cases are driven by hand after TitleToLevel1. A second class covers pausing twice and a
 * pause flag left over when a scene loads.
 */
using Nearer.Engine.Scenes;
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter1Level1Routes
{
    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    [Theory]
    [InlineData("level1-sketch", true)]
    [InlineData("level1-still-life", false)]
    [InlineData("level1-passing", false)]
    public void Level_one_plays_to_each_outcome(string route, bool success)
    {
        using var game = Headless.Start();
        Catalog.All[route](game.Player);
        Assert.Equal(success, Read(game, g => g.IsChapter1_Success));
        // Success or not, the story goes on to level2.
        game.Player.WaitForScene("level2");
    }

    [Fact]
    public void A_touch_before_the_question_does_not_spend_the_sketch_but_an_excuse_does()
    {
        using var game = Headless.Start();
        var p = game.Player;
        Catalog.TitleToLevel1(p);
        p.WaitForTouchable("Sketch");
        // This touch comes before the question and the later one after the excuse. Had either been
        // counted as the answer, the success flag would be true at the end.
        p.Touch("Sketch");
        p.ReadUntilOption(Level1.Passing);
        p.Choose(Level1.Passing);
        p.Touch("Sketch");
        p.ReadUntil("the next scene", () => p.SceneName != "Level1");
        Assert.False(Read(game, g => g.IsChapter1_Success));
    }

    [Fact]
    public void Pausing_keeps_the_sketch_unanswered_and_the_menu_comes_back()
    {
        using var game = Headless.Start();
        var p = game.Player;
        Catalog.TitleToLevel1(p);
        p.ReadUntilOption(Level1.Passing);
        p.Touch("OptionButton");
        p.WaitForTouchable("PauseResume");
        // The pause must block the sketch, or it could be answered behind the menu.
        Assert.False(p.IsTouchable("Sketch"));
        p.Touch("PauseResume");
        p.WaitUntil("the menu back", () => p.MenuOffers(Level1.Passing));
        Assert.False(Read(game, g => g.IsGamePaused));
        // The question is still open after the resume, so this touch counts as the answer.
        p.Touch("Sketch");
        p.ReadUntil("the next scene", () => p.SceneName != "Level1");
        Assert.True(Read(game, g => g.IsChapter1_Success));
    }

    [Fact]
    public void The_music_slider_sets_the_music_volume()
    {
        using var game = Headless.Start();
        Catalog.All["level1-pause"](game.Player);
        var volume = Read(game, g => g.volume_music);
        // A range is used because the volume follows from where the slider is let go.
        Assert.InRange(volume, 0.1f, 0.35f);
    }
}

/// <summary>
/// Pause cases that the ordinary routes do not reach: a second pause request, and a scene loaded
/// while the flag is set.
/// </summary>
public class Chapter1SkeletonFaults
{
    [Fact]
    public void A_second_pause_while_paused_keeps_the_menu_for_the_resume()
    {
        using var game = Headless.Start();
        var p = game.Player;
        Catalog.TitleToLevel1(p);
        p.ReadUntilOption(Level1.Passing);
        p.Touch("OptionButton");
        p.WaitForTouchable("PauseResume");
        // Escape asks for a pause while one is already running. If that replaced the stored menu
        // with the hidden state, the resume would have nothing to bring back.
        p.Press(Nearer.Engine.Input.Key.Escape);
        p.Touch("PauseResume");
        p.WaitUntil("the menu back", () => p.MenuOffers(Level1.Passing), 2);
    }

    [Fact]
    public void A_scene_never_starts_paused()
    {
        using var game = Headless.Start(firstScene: "Level1");
        // The flag is set directly, without the pause menu, so only the scene load can clear it.
        using (game.Host.World.Enter())
            Nearer.Game.Core.GameController._instance.IsGamePaused = true;
        game.Host.World.LoadScene("Level1");
        // A few frames let the requested scene load and start before the flag is read.
        game.Player.Frames(3);
        using var _ = game.Host.World.Enter();
        Assert.False(Nearer.Game.Core.GameController._instance.IsGamePaused);
    }
}
