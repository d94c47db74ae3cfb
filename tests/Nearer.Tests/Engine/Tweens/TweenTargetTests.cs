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
        var world = TestWorld.Create();
        var box = world.Object("Box");
        var firstDone = false;
        var first = box.DoMove(new Vector3(10, 0, 0), 1f).OnComplete(() => firstDone = true);
        var scale = box.DoScale(2f, 1f);
        world.Run(0.5f);
        var second = box.DoLocalMove(new Vector3(0, -4, 0), 0.5f);
        world.Run(1f);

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
        var world = TestWorld.Create();
        var root = world.Object("Lamp");
        var glass = root.AddComponent<SpriteRenderer>();
        var shade = world.Object("Shade", root);
        shade.SetActive(false);
        var shadeSprite = shade.AddComponent<SpriteRenderer>();
        shadeSprite.Color = Color.FromHex("#F4BD47");
        var label = world.Object("Label", shade).AddComponent<Image>();
        var glow = world.Object("Glow", root).AddComponent<Glow>();

        root.DoFade(0.25f, 0.5f);
        world.Run(0.5f);
        Assert.All(new[] { glass.Color, shadeSprite.Color, label.Color, glow.Tint }, c => Assert.Equal(0.25f, c.A));
        Assert.Equal(Color.FromHex("#F4BD47").WithAlpha(0.25f), shadeSprite.Color);

        var ink = Color.FromHex("#3A2E3F");
        root.DoColor(ink, 0.5f).SetEase(Ease.OutBack);
        world.Run(0.5f);
        Assert.All(new[] { glass.Color, shadeSprite.Color, label.Color, glow.Tint }, c => Assert.Equal(ink, c));
    }

    [Fact]
    public void A_colour_over_no_time_shows_at_once_and_a_delay_added_after_holds_it_back()
    {
        var world = TestWorld.Create();
        var sprite = world.Object("Sign").AddComponent<SpriteRenderer>();
        var done = 0;
        sprite.GameObject.DoColor(Color.FromHex("#E8705A"), 0f).OnComplete(() => done++);
        Assert.Equal(Color.FromHex("#E8705A"), sprite.Color);
        world.Step();
        Assert.Equal(1, done);

        sprite.GameObject.DoFade(0f, 0f).SetDelay(0.5f);
        Assert.Equal(1f, sprite.Color.A);
        world.Run(0.5f);
        Assert.Equal(0f, sprite.Color.A);
    }

    [Fact]
    public void Tweens_of_a_destroyed_object_stop_quietly()
    {
        var world = TestWorld.Create();
        var leaf = world.Object("Leaf");
        var child = world.Object("Vein", leaf);
        var calls = 0;
        var move = child.DoMove(Vector3.One, 1f).OnComplete(() => calls++).OnUpdate(() => calls++);
        var fade = Tween.To(1f, 0f, _ => calls++, 1f, child);
        world.Run(0.1f);
        leaf.Destroy();
        world.Step();
        calls = 0;
        world.Run(1f);

        Assert.Equal(0, calls);
        Assert.False(move.IsActive);
        Assert.False(fade.IsActive);
        Assert.Equal(0, TweenSystem.Of(world).Count);
    }

    [Fact]
    public void A_move_by_goes_along_the_objects_own_axes()
    {
        var world = TestWorld.Create();
        var arm = world.Object("Arm");
        arm.Transform.LocalPosition = new Vector3(1, 1, 0);
        arm.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        arm.DoMoveBy(new Vector3(2, 0, 0), 0.5f);
        world.Run(0.5f);
        var p = arm.Transform.LocalPosition;
        Assert.Equal(1f, p.X, 4);
        Assert.Equal(3f, p.Y, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_path_passes_through_each_point_and_ends_on_the_last(bool curved)
    {
        var world = TestWorld.Create();
        var plane = world.Object("Plane");
        var points = new[] { new Vector3(2, 0, 0), new Vector3(2, 2, 0), new Vector3(4, 2, 0) };
        var seen = new List<Vector3>();
        plane.DoPath(points, 1.5f, curved).SetEase(Ease.Linear).OnUpdate(() => seen.Add(plane.Transform.Position));
        world.Run(1.5f);

        foreach (var p in points)
            Assert.Contains(seen, s => Vector3.Distance(s, p) < 0.05f);
        Assert.Equal(points[^1], plane.Transform.Position);
    }

    [Fact]
    public void A_free_value_tween_ends_with_the_scene_it_began_in()
    {
        var world = TestWorld.Create();
        Tween tween;
        using (world.Enter())
            tween = Tween.To(0f, 1f, _ => { }, 5f);
        world.Run(1f);
        world.LoadSceneNow("next");
        Assert.True(tween.IsKilled);
    }

    private sealed class Glow : Component, ITintable
    {
        public Color Tint { get; set; } = Color.White;
    }
}
