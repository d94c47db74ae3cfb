using Nearer.Engine.Scenes;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;
using Body = nkast.Aether.Physics2D.Dynamics.Body;
using BodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using Vector2 = System.Numerics.Vector2;

namespace Nearer.Engine.Physics;

/// <summary>
/// 2D rigid bodies, stepped in the physics part of the frame in fixed steps of 0.02 s of game time
/// (so a frame of 1/60 s runs one step or none). Made on first use: by a body, an effector or a query.
/// Before each step the bodies and colliders follow what moved their objects; after it the bodies
/// write their motion back.
/// </summary>
public sealed partial class Physics2D : IWorldSystem
{
    public const float FixedStep = 0.02f;

    private const int MaxStepsPerFrame = 5;

    private readonly AWorld _aether = new(AVector2.Zero);
    private readonly Dictionary<Rigidbody2D, Body> _bodies = new();
    private readonly Body _ground;
    private readonly FixedSteps _steps = new(FixedStep, MaxStepsPerFrame);

    private Physics2D() => _ground = _aether.CreateBody(AVector2.Zero, 0, BodyType.Static);

    public FramePhase Phase => FramePhase.Physics;

    /// <summary>Metres per second squared; every dynamic body feels it times its gravity scale.</summary>
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>Fixed steps run since the system was made.</summary>
    public long StepCount { get; private set; }

    public static Physics2D Of(World world)
    {
        var system = world.System<Physics2D>();
        if (system is null)
        {
            system = new Physics2D();
            world.AddSystem(system);
        }
        return system;
    }

    public void Tick(World world)
    {
        for (var n = _steps.Take(world.Clock.DeltaTime); n > 0; n--)
            Simulate(world);
    }

    public void SceneEnded(World world, Scene scene) => Sync(world);

    private void Simulate(World world)
    {
        Sync(world);
        foreach (var (rb, body) in _bodies)
            if (body.BodyType == BodyType.Dynamic && body.Awake && rb.GravityScale != 0)
                body.ApplyForce(ToAether(Gravity * rb.GravityScale * body.Mass));
        ApplyEffectors(world);
        _aether.Step(FixedStep);
        StepCount++;
        foreach (var (rb, body) in _bodies)
            if (body.BodyType != BodyType.Static)
                WriteBack(rb, body);
        UpdateTriggers(world);
    }

    /// <summary>Makes the simulation match the objects: new, hidden and removed bodies, moved and resized colliders.</summary>
    private void Sync(World world)
    {
        var live = world.FindObjectsOfType<Rigidbody2D>().Where(rb => rb.IsActiveAndEnabled).ToHashSet();
        foreach (var (rb, body) in _bodies.ToArray())
            if (!live.Contains(rb))
            {
                _aether.Remove(body);
                _bodies.Remove(rb);
                rb.Unbound();
            }
        foreach (var rb in live)
        {
            if (!_bodies.TryGetValue(rb, out var body))
            {
                body = _aether.CreateBody(AVector2.Zero, 0, Kind(rb.BodyType));
                body.Tag = rb;
                body.SleepingAllowed = true;
                _bodies[rb] = body;
                Teleport(rb, body);
                rb.Bound(body);
            }
            body.BodyType = Kind(rb.BodyType);
            body.FixedRotation = rb.FreezeRotation;
            body.LinearDamping = rb.Drag;
            body.AngularDamping = rb.AngularDrag;
            if (Moved(rb))
                Teleport(rb, body);
        }
        SyncColliders(world);
        foreach (var (rb, body) in _bodies)
            if (body.BodyType == BodyType.Dynamic && rb.Mass > 0 && MathF.Abs(body.Mass - rb.Mass) > 1e-5f)
                Weigh(rb, body);
    }

    private static BodyType Kind(RigidbodyType2D t) => t switch
    {
        RigidbodyType2D.Kinematic => BodyType.Kinematic,
        RigidbodyType2D.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };

    private static bool Moved(Rigidbody2D rb)
    {
        var p = rb.Transform.Position;
        return !(Vector2.DistanceSquared(new Vector2(p.X, p.Y), new Vector2(rb.WrittenPosition.X, rb.WrittenPosition.Y)) < 1e-8f)
            || !(MathF.Abs(Turn(WorldAngle(rb.Transform), rb.WrittenAngle)) < 1e-3f);
    }

    private static void Teleport(Rigidbody2D rb, Body body)
    {
        var p = rb.Transform.Position;
        var angle = WorldAngle(rb.Transform);
        body.SetTransform(new AVector2(p.X, p.Y), angle * MathF.PI / 180f);
        body.Awake = true;
        rb.WrittenPosition = p;
        rb.WrittenAngle = angle;
    }

    private static void WriteBack(Rigidbody2D rb, Body body)
    {
        var t = rb.Transform;
        var p = body.Position;
        var old = t.Position;
        if (MathF.Abs(old.X - p.X) > 1e-6f || MathF.Abs(old.Y - p.Y) > 1e-6f)
            t.Position = new System.Numerics.Vector3(p.X, p.Y, old.Z);
        var angle = body.Rotation * 180f / MathF.PI;
        var current = WorldAngle(t);
        if (MathF.Abs(Turn(angle, current)) > 1e-4f)
            t.LocalEulerAngles = t.LocalEulerAngles with { Z = t.LocalEulerAngles.Z + Turn(angle, current) };
        rb.WrittenPosition = t.Position;
        rb.WrittenAngle = WorldAngle(t);
    }

    /// <summary>The turn of the object's x axis in the picture's plane, in degrees.</summary>
    internal static float WorldAngle(Transform t)
    {
        var m = t.WorldMatrix;
        return MathF.Atan2(m.M12, m.M11) * 180f / MathF.PI;
    }

    /// <summary>The shortest turn from one angle to another, in degrees (NaN when either is unknown).</summary>
    private static float Turn(float to, float from)
    {
        var d = (to - from) % 360f;
        return d > 180f ? d - 360f : d < -180f ? d + 360f : d;
    }

    internal static AVector2 ToAether(Vector2 v) => new(v.X, v.Y);

    internal static Vector2 ToNumerics(AVector2 v) => new(v.X, v.Y);
}
