using System.Numerics;
using Nearer.Engine.Rendering.Meshes;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Physics;

/// <summary>
/// Makes a 3D object touchable: the ray through the pointer is tested against its triangles. With
/// no Size it takes the mesh its object draws; with one it is an unseen shape of its own, so a
/// small part can be given a larger touch area. Casts meet its triangles; a sphere cast and a body
/// take its bounding box.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Mesh? _own;
    private MeshShape _shape;
    private Vector3 _size;
    private Vector2? _top;

    public MeshShape Shape { get => _shape; set { _shape = value; _own = null; } }
    public Vector3 Size { get => _size; set { _size = value; _own = null; } }
    /// <summary>The top face of a frustum, x and z; the same as the bottom unless set.</summary>
    public Vector2 Top { get => _top ?? new Vector2(_size.X, _size.Z); set { _top = value; _own = null; } }

    public Mesh? Mesh => _size == Vector3.Zero
        ? GameObject.GetComponent<LitMesh>()?.Mesh
        : _own ??= MeshShapes.Build(_shape, _size, Top, 16);

    public override (Vector3 Center, Vector3 Size) LocalBox
    {
        get
        {
            if (Mesh is not { Positions.Length: > 0 } mesh)
                return (Center, Vector3.Zero);
            var min = mesh.Positions.Aggregate(new Vector3(float.MaxValue), Vector3.Min);
            var max = mesh.Positions.Aggregate(new Vector3(float.MinValue), Vector3.Max);
            return (Center + (min + max) / 2, max - min);
        }
    }

    internal override IEnumerable<Vector3> LocalCorners =>
        Mesh is { } mesh ? mesh.Positions.Select(p => p + Center).Distinct() : [];

    /// <summary>Distance along the ray (in units of its direction) to the nearest triangle hit, if any.</summary>
    public float? Raycast(Vector3 origin, Vector3 direction) => Nearest(origin, direction)?.T;

    internal override (float Distance, Vector3 Normal)? Cast(Vector3 origin, Vector3 direction, float maxDistance) =>
        Nearest(origin, direction) is { } hit && hit.T <= maxDistance ? (hit.T, hit.Normal) : null;

    private (float T, Vector3 Normal)? Nearest(Vector3 origin, Vector3 direction)
    {
        if (Mesh is not { } mesh)
            return null;
        var m = Matrix4x4.CreateTranslation(Center) * Transform.WorldMatrix;
        (float T, Vector3 Normal)? best = null;
        for (var i = 0; i < mesh.TriangleCount; i++)
        {
            var (a, b, c) = mesh.Triangle(i);
            var (wa, wb, wc) = (Vector3.Transform(a, m), Vector3.Transform(b, m), Vector3.Transform(c, m));
            if (RayTriangle(origin, direction, wa, wb, wc) is { } t && (best is null || t < best.Value.T))
            {
                var n = Vector3.Cross(wb - wa, wc - wa);
                n = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : -direction;
                // The face seen from the ray's side.
                best = (t, Vector3.Dot(n, direction) > 0 ? -n : n);
            }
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
