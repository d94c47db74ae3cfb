using System.Numerics;

namespace Nearer.Engine.Rendering.Meshes;

/// <summary>The shapes a scene builds its models from, each centred on its own origin.</summary>
public enum MeshShape
{
    /// <summary>A box of Size.</summary>
    Box,

    /// <summary>A box whose top face is Top (x, z) wide instead of Size: a metronome's body, a roof.</summary>
    Frustum,

    /// <summary>An upright cylinder Size.X across and Size.Y high; Size.Z across in depth.</summary>
    Cylinder,
}

/// <summary>Builds the primitive meshes from a few readable numbers.</summary>
public static class MeshShapes
{
    public static Mesh Build(MeshShape shape, Vector3 size, Vector2 top, int segments) => shape switch
    {
        MeshShape.Box => Frustum(size, new Vector2(size.X, size.Z)),
        MeshShape.Frustum => Frustum(size, top),
        MeshShape.Cylinder => Cylinder(size, Math.Max(3, segments)),
        _ => throw new ArgumentOutOfRangeException(nameof(shape)),
    };

    public static Mesh Box(Vector3 size) => Frustum(size, new Vector2(size.X, size.Z));

    /// <summary>Bottom Size.X by Size.Z, top <paramref name="top"/>, Size.Y high.</summary>
    public static Mesh Frustum(Vector3 size, Vector2 top)
    {
        var h = size.Y / 2;
        Vector3 B(float sx, float sz) => new(sx * size.X / 2, -h, sz * size.Z / 2);
        Vector3 T(float sx, float sz) => new(sx * top.X / 2, h, sz * top.Y / 2);
        var b = new MeshBuilder();
        b.Quad(B(-1, -1), B(1, -1), B(1, 1), B(-1, 1));  // bottom
        b.Quad(T(-1, 1), T(1, 1), T(1, -1), T(-1, -1));  // top
        b.Quad(B(-1, -1), T(-1, -1), T(1, -1), B(1, -1)); // front (towards -z)
        b.Quad(B(1, 1), T(1, 1), T(-1, 1), B(-1, 1));    // back
        b.Quad(B(-1, 1), T(-1, 1), T(-1, -1), B(-1, -1)); // left
        b.Quad(B(1, -1), T(1, -1), T(1, 1), B(1, 1));    // right
        return b.ToMesh();
    }

    public static Mesh Cylinder(Vector3 size, int segments)
    {
        var (rx, h, rz) = (size.X / 2, size.Y / 2, size.Z / 2);
        Vector3 Rim(int i, float y)
        {
            var a = i * MathF.Tau / segments;
            return new Vector3(MathF.Cos(a) * rx, y, MathF.Sin(a) * rz);
        }
        var b = new MeshBuilder();
        for (var i = 0; i < segments; i++)
        {
            var (a0, a1) = (Rim(i, -h), Rim(i + 1, -h));
            var (t0, t1) = (Rim(i, h), Rim(i + 1, h));
            // The side is smooth: each corner's normal points away from the axis.
            b.Triangle(a0, t1, t0, Side(a0), Side(t1), Side(t0));
            b.Triangle(a0, a1, t1, Side(a0), Side(a1), Side(t1));
            b.Triangle(new Vector3(0, h, 0), t0, t1, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY);
            b.Triangle(new Vector3(0, -h, 0), a1, a0, -Vector3.UnitY, -Vector3.UnitY, -Vector3.UnitY);
        }
        return b.ToMesh();
    }

    private static Vector3 Side(Vector3 p) => Vector3.Normalize(p with { Y = 0 });
}
