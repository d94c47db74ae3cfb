/*
 * Plays the level with the handheld console in a headless game, with real touches and keys, and
 * checks the pad, the pause button, the mother's visit and the options overlay. Ready starts the
 * game at the scene and waits for the console; the test then sends input, lets frames or seconds
 * pass and reads the state back through the player. Raw events are queued on the host where a test
 * needs control over fingers and frames.
 */
using System.Numerics;
using Nearer.Engine.Animation;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Ui;
using Nearer.Game.Chapter4.Level42;
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Game.Chapter4;

public class HandheldLevelTests
{
    /// <summary>
    /// The game is returned running and the caller must dispose of it. The level is looked up only
    /// after the console is ready.
    /// </summary>
    private static (Headless, LevelCtrl4_2) Ready()
    {
        var game = Headless.Start(firstScene: Platformer.Scene);
        Platformer.WaitForConsole(game.Player);
        return (game, game.Player.Read(() => game.Player.World.FindObjectOfType<LevelCtrl4_2>()!));
    }

    // Where a button's touch area is on the screen; finger 1 is the desk's turning button, so fingers are 0 and 2.
    private static Vector2 On(Player p, string collider) =>
        p.Read(() => Camera.Main!.WorldToScreenPoint(p.World.Find(collider)!.Transform.Position, p.World.Service<Screen>()));

    [Fact]
    public void Two_fingers_on_the_pad_go_the_way_of_the_one_met_last_and_the_pad_rocks_that_way()
    {
        var (game, level) = Ready();
        using var _ = game;
        var p = game.Player;
        var (left, right) = (On(p, "Button_left"), On(p, "Button_right"));
        string Pad() => p.Read(() => level.Button_Direction!.GetComponent<Animator>()!.CurrentStateName);

        // Left goes down first and right second, so right wins. When right is lifted, left is
        // still held and takes over again without a new touch; only lifting both brings the pad to
        // rest.
        game.Host.Enqueue(InputEvent.Down(left, 0));
        game.Host.Enqueue(InputEvent.Down(right, 2));
        p.Frames(2);
        Assert.Equal((new Vector2(1, 0), "Right"), (p.Read(() => level.ButtonDirection), Pad()));

        game.Host.Enqueue(InputEvent.Up(right, 2));
        p.Frames(2);
        Assert.Equal((new Vector2(-1, 0), "Left"), (p.Read(() => level.ButtonDirection), Pad()));

        game.Host.Enqueue(InputEvent.Up(left, 0));
        p.Frames(2);
        Assert.Equal((Vector2.Zero, "Idle"), (p.Read(() => level.ButtonDirection), Pad()));
    }

    [Fact]
    public void A_held_pause_button_pauses_once_though_every_held_frame_is_a_press_and_the_button_sinks()
    {
        var (game, level) = Ready();
        using var _ = game;
        var p = game.Player;
        var presses = 0;
        var pauses = 0;
        // Read wants a function with a result, hence the 0. The listeners are added before the
        // first key, so the count covers that press as well.
        p.Read(() =>
        {
            MyEventManager.StartListening("OnButton", () => presses++);
            MyEventManager.StartListening("OnPause", () => pauses++);
            return 0;
        });
        p.Press(Key.Z);
        // The resting place is read before the key goes down, since the button moves while it is
        // held.
        var rest = p.Read(() => level.Button_Start!.Transform.LocalPosition);

        p.HoldKey(Key.Enter);
        p.Frames(30);
        Assert.Equal(1, pauses);
        // The button event comes about once a frame for the 30 held frames, while the pause came
        // once; the range leaves room for two more presses.
        Assert.InRange(presses, 30, 32);
        Assert.True(p.Read(() => Platformer.Game(p).IsPaused));
        Assert.Equal(rest + new Vector3(0, 0, 0.15f), p.Read(() => level.Button_Start!.Transform.LocalPosition));

        p.ReleaseKey(Key.Enter);
        p.Frames(2);
        Assert.Equal(rest, p.Read(() => level.Button_Start!.Transform.LocalPosition));
        // Letting go raises the button but does not end the pause.
        Assert.True(p.Read(() => Platformer.Game(p).IsPaused));
    }

    [Fact]
    public void Held_from_the_first_press_the_mother_comes_once_after_ten_seconds_and_then_leaves_the_bowl()
    {
        var (game, level) = Ready();
        using var _ = game;
        var p = game.Player;
        // the little game paused at once, so that it lasts
        p.Press(Key.Z);
        p.Press(Key.Enter);
        p.HoldKey(Key.X);
        // The waits stand just either side of the tenth second: nothing at 9.8, the bubble at
        // 10.4.
        p.Wait(9.8f);
        Assert.False(Nearer.Routes.Chapter4.Shows(p, "LeftTalkBubble"));
        p.Wait(0.6f);
        Assert.True(Nearer.Routes.Chapter4.Shows(p, "LeftTalkBubble"));
        // The text is compared with the localized entry, so a new wording or another language
        // doesn't break the test.
        Assert.Equal(p.Read(() => p.World.Service<Nearer.Engine.Text.Localization>().Get("Level42.MotherCalls")),
            p.Read(() => p.World.Find("LeftTalkBubble")!.GetComponentInChildren<Text>()!.Value));

        // her call and his answer, then five seconds at the door
        p.Wait(7.6f);
        // About 18 seconds in, she is at the door and turning is allowed. Some five seconds later
        // she is gone, the soup stands there and turning is closed again.
        Assert.True(p.Read(() => level.IsCanTurn && level.IsMotherHere && p.World.Find("Mother1") is not null));
        p.Wait(5.2f);
        Assert.True(p.Read(() => p.World.Find("Soup") is not null && p.World.Find("Mother1") is null && p.World.Find("Mother2") is null));
        Assert.False(p.Read(() => level.IsCanTurn));
        // her word about the bowl, and turning is open again until the level ends
        p.WaitUntil("turning allowed again", () => p.Read(() => level.IsCanTurn), 5);
        // The visit passed without a look, so the level must not count as won.
        Assert.False(p.Read(() => GameController._instance.IsLevel42Success));
    }

    [Fact]
    public void A_touch_on_the_options_overlay_never_reaches_the_console_under_it()
    {
        var (game, _) = Ready();
        using var __ = game;
        var p = game.Player;
        // The position is taken before the overlay opens, so the finger comes down exactly where
        // the button lies beneath it.
        var a = On(p, "Button_a");
        p.Touch("OptionButton");
        p.WaitForTouchable("Button_CloseOptionUI");
        game.Host.Enqueue(InputEvent.Down(a, 0));
        p.Frames(3);
        game.Host.Enqueue(InputEvent.Up(a, 0));
        p.Frames(1);
        Assert.False(p.Read(() => Platformer.Game(p).IsStarted));

        // The same button works once the overlay is closed, which shows that the overlay had held
        // back the first touch and not a wrong position.
        p.Touch("Button_CloseOptionUI");
        p.Touch("Button_a");
        Assert.True(p.Read(() => Platformer.Game(p).IsStarted));
    }
}
