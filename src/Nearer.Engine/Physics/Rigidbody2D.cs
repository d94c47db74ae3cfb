using System.Numerics;
using Nearer.Engine.Scenes;
using Body = nkast.Aether.Physics2D.Dynamics.Body;

namespace Nearer.Engine.Physics;

public enum RigidbodyType2D
{
    Dynamic,
    Kinematic,
    Static,
}

public enum ForceMode2D
{
    /// <summary>Acts over the next fixed step (newtons).</summary>
    Force,

    /// <summary>Changes the momentum at once.</summary>
    Impulse,
}

/// <summary>
/// A 2D rigid body on its object: the colliders on it and below it move with it, and the physics
/// steps write its position and turn back to the object. Angles are degrees, as on the transform.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private Vector2 _velocity;
    private float _angularVelocity;
    private Vector2 _pendingForce;
    private float _pendingTorque;

    public RigidbodyType2D BodyType { get; set; } = RigidbodyType2D.Dynamic;

    /// <summary>Kilograms, whatever the size of the colliders.</summary>
    public float Mass { get; set; } = 1f;

    public float GravityScale { get; set; } = 1f;

    /// <summary>Linear damping, per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool FreezeRotation { get; set; }

    internal Body? Body { get; set; }

    /// <summary>Where the body was last written to the transform; a move by anything else teleports it.</summary>
    internal Vector3 WrittenPosition { get; set; } = new(float.NaN);

    internal float WrittenAngle { get; set; } = float.NaN;

    public Vector2 Velocity
    {
        get => Body is { } b ? Physics2D.ToNumerics(b.LinearVelocity) : _velocity;
        set
        {
            _velocity = value;
            if (Body is { } b)
                b.LinearVelocity = Physics2D.ToAether(value);
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Body is { } b ? b.AngularVelocity * 180f / MathF.PI : _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (Body is { } b)
                b.AngularVelocity = value * MathF.PI / 180f;
        }
    }

    /// <summary>The body's position as of the last step.</summary>
    public Vector2 Position => Body is { } b ? Physics2D.ToNumerics(b.Position) : new Vector2(Transform.Position.X, Transform.Position.Y);

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (mode == ForceMode2D.Impulse)
            Velocity += BodyType == RigidbodyType2D.Dynamic && Mass > 0 ? force / Mass : Vector2.Zero;
        else if (Body is { } b)
            b.ApplyForce(Physics2D.ToAether(force));
        else
            _pendingForce += force;
    }

    /// <summary>A force at a world point, which also turns the body about its centre of mass.</summary>
    public void AddForceAtPosition(Vector2 force, Vector2 worldPoint, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is not { } b)
        {
            AddForce(force, mode);
            return;
        }
        if (mode == ForceMode2D.Impulse)
            b.ApplyLinearImpulse(Physics2D.ToAether(force), Physics2D.ToAether(worldPoint));
        else
            b.ApplyForce(Physics2D.ToAether(force), Physics2D.ToAether(worldPoint));
    }

    /// <summary>Torque in newton metres, counter-clockwise.</summary>
    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is not { } b)
            _pendingTorque += torque;
        else if (mode == ForceMode2D.Impulse)
            b.ApplyAngularImpulse(torque);
        else
            b.ApplyTorque(torque);
    }

    protected override void Awake() => Physics2D.Of(World);

    /// <summary>Hands what was set before the body existed to the new body.</summary>
    internal void Bound(Body body)
    {
        Body = body;
        body.LinearVelocity = Physics2D.ToAether(_velocity);
        body.AngularVelocity = _angularVelocity * MathF.PI / 180f;
        if (_pendingForce != Vector2.Zero)
            body.ApplyForce(Physics2D.ToAether(_pendingForce));
        if (_pendingTorque != 0)
            body.ApplyTorque(_pendingTorque);
        _pendingForce = Vector2.Zero;
        _pendingTorque = 0;
    }

    /// <summary>Keeps the motion when the body is taken out of the simulation (object hidden).</summary>
    internal void Unbound()
    {
        if (Body is { } b)
        {
            _velocity = Physics2D.ToNumerics(b.LinearVelocity);
            _angularVelocity = b.AngularVelocity * 180f / MathF.PI;
        }
        Body = null;
        WrittenPosition = new Vector3(float.NaN);
        WrittenAngle = float.NaN;
    }
}
