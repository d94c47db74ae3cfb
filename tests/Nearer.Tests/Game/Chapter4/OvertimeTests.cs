/*
 * Plays the level 4-4 scene headless, with key presses, touches and waits, and reads the results
 * from the live world. A test starts its own game and waits until Key1 can be touched before it
 * presses or changes anything. Scene objects are reached through In, which enters the world for
 * one call; Level and KeypadTakesKeys are built on it.
 */
using Nearer.Engine.Input;
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;
using Nearer.Game.Chapter4.Level44;
using Nearer.Game.Core.Platform;
using Nearer.Routes;

namespace Nearer.Tests.Game.Chapter4;

/// <summary>The overtime's clock and volume keys, on the real scene.</summary>
public class OvertimeTests
{
    /// <summary>
    /// The world is left again when f returns, so f has to take out the value it needs and not put
    /// off the reading.
    /// </summary>
    private static T In<T>(Headless game, Func<World, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(game.Host.World);
    }

    private static LevelCtrl4_4 Level(Headless game) => In(game, w => w.FindObjectOfType<LevelCtrl4_4>()!);

    private static bool KeypadTakesKeys(Headless game) =>
        In(game, w => w.Find("Keypad")!.GetComponent<CanvasGroup>()!.BlocksRaycasts);

    [Fact]
    public void A_wrong_key_with_less_than_its_penalty_left_ends_the_time_and_the_keypad_stays_shut()
    {
        using var game = Headless.Start(firstScene: Level4_4.Scene);
        var p = game.Player;
        p.WaitForTouchable("Key1", 10);
        var level = Level(game);
        In(game, _ => level.timeLeft = 3);

        // The first line begins with 2.
        p.Press(Key.D9);
        // 3 seconds is less than the penalty, so the time must end at exactly 0 and not below it.
        p.Frames(1);
        Assert.True(In(game, _ => level.isTimeUp));
        Assert.Equal(0, In(game, _ => level.timeLeft));

        p.Wait(3);
        Assert.False(KeypadTakesKeys(game));
        var code = In(game, w => w.Find("CodeObj")!.GetComponent<Nearer.Game.Core.Drawing.TextMesh>()!.text);
        // 2 would be the right first key, so an unchanged text shows that the keypad is shut, not
        // that the key was wrong.
        p.Press(Key.D2);
        p.Wait(1);
        Assert.Equal(code, In(game, w => w.Find("CodeObj")!.GetComponent<Nearer.Game.Core.Drawing.TextMesh>()!.text));
    }

    [Fact]
    public void The_clock_stops_only_while_the_options_are_open()
    {
        using var game = Headless.Start(firstScene: Level4_4.Scene);
        var p = game.Player;
        p.WaitForTouchable("Key1", 10);
        var level = Level(game);
        p.Touch("OptionButton");
        // Read once the options are open, so the same value serves both checks: unchanged after 2
        // s open, about 2 s lower after 2 s closed.
        var before = In(game, _ => level.timeLeft);
        p.Wait(2);
        Assert.Equal(before, In(game, _ => level.timeLeft));
        p.Touch("OptionClose");
        p.Wait(2);
        Assert.InRange(In(game, _ => level.timeLeft), before - 2.1f, before - 1.9f);
    }

    [Fact]
    public void With_the_volume_at_the_top_the_lesson_brings_it_to_half_so_that_up_can_be_pressed()
    {
        using var game = Headless.Start(firstScene: Level4_4.Scene);
        var p = game.Player;
        p.WaitForTouchable("Key1", 10);
        In(game, w => MediaVolume.Of(w).Volume = 1);
        Level4_4.TypeLines(p, 2, byKeys: true);
        p.WaitForTouchable("TurnRight", 40);
        p.Touch("TurnRight");
        p.WaitUntil("the lesson to wait for a key", () => In(game, w => MediaVolume.Of(w).Volume) == 0.5f, 30);

        var level = Level(game);
        p.Wait(2);
        // Two seconds without a key and the page is still turning: the lesson goes on only when
        // the key comes.
        Assert.True(In(game, _ => level.IsTurning));
        p.Press(Key.Plus);
        p.Wait(0.6f);
        // She presses the key herself.
        Assert.Equal(1, In(game, w => w.Find("Mother3_2")!.GetComponent<Nearer.Engine.Rendering.SpriteRenderer>()!.Color.A), 2);
    }
}
