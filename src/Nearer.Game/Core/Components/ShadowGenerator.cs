using System.Numerics;
using Nearer.Engine.Physics;
using Nearer.Engine.Scenes;
using Nearer.Game.Core.Drawing;
using Nearer.Game.Core.Physics;

namespace Nearer.Game.Core.Components;

/// <summary>
/// A flat shadow under a shape, remade every frame: from the shape's marker points down to whatever
/// lies below, found by two downward rays. The outline goes into the object's polygon collider and,
/// when asked, is drawn in a material.
/// </summary>
public sealed class ShadowGenerator : Component
{
    public GameObject[] CheckPoints { get; set; } = [];

    /// <summary>The layers the rays can hit (bit n for layer n).</summary>
    public int layerMask { get; set; }

    public float MaxRayLength { get; set; } = 10f;

    /// <summary>How far right of the markers the rays start, as light from the upper left would throw it.</summary>
    public float Bias { get; set; }

    public PolygonCollider2D? colli { get; set; }

    /// <summary>The outline in world space: top, left, the ground under left, the ground under right, right.</summary>
    public Vector2[] Points { get; set; } = [];

    public bool IsDrawArea { get; set; }
    public Material? mat { get; set; }
    public GameObject? _mesh { get; set; }

    protected override void Start()
    {
        if (CheckPoints.Length == 0)
            throw new InvalidOperationException($"the shadow of '{GameObject.Path}' needs at least one marker in CheckPoints");
        colli = GameObject.GetComponent<PolygonCollider2D>();
    }

    protected override void Update()
    {
        if (CheckPoints.Length == 0)
            return;
        var (top, left, right) = Extremes();
        Points = [top, left, Ground(left), Ground(right), right];
        if (colli is not null)
            colli.Points = Points.Select(p => Local(Transform, p)).ToArray();
        if (IsDrawArea)
            Draw();
    }

    // Strict comparisons: on a tie the earlier marker stays.
    private (Vector2 Top, Vector2 Left, Vector2 Right) Extremes()
    {
        Vector2 top = At(CheckPoints[0]), left = top, right = top;
        foreach (var marker in CheckPoints.Skip(1))
        {
            var p = At(marker);
            if (p.Y > top.Y) top = p;
            if (p.X < left.X) left = p;
            if (p.X > right.X) right = p;
        }
        return (top, left, right);
    }

    private Vector2 Ground(Vector2 from)
    {
        var origin = from + new Vector2(Bias, 0);
        return Rays2D.Cast(World, origin, -Vector2.UnitY, MaxRayLength, layerMask, ignore: colli) is { } hit
            ? hit.Point
            : origin - new Vector2(0, MaxRayLength);
    }

    private void Draw()
    {
        if (_mesh is null || !_mesh.IsAlive)
        {
            _mesh = World.CreateObject("mesh");
            _mesh.AddComponent<MeshFilter>();
            _mesh.AddComponent<MeshRenderer>().material = mat;
            WorldTransforms.Set(_mesh.Transform, Matrix4x4.Identity, Transform);
        }
        // The mesh lives under this object: its points are kept in its own space, wherever the object moves.
        _mesh.GetComponent<MeshFilter>()!.mesh = Mesh.Fan(Points.Select(p => Local(_mesh.Transform, p)).ToArray());
    }

    private static Vector2 At(GameObject marker) => new(marker.Transform.Position.X, marker.Transform.Position.Y);

    private static Vector2 Local(Transform t, Vector2 world)
    {
        var p = t.InverseTransformPoint(new Vector3(world, 0));
        return new Vector2(p.X, p.Y);
    }
}
