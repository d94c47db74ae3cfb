using System.Numerics;
using Nearer.Engine.Rendering.Meshes;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Physics;

/// <summary>
/// Makes a 3D object touchable: the ray through the pointer is tested against its triangles. With
/// no Size it takes the mesh its object draws; with one it is an unseen shape of its own, so a
/// small part can be given a larger touch area.
/// </summary>
public sealed class MeshCollider : Component
{
    private Mesh? _own;
    private MeshShape _shape;
    private Vector3 _size;
    private Vector2? _top;

    public MeshShape Shape { get => _shape; set { _shape = value; _own = null; } }
    public Vector3 Size { get => _size; set { _size = value; _own = null; } }
    public Vector3 Center { get; set; }

    /// <summary>The top face of a frustum, x and z; the same as the bottom unless set.</summary>
    public Vector2 Top { get => _top ?? new Vector2(_size.X, _size.Z); set { _top = value; _own = null; } }

    public Mesh? Mesh => _size == Vector3.Zero
        ? GameObject.GetComponent<LitMesh>()?.Mesh
        : _own ??= MeshShapes.Build(_shape, _size, Top, 16);

    /// <summary>Distance along the ray (in units of its direction) to the nearest triangle hit, if any.</summary>
    public float? Raycast(Vector3 origin, Vector3 direction)
    {
        if (Mesh is not { } mesh)
            return null;
        var m = Matrix4x4.CreateTranslation(Center) * Transform.WorldMatrix;
        float? best = null;
        for (var i = 0; i < mesh.TriangleCount; i++)
        {
            var (a, b, c) = mesh.Triangle(i);
            if (RayTriangle(origin, direction, Vector3.Transform(a, m), Vector3.Transform(b, m), Vector3.Transform(c, m)) is { } t
                && (best is null || t < best))
                best = t;
        }
        return best;
    }

    /// <summary>Where the ray meets the triangle, from either side; null when it misses.</summary>
    internal static float? RayTriangle(Vector3 o, Vector3 d, Vector3 a, Vector3 b, Vector3 c)
    {
        var e1 = b - a;
        var e2 = c - a;
        var p = Vector3.Cross(d, e2);
        var det = Vector3.Dot(e1, p);
        if (MathF.Abs(det) < 1e-9f)
            return null;
        var inv = 1 / det;
        var s = o - a;
        var u = Vector3.Dot(s, p) * inv;
        if (u < 0 || u > 1)
            return null;
        var q = Vector3.Cross(s, e1);
        var v = Vector3.Dot(d, q) * inv;
        if (v < 0 || u + v > 1)
            return null;
        var t = Vector3.Dot(e2, q) * inv;
        return t >= 0 ? t : null;
    }
}
