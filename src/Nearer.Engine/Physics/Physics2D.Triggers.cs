using Nearer.Engine.Scenes;
using Vector2 = System.Numerics.Vector2;

namespace Nearer.Engine.Physics;

/// <summary>Told when another collider comes into a trigger and when it leaves (on both objects).</summary>
public interface ITriggerHandler2D
{
    void OnTriggerEnter2D(Collider2D other);

    void OnTriggerExit2D(Collider2D other) { }
}

public sealed partial class Physics2D
{
    private HashSet<(Collider2D Trigger, Collider2D Other)> _touching = new();

    /// <summary>
    /// Triggers feel every collider whose box overlaps theirs, where one of the two moves with a body
    /// of any kind; a platformer's character is moved by its own rays, not by the simulation.
    /// </summary>
    private void UpdateTriggers(World world)
    {
        var colliders = world.FindObjectsOfType<Collider2D>().Where(c => c.IsActiveAndEnabled).ToArray();
        if (!colliders.Any(c => c.IsTrigger) && _touching.Count == 0)
            return;
        var bounds = colliders.ToDictionary(c => c, c => c.Bounds);
        var now = new HashSet<(Collider2D, Collider2D)>();
        foreach (var t in colliders.Where(c => c.IsTrigger))
            foreach (var o in colliders)
            {
                if (o == t || o.GameObject == t.GameObject || !bounds[t].Overlaps(bounds[o]))
                    continue;
                if (t.GameObject.GetComponentInParent<Rigidbody2D>() is null && o.GameObject.GetComponentInParent<Rigidbody2D>() is null)
                    continue;
                // Two triggers meet once, not once from each side.
                if (o.IsTrigger && now.Contains((o, t)))
                    continue;
                now.Add((t, o));
            }
        var was = _touching;
        _touching = now;
        foreach (var (t, o) in was.Where(p => !now.Contains(p)))
            Tell(t, o, enter: false);
        foreach (var (t, o) in now.Where(p => !was.Contains(p)))
            Tell(t, o, enter: true);
    }

    private static void Tell(Collider2D trigger, Collider2D other, bool enter)
    {
        Send(trigger, other, enter);
        Send(other, trigger, enter);
    }

    private static void Send(Collider2D self, Collider2D other, bool enter)
    {
        if (!self.IsAlive)
            return;
        foreach (var h in self.GameObject.Components.OfType<ITriggerHandler2D>().ToArray())
        {
            if (h is Component { IsActiveAndEnabled: false })
                continue;
            var c = (Component)h;
            c.World.Guard(c, () =>
            {
                if (enter)
                    h.OnTriggerEnter2D(other);
                else
                    h.OnTriggerExit2D(other);
            }, enter ? nameof(ITriggerHandler2D.OnTriggerEnter2D) : nameof(ITriggerHandler2D.OnTriggerExit2D));
        }
    }
}

/// <summary>A rectangle of the world's plane, straight to its axes.</summary>
public readonly record struct Bounds2D(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public Vector2 Extents => Size / 2;

    public bool Overlaps(Bounds2D o) => Min.X < o.Max.X && o.Min.X < Max.X && Min.Y < o.Max.Y && o.Min.Y < Max.Y;

    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    public static Bounds2D Around(IEnumerable<Vector2> points)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return min.X > max.X ? default : new Bounds2D(min, max);
    }
}
