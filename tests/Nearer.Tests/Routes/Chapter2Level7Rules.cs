/*
 * Checks the worries, the finger's push, the night drive and the way home in level2-7. State is
 * read through Level, which enters the world and finds the controller afresh, while fingers are
 * sent as raw input events where a test needs exact screen points. Tests first read on to the
 * moment they are about, since worries, nightfall and the engine come in the course of the scene.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Physics;
using Nearer.Engine.Rendering;
using Nearer.Game.Chapter2.Level7;
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter2Level7Rules
{
    private static T Level<T>(Headless game, Func<LevelController_27, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(game.Host.World.FindObjectOfType<LevelController_27>()!);
    }

    /// <summary>
    /// Finds a worry by its id rather than its place in the list; Single throws when none or
    /// several carry that id.
    /// </summary>
    private static Thought27 Thought(LevelController_27 l, string id) =>
        l.Thoughts.Select(t => t.GetComponent<Thought27>()!).Single(t => t.ThoughtId == id);

    [Fact]
    public void Worries_made_together_change_at_their_own_pace()
    {
        using var game = Headless.Start(firstScene: "level2-7");
        var p = game.Player;
        p.WaitForScene("level2-7");
        p.ReadUntil("the second wave", () => Level(game, l => l.Thoughts.Count) >= 3);
        // 3.5 s a step against 4.5 s: four seconds on, only the quicker one has moved on.
        p.Wait(4f);
        Assert.Equal((ThoughtState.State2, ThoughtState.State1),
            Level(game, l => (Thought(l, "2").state, Thought(l, "3").state)));
        Assert.False(string.IsNullOrEmpty(Level(game, l => Thought(l, "2").mText?.Value)));
    }

    [Fact]
    public void One_finger_pushes_the_worries_away_and_a_second_switches_the_push_off()
    {
        using var game = Headless.Start(firstScene: "level2-7");
        var p = game.Player;
        p.WaitForScene("level2-7");
        p.ReadUntil("the first worry", () => Level(game, l => l.Thoughts.Count) >= 1);
        var beside = Level(game, l =>
        {
            var body = l.Thoughts[0].GetComponent<Rigidbody2D>()!;
            // Stopped first, so that the speed measured later comes from the push and not from the
            // worry's own drift.
            body.Velocity = Vector2.Zero;
            var at = Camera.Main!.WorldToScreenPoint(l.Thoughts[0].Transform.Position, l.World.Service<Screen>());
            // The finger lands 140 pixels to the left of the worry, so a push away from it shows
            // as a positive X velocity.
            return at - new Vector2(140, 0);
        });
        game.Host.Enqueue(InputEvent.Down(beside));
        p.Frames(20);
        Assert.True(Level(game, l => l.Thoughts[0].GetComponent<Rigidbody2D>()!.Velocity.X) > 0.1f);
        // A second finger, index 1, goes down while the first is still held, and the effector's
        // force must drop to 0.
        game.Host.Enqueue(InputEvent.Down(beside + new Vector2(600, 0), 1));
        p.Frames(2);
        Assert.Equal(0f, Level(game, l => l.World.Find("Pusher")!.GetComponent<PointEffector2D>()!.ForceMagnitude));
        game.Host.Enqueue(InputEvent.Up(beside + new Vector2(600, 0), 1));
        p.Frames(2);
        // With the second finger lifted and the first still down, the push is back at its force of
        // 3.
        Assert.Equal(3f, Level(game, l => l.World.Find("Pusher")!.GetComponent<PointEffector2D>()!.ForceMagnitude));
        game.Host.Enqueue(InputEvent.Up(beside));
    }

    [Fact]
    public void The_night_stands_still_until_the_engine_runs()
    {
        using var game = Headless.Start(firstScene: "level2-7");
        var p = game.Player;
        p.WaitForScene("level2-7");
        p.ReadUntil("nightfall", () => Level(game, l => l.NightObjContainer!.ActiveSelf));
        var before = Level(game, l => l.NightObj_Building!.Transform.Position.X);
        p.Wait(1.5f);
        // Both the speed and the place are compared: 1.5 s after nightfall the building must stand
        // exactly where it stood.
        Assert.Equal((0f, before), Level(game, l => (l.NightObj_Building!.speed, l.NightObj_Building.Transform.Position.X)));
        p.ReadUntil("full speed", () => Level(game, l => l.CarSpeed) == 1f);
        // The building's speed is 1.5 once CarSpeed has reached 1.
        Assert.Equal(1.5f, Level(game, l => l.NightObj_Building!.speed), 3);
    }

    [Fact]
    public void The_wheel_after_going_home_changes_nothing()
    {
        using var game = Headless.Start(firstScene: "level2-7");
        var p = game.Player;
        Level2_7.ToTheRiver(p);
        p.Choose(Level2_7.StraightHome);
        // The choice is already made when the wheel is touched, so the level must still end in the
        // first ending with 7 recorded.
        p.Touch("wheel");
        p.ReadUntil("the ending", () => p.SceneName != "level2-7");
        Assert.True(p.HasSeen("Level2_Ending1"));
        using var _ = game.Host.World.Enter();
        Assert.Equal(7, GameController._instance.Chapter2EndLevel);
    }
}
