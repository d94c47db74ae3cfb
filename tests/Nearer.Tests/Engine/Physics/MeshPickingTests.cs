using System.Numerics;
using Nearer.Engine.Physics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Rendering.Meshes;
using Nearer.Engine.Scenes;

namespace Nearer.Tests.Engine.Physics;

public class MeshPickingTests
{
    private static readonly Screen Screen = new();

    /// <summary>A perspective camera on the z axis looking at the origin, and a scene built by the caller.</summary>
    private static (TestWorld, Camera) Stage(Action<World> build)
    {
        var t = new TestWorld();
        var camera = t.Run(() =>
        {
            var eye = t.World.CreateObject("Main Camera");
            eye.Transform.Position = new Vector3(0, 0, -10);
            var cam = eye.AddComponent<Camera>();
            cam.Orthographic = false;
            build(t.World);
            return cam;
        });
        return (t, camera);
    }

    private static GameObject Part(World world, string name, Vector3 at, Vector3 size, MeshShape shape = MeshShape.Box)
    {
        var go = world.CreateObject(name);
        go.Transform.Position = at;
        var mesh = go.AddComponent<LitMesh>();
        mesh.Shape = shape;
        mesh.Size = size;
        go.AddComponent<MeshCollider>();
        return go;
    }

    private static string? PickAt(TestWorld t, Camera cam, Vector3 world) =>
        t.Run(() => MeshHitSource.Pick(t.World, Screen, cam.WorldToScreenPoint(world, Screen))?.Name);

    [Theory]
    // Straight through both: the nearer takes it, from whichever side the farther one is drawn.
    [InlineData(0f, 0f, "Front")]
    // Beside the front box but on the larger one behind.
    [InlineData(1.5f, 0f, "Back")]
    // Past both.
    [InlineData(4f, 0f, null)]
    public void The_nearest_part_along_the_ray_is_picked(float x, float y, string? expected)
    {
        var (t, cam) = Stage(w =>
        {
            Part(w, "Back", new Vector3(0, 0, 2), new Vector3(4, 4, 1));
            Part(w, "Front", new Vector3(0, 0, -1), new Vector3(1, 1, 1));
        });
        using var _ = t;
        Assert.Equal(expected, PickAt(t, cam, new Vector3(x, y, -1)));
    }

    [Fact]
    public void A_part_is_picked_by_its_turned_shape_and_not_when_its_collider_is_off()
    {
        var (t, cam) = Stage(w => Part(w, "Plank", Vector3.Zero, new Vector3(3, 0.2f, 0.2f)));
        using var _ = t;
        var end = new Vector3(1.3f, 0, 0);
        Assert.Equal("Plank", PickAt(t, cam, end));
        t.Run(() => t.World.Find("Plank")!.Transform.LocalEulerAngles = new Vector3(0, 0, 90));
        Assert.Null(PickAt(t, cam, end));
        Assert.Equal("Plank", PickAt(t, cam, new Vector3(0, 1.3f, 0)));
        t.Run(() => t.World.Find("Plank")!.GetComponent<MeshCollider>()!.Enabled = false);
        Assert.Null(PickAt(t, cam, new Vector3(0, 1.3f, 0)));
    }

    [Fact]
    public void An_unseen_touch_area_of_its_own_shape_is_picked_where_the_mesh_is_not()
    {
        var (t, cam) = Stage(w =>
        {
            var part = Part(w, "Key", Vector3.Zero, new Vector3(0.2f, 0.2f, 0.2f));
            var area = w.CreateObject("KeyTouch", part.Transform);
            var col = area.AddComponent<MeshCollider>();
            col.Shape = MeshShape.Frustum;
            col.Size = new Vector3(2, 2, 0.2f);
            col.Top = new Vector2(0.4f, 0.2f);
        });
        using var _ = t;
        // Near the wide bottom of the area, away from the small part: the area answers.
        Assert.Equal("KeyTouch", PickAt(t, cam, new Vector3(0.8f, -0.9f, -0.1f)));
        // The same width near the narrow top is outside the frustum.
        Assert.Null(PickAt(t, cam, new Vector3(0.8f, 0.9f, -0.1f)));
    }
}
