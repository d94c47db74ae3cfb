using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Physics;

public sealed partial class Physics3D
{
    /// <summary>The nearest collider along a ray, on the layers of the mask.</summary>
    public RaycastHit? Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = ~0, bool hitTriggers = true)
    {
        var hits = RaycastAll(ray, maxDistance, layerMask, hitTriggers);
        return hits.Count > 0 ? hits[0] : null;
    }

    /// <summary>Every collider along a ray within the distance, nearest first.</summary>
    public IReadOnlyList<RaycastHit> RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = ~0, bool hitTriggers = true)
    {
        var hits = new List<RaycastHit>();
        foreach (var col in Candidates(layerMask, hitTriggers))
            if (col.Cast(ray.Origin, ray.Direction, maxDistance) is { } h)
                hits.Add(new RaycastHit(col, ray.GetPoint(h.Distance), h.Normal, h.Distance));
        return hits.OrderBy(h => h.Distance).ToList();
    }

    /// <summary>
    /// Every collider a ball of the radius meets as it moves along the ray within the distance,
    /// nearest first. The point is where the ball touches the collider; one it starts inside is met
    /// at distance 0.
    /// </summary>
    public IReadOnlyList<RaycastHit> SphereCastAll(Ray ray, float radius, float maxDistance = float.PositiveInfinity,
        int layerMask = ~0, bool hitTriggers = true)
    {
        var hits = new List<RaycastHit>();
        foreach (var col in Candidates(layerMask, hitTriggers))
        {
            var box = col.WorldBox;
            if (box.Cast(ray.Origin, ray.Direction, maxDistance, radius) is not { } h)
                continue;
            var centre = ray.GetPoint(h.Distance);
            hits.Add(new RaycastHit(col, box.ClosestPoint(centre), h.Normal, h.Distance));
        }
        return hits.OrderBy(h => h.Distance).ToList();
    }

    private static IEnumerable<Collider> Candidates(int layerMask, bool hitTriggers) =>
        World.Current.FindObjectsOfType<Collider>()
            .Where(c => c.IsActiveAndEnabled && (layerMask & (1 << c.GameObject.Layer)) != 0 && (hitTriggers || !c.IsTrigger));
}
