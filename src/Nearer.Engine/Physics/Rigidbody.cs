using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Physics;

public enum ForceMode
{
    /// <summary>Acts over the next fixed step (newtons).</summary>
    Force,

    /// <summary>Changes the momentum at once.</summary>
    Impulse,
}

/// <summary>
/// A 3D rigid body: a block that falls, rests, tumbles and is thrown apart. The colliders on its
/// object and below it are its shape; a kinematic body is moved by its transform alone (a tween, a
/// hand) and stands in the way of the others.
/// </summary>
public sealed class Rigidbody : Component
{
    private Vector3 _force, _torque;

    public float Mass { get; set; } = 1f;
    public bool IsKinematic { get; set; }
    public bool UseGravity { get; set; } = true;

    /// <summary>Linear damping, per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    public bool IsSleeping { get; private set; }

    internal float StillFor { get; set; }

    /// <summary>Moments of inertia about its own axes, worked out once a step.</summary>
    internal Vector3 Inertia { get; set; }

    /// <summary>Where the body was last written to the transform; a move by anything else carries it there.</summary>
    internal Vector3 WrittenPosition { get; set; } = new(float.NaN);

    internal Quaternion WrittenRotation { get; set; }

    protected override void Awake() => Physics3D.Of(World);

    public void WakeUp()
    {
        IsSleeping = false;
        StillFor = 0;
    }

    public void Sleep()
    {
        IsSleeping = true;
        Velocity = AngularVelocity = Vector3.Zero;
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.Impulse)
            Velocity += force / MathF.Max(Mass, 1e-4f);
        else
            _force += force;
        WakeUp();
    }

    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        var torque = Vector3.Cross(position - Transform.Position, force);
        if (mode == ForceMode.Impulse)
            AngularVelocity += Physics3D.InverseInertia(this, Transform.Rotation, torque);
        else
            _torque += torque;
    }

    /// <summary>
    /// A blast at a point: a push away from it, strongest at the point and none beyond the radius,
    /// applied where the body is nearest the blast so that it also spins.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 position, float radius, float upwardsModifier = 0, ForceMode mode = ForceMode.Force)
    {
        var box = Physics3D.ShapeOf(this).FirstOrDefault();
        var at = box is null ? Transform.Position : box.WorldBox.ClosestPoint(position);
        var from = position - new Vector3(0, upwardsModifier, 0);
        var away = at - from;
        var distance = away.Length();
        if (radius > 0 && distance > radius)
            return;
        if (distance < 1e-5f)
            (away, distance) = (Transform.Position - from, (Transform.Position - from).Length());
        var push = distance < 1e-5f ? Vector3.UnitY : away / distance;
        var strength = radius > 0 ? force * (1 - distance / radius) : force;
        AddForceAtPosition(push * strength, at, mode);
    }

    /// <summary>The forces gathered since the last step, handed to it once.</summary>
    internal (Vector3 Force, Vector3 Torque) TakeForces()
    {
        var f = (_force, _torque);
        _force = _torque = Vector3.Zero;
        return f;
    }
}
