/*
 * Checks three small pieces of scene behaviour in a simulated world: an item that grows under the
 * pointer, colour comparison, and turning one object about another. The world tests build their
 * objects inside Run, advance time by whole frames with Steps, and then read the transforms. The
 * last theory needs no world, because it only converts angles to a quaternion and back.
 */
using System.Numerics;
using Nearer.Engine.Physics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Game.Core.Components;

namespace Nearer.Tests.Game.Core.Components;

public class SmallComponentTests
{
    [Fact]
    public void A_hovered_thing_swells_in_its_time_shrinks_back_as_fast_and_stops_answering_when_switched_off()
    {
        using var t = new TestWorld();
        var (item, box) = t.Run(() =>
        {
            var go = t.World.CreateObject("Bear");
            return (go.AddComponent<HidenItemController>(), go.AddComponent<BoxCollider2D>());
        });
        float Scale() => item.Transform.LocalScale.X;
        t.Steps(1);
        item.MyMouseEnterHandler();
        // The whole swell takes 18 frames, so 9 frames give half of it: 1 + 0.01 / 2 = 1.005.
        t.Steps(9);
        Assert.Equal(1.005f, Scale(), 4);
        t.Steps(9);
        Assert.Equal(1.01f, Scale(), 5);
        // Thirty more frames under the pointer must not push the scale past 1.01, and Z stays 1
        // throughout.
        t.Steps(30);
        Assert.Equal(new Vector3(1.01f, 1.01f, 1), item.Transform.LocalScale);
        item.MyMouseExitHandler();
        t.Steps(18);
        Assert.Equal(1f, Scale(), 5);
        t.Steps(1);
        Assert.Equal(1f, Scale());

        item.MyMouseEnterHandler();
        t.Steps(18);
        // No exit handler is called here: switching off must by itself shrink the item and disable
        // its collider.
        item.SetHideItemActive(false);
        t.Steps(18);
        Assert.Equal((1f, false), (Scale(), box.Enabled));
        item.SetHideItemActive(true);
        Assert.True(box.Enabled);
    }

    /// <summary>
    /// The tolerance follows each channel's own size. Red and alpha are 1 in both colours, yet
    /// 1e-30 against 0 in green still counts as different.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.501f, false)]
    [InlineData(0.5f, 0.5000001f, true)]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, 1e-30f, false)]
    public void Colours_are_equal_within_a_millionth_of_their_size(float g1, float g2, bool equal)
    {
        Assert.Equal(equal, new Color(1, g1, 0, 1).IsColorEqualTo(new Color(1, g2, 0, 1)));
        // Every channel counts, alpha too.
        Assert.Equal(equal, new Color(0, 0, 0, g1).IsColorEqualTo(new Color(0, 0, 0, g2)));
    }

    [Fact]
    public void The_pivot_turns_the_target_about_itself_and_both_keep_their_parents()
    {
        using var t = new TestWorld();
        var (pivot, target, shelf) = t.Run(() =>
        {
            var shelf = t.World.CreateObject("Shelf");
            shelf.Transform.LocalPosition = new Vector3(10, 0, 0);
            var target = t.World.CreateObject("Lid", shelf.Transform);
            target.Transform.LocalPosition = new Vector3(2, 0, 0);
            var hinge = t.World.CreateObject("Hinge");
            hinge.Transform.LocalPosition = new Vector3(11, 0, 0);
            var pivot = hinge.AddComponent<RotationPivot>();
            pivot.target = target;
            return (pivot, target, shelf);
        });
        // The target stands at 10 + 2 = 12, one unit right of the pivot at 11. A quarter turn
        // about Z carries that offset (1, 0) to (0, 1), hence (11, 1, 0).
        t.Run(() => pivot.SetRotation(new Vector3(0, 0, 90)));
        Assert.Equal(new Vector3(11, 1, 0), Round(target.Transform.Position));
        Assert.Equal(90, target.Transform.LocalEulerAngles.Z, 3);
        Assert.Equal(90, pivot.Transform.LocalEulerAngles.Z, 3);
        Assert.Same(shelf.Transform, target.Transform.Parent);
        Assert.Null(pivot.Transform.Parent);
        Assert.Equal(new Vector3(11, 0, 0), pivot.Transform.Position);
    }

    [Theory]
    [InlineData(0, 0, 90)]
    [InlineData(20, -35, 10)]
    [InlineData(-60, 170, -120)]
    public void Angles_read_back_from_a_rotation_are_the_ones_that_made_it(float x, float y, float z)
    {
        // Angles come back signed, so -120 must not return as 240.
        var back = WorldTransforms.Euler(Transform.EulerToQuaternion(new Vector3(x, y, z)));
        Assert.Equal(new Vector3(x, y, z), Round(back));
    }

    /// <summary>
    /// Three decimals absorb the float error of the rotation, so the vectors can be compared
    /// exactly.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
}
