/*
 * Checks the polygon that ShadowGenerator builds from its markers, the collider and mesh made from
 * it, and the ray cast of Rays2D. Shadow sets up a world with the markers, an optional floor and
 * the generator, and steps it twice before a test looks at the result. Tests that move a marker
 * must step again, because the outline is rebuilt in a step. The caller disposes the returned
 * world.
 */
using System.Numerics;
using Nearer.Engine.Physics;
using Nearer.Engine.Scenes;
using Nearer.Game.Core.Components;
using Nearer.Game.Core.Drawing;
using Nearer.Game.Core.Physics;

namespace Nearer.Tests.Game.Core.Components;

public class ShadowGeneratorTests
{
    private const int GroundLayer = 8;

    /// <summary>A shadow with markers at the given points, and, when asked, a floor along y = 0 on the ground layer.</summary>
    private static (TestWorld, ShadowGenerator) Shadow(Vector2[] markers, bool floor, float bias = 0.1f, bool draw = false)
    {
        var t = new TestWorld();
        var shadow = t.Run(() =>
        {
            if (floor)
            {
                var ground = t.World.CreateObject("Floor");
                ground.Layer = GroundLayer;
                // The box is 10 high and centred at -5, so its top lies at y = 0.
                ground.Transform.LocalPosition = new Vector3(0, -5, 0);
                ground.AddComponent<BoxCollider2D>().Size = new Vector2(100, 10);
            }
            var go = t.World.CreateObject("Shadow");
            // The shadow shares the layer its rays search, so a ray that did not leave out its own
            // collider would stop on it.
            go.Layer = GroundLayer;
            go.AddComponent<PolygonCollider2D>();
            var s = go.AddComponent<ShadowGenerator>();
            // The order of the array matters: on a tie the earlier marker wins.
            s.CheckPoints = markers.Select((p, i) =>
            {
                var m = t.World.CreateObject($"Marker{i}");
                m.Transform.LocalPosition = new Vector3(p, 0);
                return m;
            }).ToArray();
            (s.layerMask, s.Bias, s.IsDrawArea) = (1 << GroundLayer, bias, draw);
            s.mat = t.World.CreateObject("Ink").AddComponent<Material>();
            return s;
        });
        // Two frames: from the second on, the shadow's own outline lies where its rays start.
        t.Steps(2);
        return (t, shadow);
    }

    /// <summary>
    /// The points run top marker, left marker, end of the left ray, end of the right ray, right
    /// marker. The bias of 0.1 moves both rays to the right, so -1 ends at -0.9 and 1 at 1.1. With
    /// nothing below, a ray from y = 1 ends at -9, a length of 10.
    /// </summary>
    public static TheoryData<Vector2[], bool, Vector2[]> Outlines => new()
    {
        // Nothing below: the rays run their full length.
        { [new(0, 2), new(-1, 1), new(1, 1)], false, [new(0, 2), new(-1, 1), new(-0.9f, -9), new(1.1f, -9), new(1, 1)] },
        // A floor stops both rays.
        { [new(0, 2), new(-1, 1), new(1, 1)], true, [new(0, 2), new(-1, 1), new(-0.9f, 0), new(1.1f, 0), new(1, 1)] },
        // On a tie the earlier marker is the top (and the left).
        { [new(-0.5f, 3), new(0.5f, 3), new(-0.5f, 1)], true, [new(-0.5f, 3), new(-0.5f, 3), new(-0.4f, 0), new(0.6f, 0), new(0.5f, 3)] },
    };

    [Theory, MemberData(nameof(Outlines))]
    public void The_outline_runs_from_the_top_down_to_what_lies_below(Vector2[] markers, bool floor, Vector2[] expected)
    {
        var (t, shadow) = Shadow(markers, floor);
        using var _ = t;
        // Both sides are matched at four decimals, as the ray ends carry small float errors.
        Assert.Equal(expected, shadow.Points.Select(Round));
        // Its own collider is on the ground layer too, yet the rays never stop on it.
        Assert.Equal(expected, shadow.colli!.Points.Select(Round));
    }

    [Fact]
    public void Without_drawing_the_collider_still_follows_and_no_mesh_is_made()
    {
        var (t, shadow) = Shadow([new(0, 2), new(-1, 1), new(1, 1)], floor: true);
        using var _ = t;
        shadow.CheckPoints[2].Transform.LocalPosition = new Vector3(2, 1, 0);
        t.Steps(1);
        // Point 4 is the right marker itself and point 3 the end of its ray, at 2 + 0.1 on the
        // floor.
        Assert.Equal(new Vector2(2, 1), shadow.colli!.Points[4]);
        Assert.Equal(new Vector2(2.1f, 0), Round(shadow.colli.Points[3]));
        Assert.Null(shadow._mesh);
        Assert.Null(t.World.Find("mesh"));
    }

    [Fact]
    public void Drawn_the_shadow_is_one_mesh_object_that_follows_the_shape()
    {
        var (t, shadow) = Shadow([new(0, 2), new(-1, 1), new(1, 1)], floor: true, draw: true);
        using var _ = t;
        var mesh = shadow._mesh!;
        Assert.Same(shadow.Transform, mesh.Transform.Parent);
        // A fan around point 0: the five points of the outline make three triangles.
        Assert.Equal([0, 1, 2, 0, 2, 3, 0, 3, 4], mesh.GetComponent<MeshFilter>()!.mesh!.triangles);
        shadow.CheckPoints[0].Transform.LocalPosition = new Vector3(0, 3, 0);
        t.Steps(2);
        // A new shape has to reuse the object already made; a new one each time would pile up
        // under the shadow.
        Assert.Same(mesh, shadow._mesh);
        Assert.Single(t.World.AllObjects(), o => o.Name == "mesh");
        Assert.Equal(new Vector3(0, 3, 0), mesh.GetComponent<MeshFilter>()!.mesh!.vertices[0]);
    }

    [Fact]
    public void A_shadow_without_markers_is_a_scene_error()
    {
        using var t = new TestWorld();
        t.Run(() => t.World.CreateObject("Shadow").AddComponent<ShadowGenerator>());
        // Adding the component succeeds; the error comes in the first step.
        var e = Assert.Throws<ComponentException>(() => t.Steps(1));
        Assert.Contains("needs at least one marker", e.Message);
    }

    [Fact]
    public void A_ray_stops_at_the_nearest_collider_of_its_layers()
    {
        using var t = new TestWorld();
        var (near, far) = t.Run(() =>
        {
            GameObject Put(string name, int layer, Vector3 at, float turn)
            {
                var go = t.World.CreateObject(name);
                go.Layer = layer;
                go.Transform.LocalPosition = at;
                go.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
                go.AddComponent<BoxCollider2D>().Size = new Vector2(2, 2);
                return go;
            }
            // This box spans y = 3 to 5, right in the ray's path above Near, so the ray gets past
            // it only because of the layer mask.
            Put("OtherLayer", 3, new Vector3(0, 4, 0), 0);
            return (Put("Near", GroundLayer, new Vector3(0, 1, 0), 45), Put("Far", GroundLayer, new Vector3(0, -3, 0), 0));
        });
        var hit = t.Run(() => Rays2D.Cast(t.World, new Vector2(0, 9), -Vector2.UnitY, 20, 1 << GroundLayer))!.Value;
        Assert.Same(near, hit.Collider.GameObject);
        // The turned box shows a corner upwards, at 1 + the half diagonal.
        Assert.Equal(1 + MathF.Sqrt(2), hit.Point.Y, 4);
        // From y = 9 a length of 5 ends at y = 4: inside the box of the other layer, but short of
        // Near's corner at about 2.41.
        Assert.Null(t.Run(() => Rays2D.Cast(t.World, new Vector2(0, 9), -Vector2.UnitY, 5, 1 << GroundLayer)));
        // An inactive object no longer stops the ray, which goes on to the top of Far at y = -2,
        // 11 units down and within its 20.
        near.SetActive(false);
        Assert.Same(far, t.Run(() => Rays2D.Cast(t.World, new Vector2(0, 9), -Vector2.UnitY, 20, 1 << GroundLayer))!.Value.Collider.GameObject);
    }

    /// <summary>
    /// Rounds away float noise, so that outlines can be compared with exact values.
    /// </summary>
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4));
}
