/*
 * Exercises the boy in the first level of chapter two, both his change of look and his being
 * dragged to the bench. Looks are judged by sprite alpha once the change has had time to finish.
 * Drags go through the player as screen input, so they also cover the IsCanDrag flag that lets him
 * be moved.
 */
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Game.Chapter2.Level1;
using Nearer.Tests.Game.Chapter1;

namespace Nearer.Tests.Game.Chapter2;

public class Level2_1Tests
{
    private static float Alpha(LevelScene s, string name) =>
        s.Read(() => s.World.FindIncludingInactive(name)!.GetComponent<SpriteRenderer>()!.Color.A);

    [Theory]
    [InlineData(BoyState.watchtv, "ZhouToTv")]
    [InlineData(BoyState.watchgirl, "ZhouToHer")]
    public void A_change_keeps_the_new_look_shown_even_when_it_is_the_look_already_shown(BoyState to, string shown)
    {
        using var s = new LevelScene("Level2-1");
        var boy = s.Find<DropItemController_21>();
        s.Do(() => boy.SetState(to, 0));
        // The wait outlasts the change, so the alphas are end values: 1 for the wanted look and 0
        // for the other three.
        s.Player.Wait(1.3f);
        Assert.Equal(1, Alpha(s, shown), 3);
        Assert.Equal(to, boy.state);
        foreach (var other in new[] { "ZhouToTv", "ZhouToHer", "ZhouStanding", "ZhouBesideHer" }.Where(n => n != shown))
            Assert.Equal(0, Alpha(s, other), 3);
    }

    [Fact]
    public void A_drag_past_his_stool_keeps_him_there_and_let_go_halfway_he_slides_back()
    {
        using var s = new LevelScene("Level2-1");
        var boy = s.Find<DropItemController_21>();
        s.Player.Wait(0.1f);
        s.Do(() => boy.IsCanDrag = true);
        var start = s.Read(() => boy.Transform.Position);
        // He cannot be pulled to the right of where he starts, so this drag leaves his position
        // exactly as it was.
        s.Player.Drag("Boy", new Vector2(300, 0));
        Assert.Equal(start, s.Read(() => boy.Transform.Position));
        s.Player.Drag("Boy", new Vector2(-300, 0));
        s.Player.Wait(0.2f);
        var back = s.Read(() => boy.Transform.Position);
        // 0.2 s after the release he is still on his way back, somewhere from 0.5 to 2.2 units
        // left of the start; a second later he is exactly there.
        Assert.InRange(back.X, start.X - 2.2f, start.X - 0.5f);
        Assert.True(boy.IsCanDrag);
        s.Player.Wait(1);
        Assert.Equal(start, s.Read(() => boy.Transform.Position));
    }

    [Fact]
    public void Reaching_the_bench_snaps_him_there_once_and_ends_the_dragging()
    {
        using var s = new LevelScene("Level2-1");
        var boy = s.Find<DropItemController_21>();
        s.Player.Wait(0.1f);
        s.Do(() => boy.IsCanDrag = true);
        var target = s.Read(() => s.World.Find("BesideHer")!.Transform.Position);
        s.Player.Drag("Boy", new Vector2(-900, 0), 40);
        // Arrival puts him exactly on the BesideHer marker, changes his state and clears
        // IsCanDrag, which is why the next drag cannot move him.
        Assert.Equal((target, false, BoyState.standbygirl), s.Read(() => (boy.Transform.Position, boy.IsCanDrag, boy.state)));
        s.Player.Drag("Boy", new Vector2(400, 0));
        Assert.Equal(target, s.Read(() => boy.Transform.Position));
    }
}
