using System.Numerics;

namespace Nearer.Engine.Scenes;

/// <summary>Turning an object in world space, for models a finger turns and tweens that aim at a world rotation.</summary>
public static class TransformTurns
{
    /// <summary>The object's rotation in the world (scales are left out).</summary>
    public static Quaternion WorldRotation(this Transform t) =>
        t.Parent is null ? t.LocalRotation : t.Parent.WorldRotation() * t.LocalRotation;

    /// <summary>Turns by Euler degrees about the world's axes, after the rotation it has.</summary>
    public static void RotateInWorld(this Transform t, Vector3 degrees) =>
        t.Rotate(Transform.EulerToQuaternion(degrees));

    /// <summary>Turns by an angle about a world axis through a world point: the object moves round it too.</summary>
    public static void RotateAround(this Transform t, Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathF.PI / 180f);
        t.Position = point + Vector3.Transform(t.Position - point, turn);
        t.Rotate(turn);
    }

    /// <summary>The local Euler angles that give a world rotation, each wrapped to within 180° of <paramref name="near"/>.</summary>
    public static Vector3 LocalEulerFor(this Transform t, Quaternion world, Vector3 near)
    {
        var local = t.Parent is null ? world : Quaternion.Inverse(t.Parent.WorldRotation()) * world;
        var e = ToEuler(local);
        return new Vector3(Wrap(e.X, near.X), Wrap(e.Y, near.Y), Wrap(e.Z, near.Z));
    }

    /// <summary>Euler degrees (z, then x, then y, as the transform applies them) of a rotation.</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        var col0 = Vector3.Transform(Vector3.UnitX, q);
        var col1 = Vector3.Transform(Vector3.UnitY, q);
        var col2 = Vector3.Transform(Vector3.UnitZ, q);
        var sx = Math.Clamp(-col2.Y, -1f, 1f);
        float x = MathF.Asin(sx), y, z;
        if (MathF.Abs(sx) < 0.9999f)
        {
            y = MathF.Atan2(col2.X, col2.Z);
            z = MathF.Atan2(col0.Y, col1.Y);
        }
        else
        {
            // Looking straight up or down, z and y turn about one axis: give it all to y.
            y = MathF.Atan2(-col0.Z, col0.X);
            z = 0;
        }
        const float deg = 180f / MathF.PI;
        return new Vector3(x * deg, y * deg, z * deg);
    }

    private static void Rotate(this Transform t, Quaternion worldTurn)
    {
        var world = Quaternion.Normalize(worldTurn * t.WorldRotation());
        t.LocalEulerAngles = t.LocalEulerFor(world, t.LocalEulerAngles);
    }

    private static float Wrap(float angle, float near)
    {
        var d = (angle - near) % 360f;
        if (d > 180)
            d -= 360;
        else if (d < -180)
            d += 360;
        return near + d;
    }
}
