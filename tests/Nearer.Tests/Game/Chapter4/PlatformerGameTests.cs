/*
 * Plays the chapter 4 platformer headless and checks its start, scrolling, pause, deaths and win.
 * Tests of a run already under way take the game and its controller from Running, while the two
 * about starting open the scene themselves. State is read through In, which hands the function to
 * the player's Read. Deaths and wins are either played out or raised as "Dead" and "Win" events
 * inside Read, so that no frame comes between them.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Game.Chapter4.Platformer;
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Game.Chapter4;

public class PlatformerGameTests
{
    /// <summary>
    /// The caller owns the game and must dispose it. A tuple cannot be declared with using, so the
    /// tests bind it again with "using var _ = game".
    /// </summary>
    private static (Headless, Level42_PlatformerController) Running()
    {
        var game = Headless.Start(firstScene: Platformer.Scene);
        Platformer.Start(game.Player);
        return (game, Platformer.Game(game.Player));
    }

    private static T In<T>(Headless game, Func<T> f) => game.Player.Read(f);

    [Fact]
    public void Nothing_moves_before_the_first_button()
    {
        using var game = Headless.Start(firstScene: Platformer.Scene);
        var p = game.Player;
        p.WaitForScene(Platformer.Scene);
        var ground = In(game, () => p.World.Find("Ground")!.Transform.Position);
        p.Wait(2);
        Assert.Equal(ground, In(game, () => p.World.Find("Ground")!.Transform.Position));
        Assert.False(In(game, () => Platformer.Game(p).IsStarted));
        // any button starts it, the arrow too, and the cat runs at once
        p.HoldKey(Key.Right);
        // The key stays down through the wait, so one press both starts the run and moves the cat.
        p.Wait(0.5f);
        Assert.True(In(game, () => p.World.Find("Player")!.Transform.Position.X) > -1.0f);
        Assert.True(In(game, () => p.World.Find("Ground")!.Transform.Position.Y) < ground.Y);
        Assert.False(In(game, () => p.World.Find("GameStartCanvas") is not null));
    }

    [Fact]
    public void A_finger_on_the_buttons_plays_as_the_keys_do()
    {
        using var game = Headless.Start(firstScene: Platformer.Scene);
        var p = game.Player;
        Platformer.WaitForConsole(p);
        p.Touch("Button_a");
        Assert.True(In(game, () => Platformer.Game(p).IsPlaying));
        var x = In(game, () => p.World.Find("Player")!.Transform.Position.X);
        // One touch moves the cat only a little, so ten are added up before the distance is
        // checked.
        for (var i = 0; i < 10; i++)
            p.Touch("Button_right");
        Assert.True(In(game, () => p.World.Find("Player")!.Transform.Position.X) > x + 0.1f);
        p.Touch("Button_pause");
        Assert.True(In(game, () => Platformer.Game(p).IsPaused));
    }

    [Fact]
    public void The_speed_rises_keeps_through_a_pause_and_starts_over_after_a_death()
    {
        var (game, g) = Running();
        using var _ = game;
        var p = game.Player;
        p.Wait(2);
        var reached = In(game, () => g.ScrollSpeed);
        // Two seconds at 0.1 per second on top of 0.2 give about 0.4. One decimal leaves room for
        // the frames spent on starting.
        Assert.Equal(0.2f + 0.1f * 2, reached, 1);
        Assert.Equal(reached, In(game, () => g.platforms[^1].speed));
        p.Press(Key.Enter);
        p.Wait(1);
        // The pause stops the platforms, while ScrollSpeed keeps its value for the way back.
        Assert.Equal((true, 0f), In(game, () => (g.IsPaused, g.platforms[0].speed)));
        p.Press(Key.Enter);
        Assert.Equal(In(game, () => g.ScrollSpeed), In(game, () => g.platforms[0].speed));
        // Had the second of pause counted, the speed would be near 0.5 and fail at one decimal.
        Assert.Equal(reached, In(game, () => g.ScrollSpeed), 1);
        // No key is pressed, so the scrolling course brings the death by itself.
        p.WaitUntil("a death", () => In(game, () => g.Life) == 2, 30);
        p.WaitUntil("the next run", () => In(game, () => g.IsPlaying), 10);
        Assert.Equal(g.ScrollSpeedOrigin, In(game, () => g.ScrollSpeed), 1);
        // The position is compared exactly, so no wait may come between the start of the run and
        // this line: the platforms begin to sink at once.
        Assert.Equal(In(game, () => g.platformOriginPoss[0]), In(game, () => g.platforms[0].Transform.Position));
    }

    [Fact]
    public void A_second_death_during_the_fall_costs_no_second_life()
    {
        var (game, g) = Running();
        using var _ = game;
        // All three events come in one Read with no frame between them, so the second "Dead" and
        // the "Win" arrive while the first death is still going on.
        game.Player.Read(() =>
        {
            MyEventManager.TriggerEvent("Dead");
            MyEventManager.TriggerEvent("Dead");
            MyEventManager.TriggerEvent("Win");
            return 0;
        });
        Assert.Equal((2, false), In(game, () => (g.Life, g.IsPlaying)));
        Assert.False(In(game, () => game.Player.World.Find("Player") is not null));
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(0.37f)]
    public void The_background_loops_every_2_77_units_without_drifting(float speed)
    {
        var (game, g) = Running();
        using var _ = game;
        var lowest = float.MaxValue;
        var highest = float.MinValue;
        // The 2000 steps run inside one Read, so the game's own frames add no movement. At 0.6 a
        // step is 0.01 and a loop takes 277 steps; at 0.37 the steps do not divide 2.77 evenly,
        // which is where drift would show.
        game.Player.Read(() =>
        {
            g.ScrollSpeed = speed;
            for (var i = 0; i < 2000; i++)
            {
                g.BgMoveHandle(1 / 60f);
                var y = g.BG!.Transform.Position.Y;
                lowest = MathF.Min(lowest, y);
                highest = MathF.Max(highest, y);
            }
            return 0;
        });
        var origin = In(game, () => g.BGOriginPos.Y);
        // A step is taken before the first reading, so the highest value equals the origin only if
        // a loop puts the background back exactly there.
        Assert.Equal(origin, highest, 4);
        // The lowest value lies less than one step above the loop's end: at 0.6, between 2.76 and
        // 2.77 units below the origin.
        Assert.True(lowest > origin - 2.77f && lowest < origin - 2.77f + speed / 60f);
    }

    [Fact]
    public void The_star_spins_three_turns_and_shrinks_away_before_the_win_screen()
    {
        var (game, g) = Running();
        using var _ = game;
        var p = game.Player;
        // The star is fetched before the win and kept, so that later reads follow the same object.
        var star = In(game, () => g.Star!);
        p.Read(() => { MyEventManager.TriggerEvent("Win"); return 0; });
        p.Wait(1);
        // Half of three turns (1080 degrees) after one second, so the spin takes two. The angle is
        // read without wrapping at 360.
        Assert.Equal(540f, In(game, () => star.Transform.LocalEulerAngles.Z), 0);
        p.Wait(1.1f);
        Assert.Equal((1080f, 0f), In(game, () => (star.Transform.LocalEulerAngles.Z, star.Transform.LocalScale.X)));
        Assert.False(In(game, () => g.Player!.GetComponent<SimplePlayer>()!.Enabled));
        p.WaitUntil("the win screen", () => In(game, () => p.World.Find("GameWinCanvas") is not null), 5);
        Assert.Equal(new Vector3(-1.25f, 0.3f, 0), In(game, () => g.BlackLeft!.Transform.Position));
    }

    [Fact]
    public void Sliding_into_the_spikes_at_the_end_of_the_ice_costs_a_life_where_they_are()
    {
        var (game, g) = Running();
        using var _ = game;
        var p = game.Player;
        // The first four steps of the course end on the ice; holding left from there slides the
        // cat into Spikes4.
        Platformer.Climb(p, Platformer.Course[..4]);
        p.HoldKey(Key.Left);
        p.WaitUntil("the spikes", () => In(game, () => g.Life) == 2, 5);
        var spikes = In(game, () => p.World.Find("Spikes4")!.Transform.Position);
        var dead = In(game, () => g.DeadCat!.Transform.Position);
        // Only X and Y count here, as the dead cat and the spikes may differ in depth.
        Assert.True(Vector2.Distance(new Vector2(spikes.X, spikes.Y), new Vector2(dead.X, dead.Y)) < 0.6f);
        Assert.False(In(game, () => g.IsPlaying));
    }
}
