/*
 * Plays the homework scene headless and checks when a tilt or the turn button may take the view
 * from the sheet to the window. Answer works through the questions by their option buttons, and In
 * reads the level inside the world. IsMoveByGyro tells the phases apart: it is true while the view
 * is on the sheet and false during the look away.
 */
using Nearer.Engine.Scenes;
using Nearer.Game.Chapter4.Level43;
using Nearer.Routes;

namespace Nearer.Tests.Game.Chapter4;

/// <summary>When the homework lets him look out of the window, on the real scene.</summary>
public class HomeworkTests
{
    /// <summary>
    /// The world is entered only for the length of the call; the result is worked out before it is
    /// left again.
    /// </summary>
    private static T In<T>(Headless game, Func<World, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(game.Host.World);
    }

    private static void Answer(Player p, int option)
    {
        p.WaitForTouchable($"Option{option}", 40);
        // The extra half second comes after the option can be touched and before it is pressed.
        p.Wait(0.5f);
        p.Touch($"Option{option}");
    }

    [Fact]
    public void A_turn_button_pressed_between_the_last_two_questions_turns_as_soon_as_the_last_one_waits()
    {
        using var game = Headless.Start(firstScene: Level4_3.Scene);
        var p = game.Player;
        var level = In(game, w => w.FindObjectOfType<LevelCtrl4_3>()!);
        Answer(p, 3);
        Answer(p, 2);
        Answer(p, 1);
        p.Wait(0.3f);
        p.Touch("TurnUp");
        Assert.False(In(game, w => w.Find("TurnUp") is not null));

        // The wait also ends if the view turns too early, and the next assertion then fails, so a
        // turn before the question is caught and not waited past.
        p.WaitUntil("the last question to wait", () => In(game, _ => level.IsWaitingAnswer || !level.IsMoveByGyro), 20);
        Assert.True(In(game, _ => level.IsMoveByGyro));
        p.WaitUntil("the look out of the window", () => In(game, _ => !level.IsMoveByGyro), 2);
        p.WaitUntil("the view back on the sheet", () => In(game, _ => level.IsMoveByGyro), 20);
        Assert.True(In(game, _ => Nearer.Game.Core.GameController._instance.IsLevel43Success));
        // Looking out wins the level but doesn't answer the question, which still waits.
        Assert.True(In(game, _ => level.IsWaitingAnswer));
    }

    [Fact]
    public void Tilting_up_before_his_father_asks_or_after_the_visit_never_turns_the_view()
    {
        using var game = Headless.Start(firstScene: Level4_3.Scene);
        var p = game.Player;
        var level = In(game, w => w.FindObjectOfType<LevelCtrl4_3>()!);
        p.WaitForTouchable("Option3", 40);
        p.DragToLook(new System.Numerics.Vector2(0, 600), 20, "turn the phone by (0, 600)");
        Assert.True(In(game, _ => level.IsMoveByGyro));
        // The look is clamped: a big tilt lifts the eyes only 2.5 degrees.
        Assert.Equal(357.5f, In(game, w => Nearer.Engine.Rendering.Camera.Main!.Transform.EulerAngles.X), 1);
        // The tilt is taken back by the same amount, so that it doesn't add to the later ones.
        p.DragToLook(new System.Numerics.Vector2(0, -600), 20, "turn the phone by (0, -600)");
        Answer(p, 3);
        Answer(p, 2);

        p.WaitForTouchable("Option1", 40);
        p.Wait(0.5f);
        p.DragToLook(new System.Numerics.Vector2(0, 400), 20, "turn the phone by (0, 400)");
        // The gyroscope flag is also true before the turn begins, so the wait asks as well that
        // turning is closed again, as it is after the visit.
        p.WaitUntil("the view back on the sheet", () => In(game, _ => level.IsMoveByGyro && !level.IsCanTurn), 20);
        p.DragToLook(new System.Numerics.Vector2(0, -400), 20, "turn the phone by (0, -400)");
        Answer(p, 1);
        p.WaitForTouchable("Option3", 40);
        p.DragToLook(new System.Numerics.Vector2(0, 400), 20, "turn the phone by (0, 400)");
        // A second is given for a wrong turn to start before the flag is read.
        p.Wait(1);
        Assert.True(In(game, _ => level.IsMoveByGyro));
    }
}
