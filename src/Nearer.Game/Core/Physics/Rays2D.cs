using System.Numerics;
using Nearer.Engine.Physics;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Core.Physics;

/// <summary>Where a ray met a collider: the world point, how far along the ray, and what it hit.</summary>
public readonly record struct RayHit(Vector2 Point, float Distance, Collider2D Collider);

/// <summary>Rays across the picture's plane against the 2D colliders of the running scene.</summary>
public static class Rays2D
{
    /// <summary>
    /// The nearest collider on the ray within the distance, among objects whose layer is in the mask
    /// (bit n for layer n). A ray that starts inside a collider hits it where it starts.
    /// </summary>
    public static RayHit? Cast(World world, Vector2 origin, Vector2 direction, float distance, int layerMask, Collider2D? ignore = null)
    {
        if (direction == Vector2.Zero || distance < 0)
            return null;
        direction = Vector2.Normalize(direction);
        RayHit? best = null;
        foreach (var c in world.FindObjectsOfType<Collider2D>())
        {
            if (c == ignore || !c.IsActiveAndEnabled || (layerMask & (1 << c.GameObject.Layer)) == 0)
                continue;
            if (Along(c, origin, direction) is { } t && t <= distance && (best is null || t < best.Value.Distance))
                best = new RayHit(origin + direction * t, t, c);
        }
        return best;
    }

    private static float? Along(Collider2D c, Vector2 origin, Vector2 d)
    {
        if (c.OverlapPoint(origin))
            return 0;
        return c switch
        {
            CircleCollider2D circle => Circle(circle, origin, d),
            BoxCollider2D box => Outline(Corners(box), origin, d),
            PolygonCollider2D poly => Outline(poly.Points.Select(p => World(c, p + poly.Offset)).ToArray(), origin, d),
            _ => null,
        };
    }

    private static Vector2[] Corners(BoxCollider2D b)
    {
        var h = b.Size / 2;
        return [World(b, b.Offset + new Vector2(-h.X, -h.Y)), World(b, b.Offset + new Vector2(h.X, -h.Y)),
            World(b, b.Offset + new Vector2(h.X, h.Y)), World(b, b.Offset + new Vector2(-h.X, h.Y))];
    }

    private static Vector2 World(Collider2D c, Vector2 local)
    {
        var p = c.Transform.TransformPoint(new Vector3(local, 0));
        return new Vector2(p.X, p.Y);
    }

    // The nearest crossing of the ray with the closed outline's edges.
    private static float? Outline(Vector2[] points, Vector2 o, Vector2 d)
    {
        float? best = null;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var e = points[i] - points[j];
            var denom = Cross(d, e);
            if (MathF.Abs(denom) < 1e-9f)
                continue;
            var w = points[j] - o;
            var t = Cross(w, e) / denom;
            var u = Cross(w, d) / denom;
            if (t >= 0 && u is >= 0 and <= 1 && (best is null || t < best))
                best = t;
        }
        return best;
    }

    private static float? Circle(CircleCollider2D c, Vector2 o, Vector2 d)
    {
        var centre = World(c, c.Offset);
        var s = c.Transform.LossyScale;
        var r = c.Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        var m = o - centre;
        var b = Vector2.Dot(m, d);
        var disc = b * b - (m.LengthSquared() - r * r);
        if (disc < 0)
            return null;
        var t = -b - MathF.Sqrt(disc);
        return t >= 0 ? t : null;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
