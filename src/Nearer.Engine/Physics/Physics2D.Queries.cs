using Nearer.Engine.Scenes;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using BodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using Vector2 = System.Numerics.Vector2;

namespace Nearer.Engine.Physics;

/// <summary>What a ray met: the collider, the point and the surface's normal there, and how far along.</summary>
public readonly record struct RaycastHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance, float Fraction)
{
    public Rigidbody2D? Rigidbody => Collider.GameObject.GetComponentInParent<Rigidbody2D>();
}

public sealed partial class Physics2D
{
    // A ray with no end still needs one; this is far beyond any picture.
    private const float LongestRay = 10000f;

    /// <summary>The nearest collider along a ray, on the layers of the mask. A shape the ray starts inside is not met.</summary>
    public RaycastHit2D? Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = ~0, bool hitTriggers = true)
    {
        var hits = RaycastAll(origin, direction, distance, layerMask, hitTriggers);
        return hits.Count > 0 ? hits[0] : null;
    }

    /// <summary>Every collider along a ray, nearest first.</summary>
    public IReadOnlyList<RaycastHit2D> RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = ~0, bool hitTriggers = true)
    {
        var hits = new List<RaycastHit2D>();
        if (direction.LengthSquared() < 1e-12f || distance <= 0)
            return hits;
        var world = World.Current;
        Sync(world);
        var length = MathF.Min(distance, LongestRay);
        var end = origin + Vector2.Normalize(direction) * length;
        _aether.RayCast((fixture, point, normal, fraction) =>
        {
            if (fixture.Tag is not Collider2D col || !col.IsActiveAndEnabled || (layerMask & (1 << col.GameObject.Layer)) == 0
                || (col.IsTrigger && !hitTriggers))
                return -1;
            hits.Add(new RaycastHit2D(col, ToNumerics(point), ToNumerics(normal), fraction * length, fraction));
            return 1;
        }, ToAether(origin), ToAether(end));
        // A collider made of several convex parts reports each; the nearest part speaks for it.
        return hits.OrderBy(h => h.Fraction).DistinctBy(h => h.Collider).ToList();
    }

    private void ApplyEffectors(World world)
    {
        var effectors = world.FindObjectsOfType<PointEffector2D>().Where(e => e.IsActiveAndEnabled).ToArray();
        if (effectors.Length == 0)
            return;
        foreach (var (rb, body) in _bodies)
        {
            if (body.BodyType != BodyType.Dynamic)
                continue;
            var centre = ToNumerics(body.WorldCenter);
            foreach (var e in effectors)
            {
                if (e.GameObject == rb.GameObject || e.ForceAt(centre) is not { } force)
                    continue;
                var drag = e.Drag > 0 ? -ToNumerics(body.LinearVelocity) * e.Drag * body.Mass : Vector2.Zero;
                body.ApplyForce(new AVector2(force.X + drag.X, force.Y + drag.Y));
            }
        }
    }
}
