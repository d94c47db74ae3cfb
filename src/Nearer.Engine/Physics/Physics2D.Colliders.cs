/*
 * Gives each active Collider2D its fixtures in the simulation and rebuilds them only when their
 * shape or body changes. SyncColliders runs after the bodies have been matched and placed, because
 * it looks them up in _bodies and measures outlines in their frames. Outline reduces a collider to
 * points, Same compares them with the ones remembered in _colliders, and Shapes turns a changed
 * outline into convex pieces. Weigh then sets the body's mass again, as its fixtures decide it
 * otherwise.
 */
using Nearer.Engine.Scenes;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Body = nkast.Aether.Physics2D.Dynamics.Body;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;
using Vector2 = System.Numerics.Vector2;

namespace Nearer.Engine.Physics;

public sealed partial class Physics2D
{
    private readonly Dictionary<Collider2D, Binding> _colliders = new();

    /// <summary>A collider's fixtures on its body, and the outline they were made from (in the body's frame).</summary>
    private sealed class Binding(Body body, Vector2[] outline, float radius)
    {
        public Body Body { get; } = body;
        public Vector2[] Outline { get; } = outline;
        public float Radius { get; } = radius;
        public List<Fixture> Fixtures { get; } = new();
    }

    // A collider without a body of its own stands still on the ground body, in world coordinates.
    private void SyncColliders(World world)
    {
        var live = world.FindObjectsOfType<Collider2D>().Where(c => c.IsActiveAndEnabled).ToHashSet();
        // Loops over a copy, since Drop removes entries from _colliders.
        foreach (var (col, binding) in _colliders.ToArray())
            if (!live.Contains(col) || !IsLive(binding.Body))
                Drop(col, binding);
        var reweigh = new HashSet<Rigidbody2D>();
        foreach (var col in live)
        {
            var rb = col.GameObject.GetComponentInParent<Rigidbody2D>();
            var body = rb is not null && _bodies.TryGetValue(rb, out var b) ? b : _ground;
            var (outline, radius) = Outline(col, body);
            if (_colliders.TryGetValue(col, out var old))
            {
                // Outlines are in the body's frame, so a collider travelling with its body
                // compares equal and keeps its fixtures. One shifted or scaled relative to the
                // body is rebuilt.
                if (old.Body == body && old.Radius == radius && Same(old.Outline, outline))
                {
                    // The trigger flag is not part of the outline, so kept fixtures get it afresh
                    // on each sync.
                    foreach (var f in old.Fixtures)
                        f.IsSensor = col.IsTrigger;
                    continue;
                }
                Drop(col, old);
            }
            var binding = new Binding(body, outline, radius);
            foreach (var shape in Shapes(outline, radius))
            {
                var f = body.CreateFixture(shape);
                f.Tag = col;
                f.IsSensor = col.IsTrigger;
                f.Friction = col.Friction;
                f.Restitution = col.Bounciness;
                binding.Fixtures.Add(f);
            }
            _colliders[col] = binding;
            if (rb is not null)
                reweigh.Add(rb);
            // A sleeping body would not react to its new shape until something else woke it.
            body.Awake = true;
        }
        foreach (var rb in reweigh)
            Weigh(rb, _bodies[rb]);
    }

    private bool IsLive(Body body) => body == _ground || _bodies.ContainsValue(body);

    private void Drop(Collider2D col, Binding binding)
    {
        // A body taken out of the simulation took its fixtures with it.
        if (IsLive(binding.Body))
            foreach (var f in binding.Fixtures)
                binding.Body.Remove(f);
        _colliders.Remove(col);
        // The ground body carries no Rigidbody2D tag, so it is never weighed.
        if (binding.Body.Tag is Rigidbody2D rb && _bodies.ContainsKey(rb))
            Weigh(rb, binding.Body);
    }

    // The body weighs its set mass however large its shapes are; the turning inertia follows their spread.
    private static void Weigh(Rigidbody2D rb, Body body)
    {
        if (body.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic || body.FixtureList.Count == 0)
            return;
        // Shapes have density 1, so the natural mass is their area. A 2 by 2 box weighs 4; with a
        // set mass of 1 its inertia is scaled by 1/4. Inertia is read before the mass is
        // overwritten, and written after it.
        body.ResetMassData();
        var natural = body.Mass;
        if (natural <= 0 || rb.Mass <= 0)
            return;
        var inertia = body.Inertia * rb.Mass / natural;
        body.Mass = rb.Mass;
        body.Inertia = inertia;
    }

    /// <summary>The collider's outline in the body's frame: polygon points, or a centre and a radius.</summary>
    private static (Vector2[] Outline, float Radius) Outline(Collider2D col, Body body)
    {
        // Goes through world coordinates and drops Z, so the body must already stand where its
        // object does.
        Vector2 ToBody(Vector2 local)
        {
            var w = col.Transform.TransformPoint(new System.Numerics.Vector3(local + col.Offset, 0));
            return ToNumerics(body.GetLocalPoint(new AVector2(w.X, w.Y)));
        }
        switch (col)
        {
            case CircleCollider2D c:
                var s = col.Transform.LossyScale;
                // A circle stays round under uneven scale by taking the larger side: radius 0.5 at
                // scale (2, -3) gives 1.5.
                return ([ToBody(Vector2.Zero)], c.Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y)));
            case BoxCollider2D box:
                var h = box.Size / 2;
                return ([ToBody(new(-h.X, -h.Y)), ToBody(new(h.X, -h.Y)), ToBody(new(h.X, h.Y)), ToBody(new(-h.X, h.Y))], 0);
            case PolygonCollider2D poly:
                return (poly.Points.Select(ToBody).ToArray(), 0);
            default:
                return ([], 0);
        }
    }

    private static bool Same(Vector2[] a, Vector2[] b)
    {
        if (a.Length != b.Length)
            return false;
        // Allows 0.0001 units of drift per point (squared, 1e-8), so rounding on the way through
        // world coordinates does not rebuild fixtures every step.
        for (var i = 0; i < a.Length; i++)
            if (Vector2.DistanceSquared(a[i], b[i]) > 1e-8f)
                return false;
        return true;
    }

    // Shapes squashed to nothing (a card scaled to 0) make no fixture until they grow again.
    private static IEnumerable<Shape> Shapes(Vector2[] outline, float radius)
    {
        // A single point means a circle.
        if (outline.Length == 1)
        {
            if (radius > 1e-4f)
                yield return new CircleShape(radius, 1f) { Position = ToAether(outline[0]) };
            yield break;
        }
        if (outline.Length < 3)
            yield break;
        var vertices = new Vertices(outline.Select(ToAether));
        // The signed area is negative for clockwise points, as in a mirrored box, so only its size
        // is tested here and the winding is put right next.
        if (MathF.Abs(vertices.GetSignedArea()) < 1e-6f)
            yield break;
        vertices.ForceCounterClockWise();
        // Concave outlines, and those with more corners than one shape may hold, are cut into
        // convex parts.
        var parts = vertices.IsConvex() && vertices.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices
            ? [vertices]
            : Triangulate.ConvexPartition(vertices, TriangulationAlgorithm.Bayazit);
        foreach (var part in parts)
            if (part.Count >= 3 && MathF.Abs(part.GetSignedArea()) > 1e-6f)
                yield return new PolygonShape(part, 1f);
    }
}
