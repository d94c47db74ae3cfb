/*
 * Checks how a tween plays over time: loops, delays, the time scale, killing, change marking and
 * update callbacks. Most tests move a box made by Box from Start to End, then run the world for a
 * set time and compare the box's X. The two points differ only in X, by 4 units, so a linear tween
 * of one second covers 1 unit each quarter second. Some times stop one frame, 1/60 s, before an
 * end to show that the tween is still running.
 */
using System.Numerics;
using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;
using Xunit;

namespace Nearer.Tests.Engine.Tweens;

public class TweenPlaybackTests
{
    private static readonly Vector3 Start = new(1, 2, 0);
    private static readonly Vector3 End = new(5, 2, 0);

    /// <summary>
    /// A yoyo turns round on each play, so an even count ends back at 1 and an odd one at 5.
    /// Restart plays forward each time and ends at 5.
    /// </summary>
    [Theory]
    [InlineData(1, LoopType.Yoyo, 5f)]
    [InlineData(2, LoopType.Yoyo, 1f)]
    [InlineData(3, LoopType.Yoyo, 5f)]
    [InlineData(2, LoopType.Restart, 5f)]
    public void Loops_end_where_their_last_play_ends(int loops, LoopType type, float endX)
    {
        using var t = new TestWorld();
        var box = Box(t);
        var completions = 0;
        var tween = box.DoMove(End, 0.5f).SetEase(Ease.Linear).SetLoops(loops, type).OnComplete(() => completions++);

        t.Seconds(0.5f * loops - 1 / 60f);
        Assert.True(tween.IsActive);
        t.Seconds(0.25f);
        Assert.Equal(endX, box.Transform.Position.X, 4);
        // Completion is reported once for the whole tween, not once per loop.
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_yoyo_heads_back_on_its_second_play_and_keeps_going_for_ever()
    {
        using var t = new TestWorld();
        var box = Box(t);
        var tween = box.DoMove(End, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);

        t.Seconds(1.25f);
        // The first play reaches 5 and a quarter of the second comes back by 1, which gives 4.
        Assert.Equal(4f, box.Transform.Position.X, 3);
        t.Seconds(9f);
        Assert.True(tween.IsActive);
        // At 10.25 s ten plays are over. The eleventh goes forward again, and a quarter of it
        // leads from 1 to 2.
        Assert.Equal(2f, box.Transform.Position.X, 3);
    }

    [Fact]
    public void A_delay_holds_the_start_until_it_is_over_and_the_start_is_read_then()
    {
        using var t = new TestWorld();
        var box = Box(t);
        box.DoScale(3f, 1f).SetDelay(0.5f).SetEase(Ease.Linear);
        t.Seconds(0.25f);
        // Changed during the delay. Halfway through the tween the scale is then 2.5, between 2 and
        // 3; a start read at creation would have given 2.
        box.Transform.LocalScale = new Vector3(2, 2, 2);
        t.Seconds(0.25f);
        Assert.Equal(2f, box.Transform.LocalScale.X, 4);

        t.Seconds(0.5f);
        Assert.Equal(2.5f, box.Transform.LocalScale.X, 3);
        t.Seconds(0.5f);
        Assert.Equal(new Vector3(3, 3, 3), box.Transform.LocalScale);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 5f)]
    public void A_stopped_clock_holds_scaled_tweens_but_not_real_time_ones(bool ignoreTimeScale, float endX)
    {
        using var t = new TestWorld();
        var world = t.World;
        var box = Box(t);
        world.Clock.TimeScale = 0f;
        box.DoMove(End, 0.5f).SetIgnoreTimeScale(ignoreTimeScale);
        t.Seconds(1f);
        Assert.Equal(endX, box.Transform.Position.X, 4);
    }

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 5, 1)]
    public void Kill_leaves_the_value_or_completes_it(bool complete, float endX, int completions)
    {
        using var t = new TestWorld();
        var box = Box(t);
        var called = 0;
        var tween = box.DoMove(End, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnComplete(() => called++);
        // Still inside the half-second delay, so even a tween that has not begun to move can be
        // completed by Kill, which then sets the end value and calls back once.
        t.Seconds(0.25f);
        tween.Kill(complete);
        t.Seconds(2f);
        Assert.Equal(endX, box.Transform.Position.X, 4);
        Assert.Equal(completions, called);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void The_world_is_marked_changed_while_a_tween_plays_and_not_after()
    {
        using var t = new TestWorld();
        var world = t.World;
        var box = Box(t);
        Tween.To(0f, 1f, _ => { }, 0.5f, box).SetDelay(0.25f);
        // TakeChanged also clears the mark, so this call discards what the setup left behind. The
        // setter does nothing, so a later mark can only come from the tween itself.
        world.TakeChanged();
        world.Step();
        Assert.False(world.TakeChanged());
        // With the step before, this makes 16 frames, one more than the 15 of the delay, so the
        // tween has begun to play.
        t.Seconds(0.25f);
        Assert.True(world.TakeChanged());
        t.Seconds(0.5f);
        world.TakeChanged();
        world.Step();
        Assert.False(world.TakeChanged());
    }

    [Fact]
    public void A_value_tween_hands_each_step_to_its_setter()
    {
        using var t = new TestWorld();
        var box = Box(t);
        var seen = new List<float>();
        var value = 0f;
        Tween.To(0f, 10f, v => value = v, 0.5f, box).SetEase(Ease.Linear).OnUpdate(() => seen.Add(value));
        t.Seconds(0.25f);
        Assert.Equal(5f, value, 3);
        t.Seconds(1f);
        Assert.Equal(10f, value);
        // Half a second is 30 frames with one update each, and the further frames after the end
        // add none.
        Assert.Equal(30, seen.Count);
        Assert.Equal(seen.Order(), seen);
    }

    private static GameObject Box(TestWorld t)
    {
        var box = t.World.CreateObject("Box");
        box.Transform.Position = Start;
        return box;
    }
}
