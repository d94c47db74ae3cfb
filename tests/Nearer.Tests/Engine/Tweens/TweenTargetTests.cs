/*
 * Checks what a tween acts on and whose lifetime it follows. Tweens started from an object drive
 * its transform or the tints below it, and a new one displaces an older one on the same property.
 * They stop when their object is destroyed, while a value tween without an owner stops when its
 * scene is replaced. Each test starts tweens in a world, runs it for a set time, and then reads
 * the objects and the tweens' own states.
 */
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;
using Nearer.Engine.Ui;
using Xunit;

namespace Nearer.Tests.Engine.Tweens;

public class TweenTargetTests
{
    [Fact]
    public void A_new_tween_replaces_the_old_one_on_the_same_property_only()
    {
        using var t = new TestWorld();
        var world = t.World;
        var box = world.CreateObject("Box");
        var firstDone = false;
        var first = box.DoMove(new Vector3(10, 0, 0), 1f).OnComplete(() => firstDone = true);
        var scale = box.DoScale(2f, 1f);
        t.Seconds(0.5f);
        // DoMove and DoLocalMove count as the same property, so this kills the first move without
        // its callback. The scale tween is a different property and runs on. The box has no
        // parent, so its local and world positions agree.
        var second = box.DoLocalMove(new Vector3(0, -4, 0), 0.5f);
        t.Seconds(1f);

        Assert.True(first.IsKilled);
        Assert.False(firstDone);
        Assert.True(second.IsComplete);
        Assert.True(scale.IsComplete);
        Assert.Equal(new Vector3(0, -4, 0), box.Transform.Position);
        Assert.Equal(new Vector3(2, 2, 2), box.Transform.LocalScale);
    }

    [Fact]
    public void Colour_and_fade_reach_every_tint_below_the_object_and_keep_their_own_colours()
    {
        using var t = new TestWorld();
        var world = t.World;
        var root = world.CreateObject("Lamp");
        var glass = root.AddComponent<SpriteRenderer>();
        var shade = world.CreateObject("Shade", root.Transform);
        // Inactive on purpose: a tint has to reach this object and the label below it all the
        // same, or they would show the old colour when activated.
        shade.SetActive(false);
        var shadeSprite = shade.AddComponent<SpriteRenderer>();
        shadeSprite.Color = Color.FromHex("#F4BD47");
        var label = world.CreateObject("Label", shade.Transform).AddComponent<Image>();
        var glow = world.CreateObject("Glow", root.Transform).AddComponent<Glow>();

        root.DoFade(0.25f, 0.5f);
        t.Seconds(0.5f);
        Assert.All(new[] { glass.Color, shadeSprite.Color, label.Color, glow.Tint }, c => Assert.Equal(0.25f, c.A));
        // A fade changes only alpha, so the shade keeps its own red, green and blue.
        Assert.Equal(Color.FromHex("#F4BD47").WithAlpha(0.25f), shadeSprite.Color);

        var ink = Color.FromHex("#3A2E3F");
        // OutBack passes beyond its end on the way, yet the colours must finish exactly on the
        // ink. Its alpha replaces the 0.25 left by the fade.
        root.DoColor(ink, 0.5f).SetEase(Ease.OutBack);
        t.Seconds(0.5f);
        Assert.All(new[] { glass.Color, shadeSprite.Color, label.Color, glow.Tint }, c => Assert.Equal(ink, c));
    }

    [Fact]
    public void A_colour_over_no_time_shows_at_once_and_a_delay_added_after_holds_it_back()
    {
        using var t = new TestWorld();
        var world = t.World;
        var sprite = world.CreateObject("Sign").AddComponent<SpriteRenderer>();
        var done = 0;
        sprite.GameObject.DoColor(Color.FromHex("#E8705A"), 0f).OnComplete(() => done++);
        // The colour is set inside the call, before a frame has run, but the completion callback
        // comes with the next step. That is why OnComplete can still be chained on afterwards.
        Assert.Equal(Color.FromHex("#E8705A"), sprite.Color);
        world.Step();
        Assert.Equal(1, done);

        sprite.GameObject.DoFade(0f, 0f).SetDelay(0.5f);
        // SetDelay comes after a fade of no duration, and the old alpha must still be in view
        // until the delay has passed.
        Assert.Equal(1f, sprite.Color.A);
        t.Seconds(0.5f);
        Assert.Equal(0f, sprite.Color.A);
    }

    [Fact]
    public void Tweens_of_a_destroyed_object_stop_quietly()
    {
        using var t = new TestWorld();
        var world = t.World;
        var leaf = world.CreateObject("Leaf");
        var child = world.CreateObject("Vein", leaf.Transform);
        var calls = 0;
        var move = child.DoMove(Vector3.One, 1f).OnComplete(() => calls++).OnUpdate(() => calls++);
        var fade = Tween.To(1f, 0f, _ => calls++, 1f, child);
        t.Seconds(0.1f);
        leaf.Destroy();
        world.Step();
        // Calls made before the destruction took effect do not matter; from here on there must be
        // none.
        calls = 0;
        t.Seconds(1f);

        Assert.Equal(0, calls);
        Assert.False(move.IsActive);
        Assert.False(fade.IsActive);
        // The tweens must also leave the system's list, not just fall silent. Both belong to the
        // child, although only its parent was destroyed.
        Assert.Equal(0, TweenSystem.Of(world).Count);
    }

    [Fact]
    public void A_move_by_goes_along_the_objects_own_axes()
    {
        using var t = new TestWorld();
        var world = t.World;
        var arm = world.CreateObject("Arm");
        arm.Transform.LocalPosition = new Vector3(1, 1, 0);
        arm.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        // Turned by 90° about Z, the arm's own X axis points along its parent's Y, so 2 units lead
        // from (1, 1) to (1, 3).
        arm.DoMoveBy(new Vector3(2, 0, 0), 0.5f);
        t.Seconds(0.5f);
        var p = arm.Transform.LocalPosition;
        Assert.Equal(1f, p.X, 4);
        Assert.Equal(3f, p.Y, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_path_passes_through_each_point_and_ends_on_the_last(bool curved)
    {
        using var t = new TestWorld();
        var world = t.World;
        var plane = world.CreateObject("Plane");
        var points = new[] { new Vector3(2, 0, 0), new Vector3(2, 2, 0), new Vector3(4, 2, 0) };
        var seen = new List<Vector3>();
        plane.DoPath(points, 1.5f, curved).SetEase(Ease.Linear).OnUpdate(() => seen.Add(plane.Transform.Position));
        t.Seconds(1.5f);

        // On the straight path the three legs are 2 units long and take 30 frames each. A frame
        // moves about 0.067, more than the tolerance, but the points fall on frames 30, 60 and 90.
        foreach (var p in points)
            Assert.Contains(seen, s => Vector3.Distance(s, p) < 0.05f);
        Assert.Equal(points[^1], plane.Transform.Position);
    }

    [Fact]
    public void A_free_value_tween_ends_with_the_scene_it_began_in()
    {
        using var t = new TestWorld();
        var world = t.World;
        Tween tween;
        // With no object given, the tween takes its world from the one entered here, and lives as
        // long as the scene then loaded. It needs 5 s and gets 1, so it cannot have finished by
        // itself.
        using (world.Enter())
            tween = Tween.To(0f, 1f, _ => { }, 5f);
        t.Seconds(1f);
        t.Scene("Next", _ => { }).World.LoadSceneNow("Next");
        Assert.True(tween.IsKilled);
    }

    /// <summary>
    /// Not a built-in renderer, so it shows that tints are found through ITintable and not by a
    /// fixed list of types.
    /// </summary>
    private sealed class Glow : Component, ITintable
    {
        public Color Tint { get; set; } = Color.White;
    }
}
