/*
 * Checks the Ferris wheel scene level2-8: when the wheel answers, how the city fades and slides,
 * when the lights come on, and how the cabins hang. Tests of the ride either start from AtTheRide
 * or touch the wheel themselves to time it from its first moment. Those that need an exact angle
 * stop the hub's tweens, set the angle and call the level's own update method, all within one
 * Level call.
 */
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Tweens;
using Nearer.Game.Chapter2.Level8;
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter2Level8Rules
{
    private static T Level<T>(Headless game, Func<LevelController_28, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(game.Host.World.FindObjectOfType<LevelController_28>()!);
    }

    /// <summary>
    /// Returns with the ride's menu reached; the caller disposes of the game, and p is that game's
    /// player.
    /// </summary>
    private static Headless AtTheRide(out Player p)
    {
        var game = Headless.Start(firstScene: "level2-8");
        p = game.Player;
        Level2_8.ToTheMenu(p);
        return game;
    }

    [Fact]
    public void The_wheel_does_not_answer_before_the_first_talk_is_over()
    {
        using var game = Headless.Start(firstScene: "level2-8");
        var p = game.Player;
        p.WaitForScene("level2-8");
        p.ReadUntil("the first talk", () => Level(game, l => l.IsWaitingPlayerInput));
        p.Touch("wheel");
        // The early touch must be lost, not kept: even after the wheel becomes clickable, three
        // more seconds leave the first background up and the level still waiting.
        p.ReadUntil("the wheel to answer", () => Level(game, l => l.Wheel!.IsCanClick));
        p.Wait(3);
        Assert.True(Level(game, l => l.BG1container!.ActiveSelf && l.IsWaitingPlayerInput));
    }

    /// <summary>
    /// Alpha runs straight from 1 at 310 degrees to 0 at 256 and is held at those ends. At 283 it
    /// is (283 - 256) / (310 - 256) = 27 / 54 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(350f, 1f)]
    [InlineData(310f, 1f)]
    [InlineData(283f, 0.5f)]
    [InlineData(256f, 0f)]
    [InlineData(242f, 0f)]
    public void The_city_fades_as_the_hub_turns_past_310_to_256(float angle, float alpha)
    {
        using var game = AtTheRide(out _);
        var seen = Level(game, l =>
        {
            var hub = l.FarrisWheelRotateSpot!;
            // Without this the running tween could turn the hub away from the angle set on the
            // next line.
            hub.KillTweens();
            hub.Transform.LocalEulerAngles = new Vector3(0, 0, angle);
            l.UpdateBgColor();
            return new[] { l.Bg_Building1, l.Bg_Moutain, l.BG2_1, l.FarrisWheel }.Select(o => o!.GetComponent<SpriteRenderer>()!.Color.A).ToArray();
        });
        Assert.All(seen, a => Assert.Equal(alpha, a, 3));
    }

    [Fact]
    public void Each_layer_slides_by_its_own_factor_of_the_cabins_way_round()
    {
        using var game = AtTheRide(out _);
        var (near, hills, d) = Level(game, l =>
        {
            var hub = l.FarrisWheelRotateSpot!;
            hub.KillTweens();
            hub.Transform.LocalEulerAngles = new Vector3(0, 0, 260);
            l.CalculateFerrisWheelMove();
            // How far the cabin has moved from its starting offset when the hub stands at 260
            // degrees; the layers' shifts are measured against it.
            var d = l.GetDeltaPosByFakeAngle(260) - l.OriginalDeltaPos;
            return (l.Bg_Building1!.Transform.Position - l.Bg_Building1_OringalPos,
                l.Bg_Moutain!.Transform.Position - l.Bg_Moutain_OringalPos, d);
        });
        // Climbing to the left, the near roofs sink and slide right six times as far as the hills.
        Assert.True(d.Y > 0 && d.X < 0);
        // The near roofs move against the cabin by 0.6 of its way and the hills by a sixth of
        // that, 0.1.
        Assert.Equal(-d.Y * 0.6f, near.Y, 3);
        Assert.Equal(-d.X * 0.6f, near.X, 3);
        Assert.Equal(near.Y / 6f, hills.Y, 3);
    }

    [Fact]
    public void The_lights_come_on_in_order_between_15_and_35_seconds_into_the_ride()
    {
        using var game = Headless.Start(firstScene: "level2-8");
        var p = game.Player;
        p.WaitForScene("level2-8");
        p.ReadUntil("the wheel to answer", () => Level(game, l => l is { IsWaitingPlayerInput: true, Wheel.IsCanClick: true }));
        p.Touch("wheel");
        // The 15 and 35 seconds are counted from here, so the touch is made in this test and not
        // through AtTheRide.
        p.ReadUntil("the ride", () => Level(game, l => l.BG2container!.ActiveSelf));
        p.Wait(14.5f);
        // The three looks come at 14.5, 25 and 36 s: before the first light, among them, and after
        // the last.
        Assert.Equal(0, Level(game, l => l.lights.Count(x => x.ActiveSelf)));
        p.Wait(10.5f);
        var on = Level(game, l => l.lights.Select(x => x.ActiveSelf).ToArray());
        Assert.Contains(true, on);
        Assert.Contains(false, on);
        // Sorting puts the lit ones first, so the list equals its sorted self when the lights came
        // on from the front: on, on, off passes, on, off, on does not.
        Assert.Equal(on.OrderByDescending(x => x), on);
        p.Wait(11);
        Assert.All(Level(game, l => l.lights), x => Assert.True(x.ActiveSelf));
    }

    [Fact]
    public void Her_hand_does_nothing_once_they_have_talked_about_the_future()
    {
        using var game = AtTheRide(out var p);
        p.Choose(Level2_8.Future);
        p.ReadUntil("the talk to end the game", () => Level(game, l => l.IsEndGame));
        // The event is raised directly, so the level itself has to disregard it, whether or not
        // the hand can be touched.
        using (game.Host.World.Enter())
            MyEventManager.TriggerEvent("girlhand");
        p.ReadUntil("the next scene", () => p.SceneName != "level2-8", 60);
        Assert.True(p.HasSeen("Level2_Ending2"));
    }

    [Fact]
    public void The_cabins_hang_upright_on_the_turning_rim()
    {
        using var game = Headless.Start(firstScene: "level2-8");
        game.Player.WaitForScene("level2-8");
        // Time for the rim to turn, so that the upright cabins are not merely in their starting
        // pose.
        game.Player.Wait(5);
        using var _ = game.Host.World.Enter();
        var wheel = game.Host.World.FindObjectOfType<MyWheelAnimation>()!;
        Assert.Equal(wheel.CarNum, wheel.Cars.Count);
        // Radius is in the wheel's own units; its scale brings it to the world distance measured
        // below.
        var r = wheel.Radius * wheel.Transform.LocalScale.X;
        Assert.All(wheel.Cars, c =>
        {
            Assert.Equal(r, Vector3.Distance(c.Transform.Position, wheel.Transform.Position), 2);
            // The cabins' own angle stays exactly 0 while RotateParts, checked last, has turned.
            Assert.Equal(0f, c.Transform.LocalEulerAngles.Z);
        });
        Assert.NotEqual(0f, wheel.RotateParts!.Transform.LocalEulerAngles.Z);
    }
}
