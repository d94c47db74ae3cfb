using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Physics;

/// <summary>A half line in the world: where it starts and the way it goes (of length 1).</summary>
public readonly record struct Ray
{
    public Ray(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        Direction = direction.LengthSquared() > 1e-12f ? Vector3.Normalize(direction) : Vector3.UnitZ;
    }

    public Vector3 Origin { get; }
    public Vector3 Direction { get; }

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}

/// <summary>What a ray or a sphere cast met: the collider, the point on it, its surface's normal there, and how far along.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Transform Transform => Collider.Transform;

    public string Name => Collider.Name;

    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
