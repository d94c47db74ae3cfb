/*
 * Checks ray and sphere casts against boxes in a 3D stage. Each test places its boxes, casts along
 * the shared Forward ray inside the world, and compares the hits with distances worked out by
 * hand.
 */
using System.Numerics;
using Nearer.Engine.Physics;

namespace Nearer.Tests.Engine.Physics;

public class Casts3DTests
{
    /// <summary>
    /// Starts at z = -10 and runs towards +z, so a face at z is met at distance z + 10.
    /// </summary>
    private static readonly Ray Forward = new(new Vector3(0, 0, -10), Vector3.UnitZ);

    [Fact]
    public void A_ray_meets_every_box_on_its_way_nearest_first_with_point_and_normal()
    {
        using var s = new Physics3DStage();
        // Back is made before Front, so the order of the hits must come from distance and not from
        // creation. Front's near face is at z = -1, hence the distance of 9.
        s.Solid("Back", new Vector3(0, 0, 5), new Vector3(2, 2, 2));
        s.Solid("Front", new Vector3(0, 0, 0), new Vector3(2, 2, 2));
        s.Solid("Aside", new Vector3(5, 0, 0), new Vector3(2, 2, 2));

        var hits = s.T.Run(() => s.Physics.RaycastAll(Forward, 100));

        Assert.Equal(["Front", "Back"], hits.Select(h => h.Name));
        Assert.Equal(9, hits[0].Distance, 3);
        Assert.Equal(new Vector3(0, 0, -1), hits[0].Point);
        Assert.Equal(-Vector3.UnitZ, hits[0].Normal);
    }

    [Theory]
    // Too short to reach the box.
    [InlineData(8.5f, 0, true, 0)]
    // The box is on a layer the mask leaves out.
    [InlineData(100f, 0b01, true, 0)]
    // A trigger when triggers are not asked for.
    [InlineData(100f, ~0, false, 1)]
    [InlineData(100f, ~0, true, 2)]
    public void A_ray_keeps_to_its_distance_its_layers_and_its_wish_for_triggers(float distance, int mask, bool triggers, int expected)
    {
        using var s = new Physics3DStage();
        // The near faces lie at distances 9.5 and 12.5, so 8.5 stops short of both. Layer 1 is bit
        // 0b10, which the mask 0b01 lacks.
        s.Solid("Slot", new Vector3(0, 0, 0), Vector3.One, layer: 1, trigger: false);
        s.Solid("Zone", new Vector3(0, 0, 3), Vector3.One, layer: 1, trigger: true);

        var hits = s.T.Run(() => s.Physics.RaycastAll(Forward, distance, mask, triggers));

        Assert.Equal(expected, hits.Count);
    }

    [Fact]
    public void A_turned_box_is_met_on_its_turned_face()
    {
        using var s = new Physics3DStage();
        var box = s.Solid("Turned", Vector3.Zero, new Vector3(2, 2, 2));
        // Turned after it was made, so the cast must use the current rotation: the unturned face
        // would be met at 9, the corner at about 8.59.
        s.T.Run(() => box.Transform.LocalEulerAngles = new Vector3(0, 45, 0));

        var hit = s.T.Run(() => s.Physics.Raycast(Forward, 100));

        // The corner points at the ray: sqrt 2 from the middle.
        Assert.Equal(10 - MathF.Sqrt(2), hit!.Value.Distance, 2);
    }

    [Fact]
    public void A_sphere_cast_catches_what_a_ray_passes_by_and_gives_the_touching_point()
    {
        using var s = new Physics3DStage();
        // Spans x from 0.8 to 2.8: the ray at x = 0 misses it, while a ball of radius 1.5 overlaps
        // it.
        s.Solid("Slot", new Vector3(1.8f, 0, 0), new Vector3(2, 2, 2));

        var (ray, ball) = s.T.Run(() => (s.Physics.RaycastAll(Forward, 100), s.Physics.SphereCastAll(Forward, 1.5f, 100)));

        Assert.Empty(ray);
        var hit = Assert.Single(ball);
        Assert.Equal(0.8f, hit.Point.X, 3);
        // The ball touches the near edge a little before it would reach the face.
        Assert.InRange(hit.Distance, 7f, 8f);
    }

    [Fact]
    public void A_sphere_cast_that_starts_inside_meets_the_box_at_once()
    {
        using var s = new Physics3DStage();
        // The box reaches 2 units to each side of the ray's start, so the ball begins wholly
        // inside it.
        s.Solid("Around", new Vector3(0, 0, -10), new Vector3(4, 4, 4));

        var hit = Assert.Single(s.T.Run(() => s.Physics.SphereCastAll(Forward, 0.5f, 100)));

        Assert.Equal(0, hit.Distance);
    }
}
