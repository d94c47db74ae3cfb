using System.Numerics;

namespace Nearer.Engine.Rendering.Meshes;

/// <summary>Collects faces, each with its own corners; triangles wind clockwise seen from outside.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<int> _indices = new();

    /// <summary>A flat four-cornered face, corners in clockwise order seen from outside.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var n = FaceNormal(a, b, c);
        if (n == Vector3.Zero)
            n = FaceNormal(a, c, d);
        Triangle(a, b, c, n, n, n);
        Triangle(a, c, d, n, n, n);
    }

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 na, Vector3 nb, Vector3 nc)
    {
        // A face folded to a line (a frustum's pointed top) draws nothing.
        if (Vector3.Cross(b - a, c - a).LengthSquared() < 1e-12f)
            return;
        var first = _positions.Count;
        _positions.AddRange([a, b, c]);
        _normals.AddRange([na, nb, nc]);
        _indices.AddRange([first, first + 1, first + 2]);
    }

    public Mesh ToMesh() => new(_positions.ToArray(), _normals.ToArray(), _indices.ToArray());

    // Our world is left-handed: clockwise seen from outside turns the cross product outward.
    private static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c)
    {
        var n = Vector3.Cross(b - a, c - a);
        return n.LengthSquared() < 1e-12f ? Vector3.Zero : Vector3.Normalize(n);
    }
}
