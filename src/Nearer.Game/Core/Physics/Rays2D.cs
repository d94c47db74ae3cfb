using System.Numerics;
using Nearer.Engine.Physics;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Core.Physics;

/// <summary>
/// Where a ray met a collider: the world point, how far along the ray, what it hit, and the
/// surface's outward normal there (against the ray when it started inside).
/// </summary>
public readonly record struct RayHit(Vector2 Point, float Distance, Collider2D Collider, Vector2 Normal = default);

/// <summary>Rays across the picture's plane against the 2D colliders of the running scene.</summary>
public static class Rays2D
{
    /// <summary>
    /// The nearest collider on the ray within the distance, among objects whose layer is in the mask
    /// (bit n for layer n). A ray that starts inside a collider hits it where it starts.
    /// </summary>
    public static RayHit? Cast(World world, Vector2 origin, Vector2 direction, float distance, int layerMask, Collider2D? ignore = null) =>
        Cast(world.FindObjectsOfType<Collider2D>(), origin, direction, distance, layerMask, ignore);

    /// <summary>The same among the colliders given, for callers that cast many rays in one frame.</summary>
    public static RayHit? Cast(IEnumerable<Collider2D> colliders, Vector2 origin, Vector2 direction, float distance, int layerMask, Collider2D? ignore = null)
    {
        if (direction == Vector2.Zero || distance < 0)
            return null;
        direction = Vector2.Normalize(direction);
        RayHit? best = null;
        foreach (var c in colliders)
        {
            if (c == ignore || (layerMask & (1 << c.GameObject.Layer)) == 0 || !c.IsActiveAndEnabled)
                continue;
            if (Along(c, origin, direction) is { } hit && hit.T <= distance && (best is null || hit.T < best.Value.Distance))
                best = new RayHit(origin + direction * hit.T, hit.T, c, hit.Normal);
        }
        return best;
    }

    private static (float T, Vector2 Normal)? Along(Collider2D c, Vector2 origin, Vector2 d)
    {
        if (c.OverlapPoint(origin))
            return (0, -d);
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

    // The nearest crossing of the ray with the closed outline's edges; the normal faces the ray.
    private static (float, Vector2)? Outline(Vector2[] points, Vector2 o, Vector2 d)
    {
        (float, Vector2)? best = null;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var e = points[i] - points[j];
            var denom = Cross(d, e);
            if (MathF.Abs(denom) < 1e-9f)
                continue;
            var w = points[j] - o;
            var t = Cross(w, e) / denom;
            var u = Cross(w, d) / denom;
            if (t < 0 || u is < 0 or > 1 || (best is { } b && t >= b.Item1))
                continue;
            var n = Vector2.Normalize(new Vector2(e.Y, -e.X));
            best = (t, Vector2.Dot(n, d) > 0 ? -n : n);
        }
        return best;
    }

    private static (float, Vector2)? Circle(CircleCollider2D c, Vector2 o, Vector2 d)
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
        return t >= 0 ? (t, Vector2.Normalize(o + d * t - centre)) : null;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
