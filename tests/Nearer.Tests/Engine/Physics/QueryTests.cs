/*
 * Checks 2D raycasts and the point effector on small scenes of boxes, a polygon and a circle. The
 * raycast tests never step the world: they change objects and cast at once, so the answers must
 * reflect the colliders as they stand. The effector test does step, because a force shows up only
 * as velocity over time.
 */
using System.Numerics;
using Nearer.Engine.Physics;

namespace Nearer.Tests.Engine.Physics;

public class QueryTests
{
    [Fact]
    public void A_ray_meets_the_nearest_collider_with_its_point_and_normal()
    {
        using var s = new PhysicsStage();
        s.Box("Near", new Vector2(3, 0), new Vector2(2, 2), body: false);
        s.Box("Far", new Vector2(8, 0), new Vector2(2, 2), body: false);
        var hit = s.T.Run(() => s.Physics.Raycast(Vector2.Zero, Vector2.UnitX));
        Assert.NotNull(hit);
        Assert.Equal("Near", hit.Value.Collider.Name);
        // Near is 2 wide around x = 3, so its face is at x = 2. That is also why the cast limited
        // to 1.5 below finds nothing.
        Assert.Equal(2f, hit.Value.Point.X, 3);
        Assert.Equal(2f, hit.Value.Distance, 3);
        Assert.Equal(-1f, hit.Value.Normal.X, 3);
        var all = s.T.Run(() => s.Physics.RaycastAll(Vector2.Zero, Vector2.UnitX));
        Assert.Equal(["Near", "Far"], all.Select(h => h.Collider.Name));
        Assert.Null(s.T.Run(() => s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, distance: 1.5f)));
    }

    [Theory]
    [InlineData("layer", "Far")]
    [InlineData("hidden", "Far")]
    [InlineData("trigger", "Far")]
    [InlineData("disabled", "Far")]
    [InlineData("none", "Near")]
    public void A_ray_passes_what_is_masked_hidden_disabled_or_a_trigger_when_asked(string change, string expected)
    {
        using var s = new PhysicsStage();
        var near = s.Box("Near", new Vector2(3, 0), new Vector2(2, 2), body: false);
        s.Box("Far", new Vector2(8, 0), new Vector2(2, 2), body: false);
        s.T.Run(() =>
        {
            var col = near.GetComponent<BoxCollider2D>()!;
            switch (change)
            {
                case "layer": near.Layer = 3; break;
                case "hidden": near.SetActive(false); break;
                case "trigger": col.IsTrigger = true; break;
                case "disabled": col.Enabled = false; break;
            }
        });
        // The mask leaves out layer 3 alone, and the arguments are the same for each row, so the
        // outcome depends on the change made above.
        var hit = s.T.Run(() => s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, layerMask: ~(1 << 3), hitTriggers: false));
        Assert.Equal(expected, hit?.Collider.Name);
    }

    [Fact]
    public void A_moved_and_grown_collider_is_met_where_it_is_now_and_one_scaled_to_nothing_is_not()
    {
        using var s = new PhysicsStage();
        var card = s.Box("Card", new Vector2(3, 0), new Vector2(2, 2), gravity: 0);
        // A scale of zero leaves the box no area, and the cast must pass it by without failing.
        s.T.Run(() => card.Transform.LocalScale = new Vector3(0, 0, 1));
        Assert.Null(s.T.Run(() => s.Physics.Raycast(Vector2.Zero, Vector2.UnitX)));
        s.T.Run(() =>
        {
            card.Transform.LocalScale = new Vector3(2, 2, 1);
            card.Transform.Position = new Vector3(6, 0, 0);
        });
        var hit = s.T.Run(() => s.Physics.Raycast(Vector2.Zero, Vector2.UnitX));
        // Size 2 at scale 2 is 4 wide, so around x = 6 the near face is at x = 4. A miss becomes 0
        // and fails the comparison.
        Assert.Equal(4f, hit?.Point.X ?? 0, 3);
    }

    [Fact]
    public void A_polygon_that_is_not_convex_is_met_on_its_own_outline()
    {
        using var s = new PhysicsStage();
        s.T.Run(() =>
        {
            // A U open at the top: a ray down its middle meets the floor of the U, not its arms' hull.
            var u = s.World.CreateObject("U");
            u.AddComponent<PolygonCollider2D>().Points =
                [new(-3, 0), new(3, 0), new(3, 4), new(2, 4), new(2, 1), new(-2, 1), new(-2, 4), new(-3, 4)];
        });
        var hit = s.T.Run(() => s.Physics.Raycast(new Vector2(0, 10), -Vector2.UnitY));
        Assert.Equal(1f, hit?.Point.Y ?? 0, 3);
    }

    /// <summary>
    /// The circle has radius 3: a ball at 1.5 is inside it, and one at 6 is well outside and must
    /// stay at rest.
    /// </summary>
    [Theory]
    [InlineData(50f, 1.5f, 1)]
    [InlineData(-50f, 1.5f, -1)]
    [InlineData(50f, 6f, 0)]
    public void A_point_effector_pushes_or_pulls_only_what_is_inside_it(float magnitude, float startX, int direction)
    {
        using var s = new PhysicsStage();
        s.T.Run(() =>
        {
            var fan = s.World.CreateObject("Fan");
            fan.AddComponent<CircleCollider2D>().Radius = 3;
            // As a trigger the circle does not push the overlapping ball out by contact, so its
            // motion comes from the effector.
            fan.GetComponent<CircleCollider2D>()!.IsTrigger = true;
            var e = fan.AddComponent<PointEffector2D>();
            e.ForceMagnitude = magnitude;
            e.ForceMode = EffectorForceMode2D.Constant;
        });
        var ball = s.Box("Ball", new Vector2(startX, 0), new Vector2(0.5f, 0.5f), gravity: 0);
        s.T.Steps(12);
        var vx = s.T.Run(() => s.Body(ball).Velocity.X);
        // Speeds under 0.0001 count as rest, so rounding noise is not taken for a push.
        Assert.Equal(direction, Math.Abs(vx) < 1e-4f ? 0 : MathF.Sign(vx));
        // Ball and fan share the x axis and gravity is off, so the force has no y part.
        Assert.Equal(0f, s.T.Run(() => s.Body(ball).Velocity.Y), 3);
    }
}
