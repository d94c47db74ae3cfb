/*
 * Plays the duet scene level2-5 headlessly and checks its whole routes, its options overlay and
 * the rule that judges a press against a beat. Tests wait for the scene before taking its
 * controller through Level25, because the controller is an object of that scene. The press tests
 * then call Level25.Start, since beat times are counted from MusicStartTime. Results are read back
 * through p.Read or inside an entered world.
 */
using Nearer.Game.Chapter2.Level25;
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter2Level25Routes
{
    [Theory]
    [InlineData("level2-5-duet", 0)]
    [InlineData("level2-5-taught", 1)]
    public void The_duet_is_played_to_the_next_scene(string route, int teaching)
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes[route]);
        var p = game.Player;
        p.WaitForScene("level2-5");
        // Taken before the route plays, so that EducationTime can still be read from this
        // reference once the route has gone on to the next scene.
        var c = Level25.Controller(p);
        Catalog.All[route](p);
        Assert.Equal(teaching, c.EducationTime);
        using var _ = game.Host.World.Enter();
        Assert.True(GameController._instance.Chapter2_AlbumState[3]);
        Assert.True(GameController._instance.Chapter2_MaxLevel >= 5);
    }

    // The overlay and the dialogs are found by name, so the scene's own options button must reach them.
    [Fact]
    public void The_options_button_holds_the_talk_under_the_overlay_and_resume_lets_it_go()
    {
        using var game = Headless.Start(firstScene: "level2-5");
        var p = game.Player;
        p.WaitForScene("level2-5");
        var c = Level25.Controller(p);
        p.Wait(1);
        p.Touch("OptionButton");
        Assert.Equal(("PausePanel", true, true), p.Read(() => (c.OptionUI?.Name, c.OptionUI?.ActiveSelf, GameController._instance.IsGamePaused)));
        Assert.Equal(("MenuDialog", "SayDialog"), p.Read(() => (c.menudialog?.Name, c.saydialog?.Name)));
        p.Touch("PauseResume");
        Assert.Equal((false, false), p.Read(() => (c.OptionUI?.ActiveSelf, GameController._instance.IsGamePaused)));
        Level25.Start(p);
        Assert.Equal(LevelController_25.LevelState.PlayingMusic, p.Read(() => c.State));
    }

    // The window is 0.4 s either side of the beat; a frame is 1/60 s, so the cases stand a frame off its edge.
    [Theory]
    [InlineData(-0.37f, false)]
    [InlineData(-0.43f, true)]
    [InlineData(0.37f, false)]
    public void A_press_counts_only_inside_the_beat_window(float offset, bool missed)
    {
        using var game = Headless.Start(firstScene: "level2-5");
        var p = game.Player;
        p.WaitForScene("level2-5");
        var c = Level25.Controller(p);
        Level25.Start(p);
        Level25.PressBeat(p, 0, offset);
        // Gives the press three frames to be judged. In the 0.37 case this ends near 0.42 s, past
        // the edge at 0.4, so the close of an answered window must not add a miss either.
        p.Wait(0.05f);
        Assert.Equal(missed ? 1 : 0, p.Read(() => c.FailTime));
    }

    [Fact]
    public void A_second_press_in_one_window_or_none_at_all_is_a_miss()
    {
        using var game = Headless.Start(firstScene: "level2-5");
        var p = game.Player;
        p.WaitForScene("level2-5");
        var c = Level25.Controller(p);
        Level25.Start(p);
        // Both presses fall within 0.4 s of beat 0: the first answers it, the second is one too
        // many. The miss drops the level back to Talking, which is why the next attempt has to
        // call Start again.
        Level25.PressBeat(p, 0, -0.1f);
        Level25.PressBeat(p, 0, 0.1f);
        Assert.Equal(1, p.Read(() => c.FailTime));
        Assert.Equal(LevelController_25.LevelState.Talking, p.Read(() => c.State));

        // The next attempt: beat 0 passes unanswered and the miss comes just after its window.
        Level25.Start(p);
        // Worked out after the second Start, which begins the music anew. FailTime is carried over
        // from the first attempt, so this miss makes it 2.
        var close = p.Read(() => c.MusicStartTime + c.PushButtonTime[0] + c.PushTimeGap);
        p.WaitUntil("the window to close", () => p.Read(() => p.World.Clock.Time) > close);
        Assert.Equal(2, p.Read(() => c.FailTime));
    }
}
