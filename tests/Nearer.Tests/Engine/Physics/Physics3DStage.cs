/*
 * Builds 3D physics scenes for tests on top of a TestWorld, entering the world through T.Run for
 * each change or lookup.
 */
using System.Numerics;
using Nearer.Engine.Physics;
using Nearer.Engine.Scenes;

namespace Nearer.Tests.Engine.Physics;

/// <summary>A floor and blocks made by code, stepped a frame at a time.</summary>
public sealed class Physics3DStage : IDisposable
{
    public TestWorld T { get; } = new();

    public World World => T.World;

    public Physics3D Physics => T.Run(() => Physics3D.Of(World));

    /// <summary>
    /// The slab is 1 thick, so its centre lies half a unit below the wanted top face.
    /// </summary>
    public GameObject Floor(float top = 0) => Solid("Floor", new Vector3(0, top - 0.5f, 0), new Vector3(40, 1, 40));

    public GameObject Solid(string name, Vector3 at, Vector3 size, int layer = 0, bool trigger = false) => T.Run(() =>
    {
        var go = World.CreateObject(name);
        go.Transform.Position = at;
        go.Layer = layer;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return go;
    });

    public Rigidbody Block(string name, Vector3 at, Vector3? size = null, Vector3 euler = default) => T.Run(() =>
    {
        // Solid enters T.Run again from inside this one, so Run has to allow nesting. The body is
        // added last, to a box already placed and turned.
        var go = Solid(name, at, size ?? Vector3.One);
        go.Transform.LocalEulerAngles = euler;
        return go.AddComponent<Rigidbody>();
    });

    public void Dispose() => T.Dispose();
}
