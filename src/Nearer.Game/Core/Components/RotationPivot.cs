using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Core.Components;

/// <summary>Turns another object about this one, as if it were fixed to it, and leaves both under their own parents.</summary>
public sealed class RotationPivot : Component
{
    public GameObject? target { get; set; }

    /// <summary>Turns this object to the world rotation (Euler degrees) and carries the target along.</summary>
    public void SetRotation(Vector3 newRotation)
    {
        if (target is null)
            return;
        var pivotParent = Transform.Parent;
        var targetParent = target.Transform.Parent;
        var pivotWorld = Transform.WorldMatrix;
        var targetWorld = target.Transform.WorldMatrix;

        // As a child of the pivot, the target keeps its place relative to it while the pivot turns.
        var relative = targetWorld * Inverse(pivotWorld);
        Matrix4x4.Decompose(pivotWorld, out var scale, out _, out var position);
        var turned = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Transform.EulerToQuaternion(newRotation))
            * Matrix4x4.CreateTranslation(position);

        WorldTransforms.Set(Transform, turned, pivotParent);
        WorldTransforms.Set(target.Transform, relative * turned, targetParent);
    }

    private static Matrix4x4 Inverse(Matrix4x4 m) => Matrix4x4.Invert(m, out var inv) ? inv : Matrix4x4.Identity;
}
