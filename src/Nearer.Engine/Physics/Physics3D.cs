using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Physics;

/// <summary>
/// 3D rigid bodies, enough for toy blocks: they fall, rest on what is under them, tumble off edges
/// and scatter. Each body is the box (or the corners of the mesh) of its colliders; a corner that
/// sinks into another shape is pushed back out along the nearest face, with friction. Stepped in the
/// physics part of the frame in fixed steps of 0.02 s; made on first use.
/// </summary>
public sealed partial class Physics3D : IWorldSystem
{
    public const float FixedStep = 0.02f;

    private const int MaxStepsPerFrame = 5;
    private const float SleepSpeed = 0.08f;
    private const float SleepAfter = 0.5f;

    private readonly FixedSteps _steps = new(FixedStep, MaxStepsPerFrame);

    private Physics3D() { }

    public FramePhase Phase => FramePhase.Physics;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public float Friction { get; set; } = 0.5f;

    public float Bounciness { get; set; } = 0.1f;

    public static Physics3D Of(World world)
    {
        var system = world.System<Physics3D>();
        if (system is null)
        {
            system = new Physics3D();
            world.AddSystem(system);
        }
        return system;
    }

    public void Tick(World world)
    {
        for (var n = _steps.Take(world.Clock.DeltaTime); n > 0; n--)
            Simulate(world);
    }

    private void Simulate(World world)
    {
        var bodies = world.FindObjectsOfType<Rigidbody>().Where(b => b.IsActiveAndEnabled).ToArray();
        if (bodies.Length == 0)
            return;
        foreach (var b in bodies)
        {
            TakeTransform(b);
            b.Inertia = Inertia(b);
        }
        var moving = bodies.Where(b => !b.IsKinematic && !b.IsSleeping).ToArray();
        if (moving.Length == 0)
            return;
        foreach (var b in moving)
            Accelerate(b);
        var contacts = FindContacts(world, moving);
        Solve(contacts);
        foreach (var b in moving.Where(b => !b.IsSleeping))
            Move(b);
        Correct(contacts);
        foreach (var b in moving)
        {
            Settle(b);
            WriteBack(b);
        }
    }

    /// <summary>A body moved by anything else (a tween, the scene) goes where it was put.</summary>
    private static void TakeTransform(Rigidbody b)
    {
        var t = b.Transform;
        if (t.Position != b.WrittenPosition || t.Rotation != b.WrittenRotation)
        {
            b.WrittenPosition = t.Position;
            b.WrittenRotation = t.Rotation;
            b.WakeUp();
        }
    }

    private void Accelerate(Rigidbody b)
    {
        var (force, torque) = b.TakeForces();
        var v = b.Velocity + force / Mass(b) * FixedStep;
        if (b.UseGravity)
            v += Gravity * FixedStep;
        b.Velocity = v * MathF.Max(0, 1 - b.Drag * FixedStep);
        var w = b.AngularVelocity + InverseInertia(b, b.WrittenRotation, torque) * FixedStep;
        b.AngularVelocity = w * MathF.Max(0, 1 - b.AngularDrag * FixedStep);
    }

    private static void Move(Rigidbody b)
    {
        b.WrittenPosition += b.Velocity * FixedStep;
        var w = b.AngularVelocity;
        var q = b.WrittenRotation;
        var spin = new Quaternion(w.X, w.Y, w.Z, 0) * q;
        q = new Quaternion(q.X + spin.X * FixedStep / 2, q.Y + spin.Y * FixedStep / 2, q.Z + spin.Z * FixedStep / 2, q.W + spin.W * FixedStep / 2);
        b.WrittenRotation = Quaternion.Normalize(q);
    }

    private static void Settle(Rigidbody b)
    {
        if (b.Velocity.LengthSquared() < SleepSpeed * SleepSpeed && b.AngularVelocity.LengthSquared() < SleepSpeed * SleepSpeed)
        {
            b.StillFor += FixedStep;
            if (b.StillFor >= SleepAfter)
                b.Sleep();
        }
        else
            b.StillFor = 0;
    }

    private static void WriteBack(Rigidbody b)
    {
        var t = b.Transform;
        t.Position = b.WrittenPosition;
        t.Rotation = b.WrittenRotation;
        // What the transform reads back after the Euler round trip is what the next step compares with.
        b.WrittenPosition = t.Position;
        b.WrittenRotation = t.Rotation;
    }

    internal static float Mass(Rigidbody b) => MathF.Max(b.Mass, 1e-4f);

    /// <summary>The solid shapes of a body: its colliders and those below it that have no body of their own.</summary>
    internal static IEnumerable<Collider> ShapeOf(Rigidbody b) =>
        b.GameObject.GetComponentsInChildren<Collider>().Where(c => c.IsActiveAndEnabled && !c.IsTrigger && c.AttachedRigidbody == b);

    /// <summary>The turn that a torque (or an angular impulse) gives, through the body's box as a solid of even weight.</summary>
    internal static Vector3 InverseInertia(Rigidbody b, Quaternion rotation, Vector3 torque)
    {
        if (b.Inertia == Vector3.Zero)
            b.Inertia = Inertia(b);
        var local = Vector3.Transform(torque, Quaternion.Conjugate(rotation)) / b.Inertia;
        return Vector3.Transform(local, rotation);
    }

    private static Vector3 Inertia(Rigidbody b)
    {
        var size = ShapeOf(b).Select(c => c.WorldBox.Half * 2).FirstOrDefault(Vector3.One);
        size = Vector3.Max(size, new Vector3(0.05f));
        return new Vector3(size.Y * size.Y + size.Z * size.Z, size.X * size.X + size.Z * size.Z, size.X * size.X + size.Y * size.Y) * (Mass(b) / 12);
    }
}
