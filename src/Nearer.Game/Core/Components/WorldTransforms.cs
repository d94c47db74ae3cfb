using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Core.Components;

/// <summary>Places an object so that it ends where a world matrix says, under a given parent.</summary>
internal static class WorldTransforms
{
    public static void Set(Transform t, Matrix4x4 world, Transform? parent)
    {
        t.SetParent(parent, worldPositionStays: false);
        var local = parent is null ? world : world * (Matrix4x4.Invert(parent.WorldMatrix, out var inv) ? inv : Matrix4x4.Identity);
        Matrix4x4.Decompose(local, out var scale, out var rotation, out var position);
        t.LocalScale = scale;
        t.LocalEulerAngles = Euler(rotation);
        t.LocalPosition = position;
    }

    /// <summary>Euler degrees in the engine's order (z, then x, then y) for a rotation.</summary>
    public static Vector3 Euler(Quaternion q)
    {
        var m = Matrix4x4.CreateFromQuaternion(q);
        const float deg = 180f / MathF.PI;
        var x = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
        var y = MathF.Atan2(m.M31, m.M33);
        var z = MathF.Atan2(m.M12, m.M22);
        return new Vector3(x, y, z) * deg;
    }
}
