using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Physics;

/// <summary>
/// A 3D shape on its object, met by ray and sphere casts, and the shape of the rigid body above it
/// (or a still obstacle when there is none). A trigger is met by casts that ask for triggers only.
/// </summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    /// <summary>The middle of the shape in the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The box in the object's own space that sphere casts and bodies take the shape as.</summary>
    public abstract (Vector3 Center, Vector3 Size) LocalBox { get; }

    /// <summary>The points of the shape, in its own space, that touch what it rests on.</summary>
    internal virtual IEnumerable<Vector3> LocalCorners => BoxCorners(LocalBox.Center, LocalBox.Size);

    public Rigidbody? AttachedRigidbody => GameObject.GetComponentInParent<Rigidbody>();

    /// <summary>The shape's box in the world, turned and scaled with its object.</summary>
    internal OrientedBox WorldBox
    {
        get
        {
            var (c, size) = LocalBox;
            return OrientedBox.From(Transform.WorldMatrix, c, size);
        }
    }

    /// <summary>Where a ray (direction of length 1) first meets the shape, within the distance.</summary>
    internal virtual (float Distance, Vector3 Normal)? Cast(Vector3 origin, Vector3 direction, float maxDistance) =>
        WorldBox.Cast(origin, direction, maxDistance, 0);

    internal static IEnumerable<Vector3> BoxCorners(Vector3 c, Vector3 size)
    {
        var h = size / 2;
        for (var i = 0; i < 8; i++)
            yield return c + new Vector3((i & 1) == 0 ? -h.X : h.X, (i & 2) == 0 ? -h.Y : h.Y, (i & 4) == 0 ? -h.Z : h.Z);
    }
}

/// <summary>A box of Size around Center, in the object's own space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    public override (Vector3 Center, Vector3 Size) LocalBox => (Center, Size);
}
