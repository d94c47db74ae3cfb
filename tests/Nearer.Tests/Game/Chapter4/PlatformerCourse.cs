using System.Numerics;
using Nearer.Engine.Physics;
using Nearer.Engine.Scenes;
using Nearer.Game.Chapter4.Platformer;

namespace Nearer.Tests.Game.Chapter4;

/// <summary>A small course built by code: boxes, slopes and a body whose feet are at its origin.</summary>
public sealed class PlatformerCourse : IDisposable
{
    public TestWorld Test { get; } = new();
    public World World => Test.World;

    public GameObject Box(string name, Vector2 centre, Vector2 size, string tag = "", int layer = PlatformerLayers.Ground) => Test.Run(() =>
    {
        var go = World.CreateObject(name);
        go.Tag = tag;
        go.Layer = layer;
        go.Transform.Position = new Vector3(centre, 0);
        go.AddComponent<BoxCollider2D>().Size = size;
        return go;
    });

    /// <summary>A ramp rising to the right at the angle, its low end at the foot.</summary>
    public GameObject Slope(Vector2 foot, float degrees, float run = 4, string tag = "") => Test.Run(() =>
    {
        var go = World.CreateObject("Slope");
        go.Tag = tag;
        go.Layer = PlatformerLayers.Ground;
        go.Transform.Position = new Vector3(foot, 0);
        var rise = run * MathF.Tan(degrees * MathF.PI / 180);
        go.AddComponent<PolygonCollider2D>().Points = [new(0, 0), new(run, 0), new(run, rise)];
        return go;
    });

    public Controller2D Body(Vector2 feet, Vector2? size = null) => Test.Run(() =>
    {
        var go = World.CreateObject("Body");
        go.Layer = PlatformerLayers.Player;
        go.Transform.Position = new Vector3(feet, 0);
        var s = size ?? new Vector2(0.43f, 0.56f);
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = s;
        box.Offset = new Vector2(0, s.Y / 2 + 0.01f);
        var c = go.AddComponent<Controller2D>();
        c.collisionMask = 1 << PlatformerLayers.Ground;
        return c;
    });

    /// <summary>The cat: the body with its character and input, feet on the floor once started.</summary>
    public SimplePlayer Cat(Vector2 feet)
    {
        var body = Body(feet);
        return Test.Run(() =>
        {
            var cat = body.GameObject.AddComponent<SimplePlayer>();
            body.GameObject.AddComponent<SimplePlayerInput>();
            return cat;
        });
    }

    /// <summary>Physics steps of the character, with the input it has.</summary>
    public void Steps(SimplePlayer cat, int n) => Test.Run(() =>
    {
        for (var i = 0; i < n; i++)
        {
            cat.normalupdate(Nearer.Engine.Physics.Physics2D.FixedStep);
            cat.PlayerStateHandle();
        }
    });

    public PlatformController Sinking(GameObject platform, float speed) => Test.Run(() =>
    {
        var p = platform.GetComponent<PlatformController>() ?? platform.AddComponent<PlatformController>();
        p.passengerMask = 1 << PlatformerLayers.Player;
        p.speed = speed;
        return p;
    });

    /// <summary>Lets the components start.</summary>
    public void Begin() => Test.Steps(1);

    public CollisionInfo Move(Controller2D c, float x, float y) => Test.Run(() =>
    {
        c.Move(new Vector2(x, y));
        return c.collisions;
    });

    public Vector2 Feet(Component c) => Test.Run(() => new Vector2(c.Transform.Position.X, c.Transform.Position.Y));

    public void Dispose() => Test.Dispose();
}
