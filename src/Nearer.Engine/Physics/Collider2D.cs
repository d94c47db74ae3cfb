using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Physics;

/// <summary>
/// A 2D shape in the object's own xy plane. It answers touches, and it is the shape of the rigid body
/// above it (or a still obstacle when there is none). A trigger is felt by effectors and queries only.
/// </summary>
public abstract class Collider2D : Component
{
    public Vector2 Offset { get; set; }
    public bool IsTrigger { get; set; }
    public float Friction { get; set; } = 0.4f;
    public float Bounciness { get; set; }

    /// <summary>Whether a world point (on the object's plane) lies inside the shape.</summary>
    public bool OverlapPoint(Vector2 worldPoint) => ContainsLocal(ToLocal(worldPoint) - Offset);

    protected abstract bool ContainsLocal(Vector2 p);

    /// <summary>The shape's extent in the world's plane, straight to its axes.</summary>
    public Bounds2D Bounds => Bounds2D.Around(LocalOutline().Select(p =>
    {
        var w = Transform.TransformPoint(new Vector3(p + Offset, 0));
        return new Vector2(w.X, w.Y);
    }));

    /// <summary>Points of the shape in its own space whose box is the shape's box.</summary>
    protected abstract IEnumerable<Vector2> LocalOutline();

    /// <summary>The shape's centre in world space, where a finger would aim.</summary>
    public virtual Vector3 WorldCenter => Transform.TransformPoint(new Vector3(Offset, 0));

    /// <summary>Inverts only the xy part, so a scale of 0 on z does not break touching.</summary>
    protected Vector2 ToLocal(Vector2 world) => PlaneMath.ToLocal(Transform.WorldMatrix, world);
}

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    protected override bool ContainsLocal(Vector2 p) => MathF.Abs(p.X) <= Size.X / 2 && MathF.Abs(p.Y) <= Size.Y / 2;

    protected override IEnumerable<Vector2> LocalOutline()
    {
        var h = Size / 2;
        return [new(-h.X, -h.Y), new(h.X, -h.Y), new(h.X, h.Y), new(-h.X, h.Y)];
    }
}

public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    protected override bool ContainsLocal(Vector2 p) => p.LengthSquared() <= Radius * Radius;

    protected override IEnumerable<Vector2> LocalOutline() =>
        Enumerable.Range(0, 16).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / 16), MathF.Sin(i * MathF.Tau / 16)) * Radius / MathF.Cos(MathF.PI / 16));
}

public sealed class PolygonCollider2D : Collider2D
{
    public Vector2[] Points { get; set; } = [];

    protected override bool ContainsLocal(Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = Points.Length - 1; i < Points.Length; j = i++)
        {
            var a = Points[i];
            var b = Points[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }

    protected override IEnumerable<Vector2> LocalOutline() => Points;

    public override Vector3 WorldCenter
    {
        get
        {
            if (Points.Length == 0)
                return base.WorldCenter;
            var c = Points.Aggregate(Vector2.Zero, (s, p) => s + p) / Points.Length;
            return Transform.TransformPoint(new Vector3(c + Offset, 0));
        }
    }
}
