using System.Numerics;
using Nearer.Engine.Physics;
using Nearer.Engine.Scenes;

namespace Nearer.Tests.Engine.Physics;

/// <summary>A scene of boxes made by code, stepped a frame at a time.</summary>
public sealed class PhysicsStage : IDisposable
{
    public TestWorld T { get; } = new();

    public World World => T.World;

    public Physics2D Physics => T.Run(() => Physics2D.Of(World));

    /// <summary>A box of the given size; with a body unless <paramref name="body"/> is false.</summary>
    public GameObject Box(string name, Vector2 at, Vector2 size, bool body = true, float gravity = 1f) => T.Run(() =>
    {
        var go = World.CreateObject(name);
        go.Transform.Position = new Vector3(at, 0);
        go.AddComponent<BoxCollider2D>().Size = size;
        if (body)
            go.AddComponent<Rigidbody2D>().GravityScale = gravity;
        return go;
    });

    public Rigidbody2D Body(GameObject go) => go.GetComponent<Rigidbody2D>()!;

    public Vector2 At(GameObject go) => new(go.Transform.Position.X, go.Transform.Position.Y);

    public void Dispose() => T.Dispose();
}
