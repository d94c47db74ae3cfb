using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Physics;

public sealed partial class Physics3D
{
    private const int Iterations = 12;

    // Sinking this far is allowed, so that a resting block keeps its contacts from step to step.
    private const float Slop = 0.005f;

    private const float EdgeMargin = 0.02f;

    /// <summary>A corner of A inside B: the way out of B, how deep, and the impulses so far.</summary>
    private sealed class Contact(Rigidbody a, Rigidbody? b, Vector3 point, Vector3 normal, float depth)
    {
        public Rigidbody A { get; } = a;

        /// <summary>The other body when it can be pushed; null for still shapes and kinematic bodies.</summary>
        public Rigidbody? B { get; } = b;

        public Vector3 Point { get; } = point;
        public Vector3 Normal { get; } = normal;
        public float Depth { get; } = depth;
        public float NormalImpulse { get; set; }
        public Vector3 FrictionImpulse { get; set; }
        public float Bounce { get; set; }
    }

    private List<Contact> FindContacts(World world, Rigidbody[] moving)
    {
        var solids = world.FindObjectsOfType<Collider>().Where(c => c.IsActiveAndEnabled && !c.IsTrigger).ToArray();
        var boxes = solids.ToDictionary(c => c, c => c.WorldBox);
        var contacts = new List<Contact>();
        var awake = moving.ToHashSet();
        // A sleeping block still holds up what lies on it: its corners push the awake ones away.
        var sleepers = world.FindObjectsOfType<Rigidbody>().Where(b => b.IsActiveAndEnabled && !b.IsKinematic && b.IsSleeping);
        foreach (var a in moving.Concat(sleepers))
            foreach (var mine in ShapeOf(a))
            {
                var own = mine.WorldBox;
                var corners = mine.LocalCorners.Select(p => mine.Transform.TransformPoint(p)).ToArray();
                foreach (var other in solids)
                {
                    var owner = other.AttachedRigidbody;
                    if (owner == a || (a.IsSleeping && (owner is null || !awake.Contains(owner))))
                        continue;
                    var box = boxes[other];
                    var (axis, half) = WayOut(own, box);
                    foreach (var p in corners)
                    {
                        // A corner flush with a side (blocks of one size stacked) counts as resting on the top.
                        if (!box.Contains(p, EdgeMargin))
                            continue;
                        var depth = half - Vector3.Dot(p - box.Center, axis);
                        if (depth <= 0)
                            continue;
                        if (a.IsSleeping)
                        {
                            contacts.Add(new Contact(owner!, null, p, -axis, depth));
                            continue;
                        }
                        // A sleeping body stands still until something lands on it hard.
                        if (owner is { IsSleeping: true } sleeper && Vector3.Dot(PointVelocity(a, p), axis) < -1f)
                            sleeper.WakeUp();
                        var pushable = owner is not null && awake.Contains(owner) ? owner : null;
                        contacts.Add(new Contact(a, pushable, p, axis, depth));
                    }
                }
            }
        foreach (var c in contacts)
        {
            var closing = Vector3.Dot(RelativeVelocity(c), c.Normal);
            // Only a real blow bounces; a block at rest stays at rest.
            c.Bounce = closing < -1f ? -Bounciness * closing : 0;
        }
        return contacts;
    }

    /// <summary>
    /// The face of the other box that the mine lies most beyond: its outward normal and how far it
    /// stands from the other's middle. One face for all corners keeps a block sitting flush on
    /// another from being pushed out sideways by a corner that only grazes a side.
    /// </summary>
    private static (Vector3 Axis, float Half) WayOut(OrientedBox mine, OrientedBox other)
    {
        var d = mine.Center - other.Center;
        var best = (Axis: other.AxisY, Half: other.Half.Y);
        var most = float.NegativeInfinity;
        foreach (var (axis, half) in new[] { (other.AxisX, other.Half.X), (other.AxisY, other.Half.Y), (other.AxisZ, other.Half.Z) })
        {
            var reach = MathF.Abs(Vector3.Dot(axis, mine.AxisX)) * mine.Half.X + MathF.Abs(Vector3.Dot(axis, mine.AxisY)) * mine.Half.Y
                + MathF.Abs(Vector3.Dot(axis, mine.AxisZ)) * mine.Half.Z;
            var along = Vector3.Dot(d, axis);
            var beyond = MathF.Abs(along) - half - reach;
            if (beyond > most)
                (most, best) = (beyond, (along >= 0 ? axis : -axis, half));
        }
        return best;
    }

    private void Solve(List<Contact> contacts)
    {
        for (var i = 0; i < Iterations; i++)
            foreach (var c in contacts)
            {
                var vn = Vector3.Dot(RelativeVelocity(c), c.Normal);
                var k = EffectiveMass(c, c.Normal);
                var lambda = (c.Bounce - vn) / k;
                var total = MathF.Max(0, c.NormalImpulse + lambda);
                lambda = total - c.NormalImpulse;
                c.NormalImpulse = total;
                Push(c, c.Normal * lambda);

                var rel = RelativeVelocity(c);
                var slide = rel - Vector3.Dot(rel, c.Normal) * c.Normal;
                var speed = slide.Length();
                if (speed < 1e-6f)
                    continue;
                var along = slide / speed;
                var f = c.FrictionImpulse - along * (speed / EffectiveMass(c, along));
                var limit = Friction * c.NormalImpulse;
                if (f.Length() > limit)
                    f = f.Length() > 1e-9f ? f / f.Length() * limit : Vector3.Zero;
                Push(c, f - c.FrictionImpulse);
                c.FrictionImpulse = f;
            }
    }

    /// <summary>Lifts each body out of what it sank into, by half the depth shared among its contacts.</summary>
    private static void Correct(List<Contact> contacts)
    {
        foreach (var group in contacts.GroupBy(c => c.A))
        {
            var count = group.Count();
            foreach (var c in group)
            {
                var lift = MathF.Max(0, c.Depth - Slop) * 0.5f / count;
                var share = c.B is null ? 1 : 1 / Mass(c.A) / (1 / Mass(c.A) + 1 / Mass(c.B));
                c.A.WrittenPosition += c.Normal * lift * share;
                if (c.B is { } b)
                    b.WrittenPosition -= c.Normal * lift * (1 - share);
            }
        }
    }

    private static Vector3 RelativeVelocity(Contact c)
    {
        var v = PointVelocity(c.A, c.Point);
        return c.B is { } b ? v - PointVelocity(b, c.Point) : v;
    }

    private static Vector3 PointVelocity(Rigidbody b, Vector3 p) => b.Velocity + Vector3.Cross(b.AngularVelocity, p - b.WrittenPosition);

    private static float EffectiveMass(Contact c, Vector3 n)
    {
        var k = 1 / Mass(c.A) + Turning(c.A, c.Point, n);
        if (c.B is { } b)
            k += 1 / Mass(b) + Turning(b, c.Point, n);
        return MathF.Max(k, 1e-6f);
    }

    private static float Turning(Rigidbody b, Vector3 p, Vector3 n)
    {
        var r = p - b.WrittenPosition;
        return Vector3.Dot(n, Vector3.Cross(InverseInertia(b, b.WrittenRotation, Vector3.Cross(r, n)), r));
    }

    private static void Push(Contact c, Vector3 impulse)
    {
        Apply(c.A, c.Point, impulse);
        if (c.B is { } b)
            Apply(b, c.Point, -impulse);
    }

    private static void Apply(Rigidbody b, Vector3 p, Vector3 impulse)
    {
        b.Velocity += impulse / Mass(b);
        b.AngularVelocity += InverseInertia(b, b.WrittenRotation, Vector3.Cross(p - b.WrittenPosition, impulse));
    }
}
