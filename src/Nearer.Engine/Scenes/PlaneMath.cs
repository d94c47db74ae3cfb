using System.Numerics;

namespace Nearer.Engine.Scenes;

/// <summary>Maps points of the xy plane into an object's own space, ignoring z so a flat scale of 0 is fine.</summary>
public static class PlaneMath
{
    /// <summary>The point in the matrix's local space, or NaN when the matrix squashes the plane to a line.</summary>
    public static Vector2 ToLocal(Matrix4x4 m, Vector2 point)
    {
        var det = m.M11 * m.M22 - m.M12 * m.M21;
        if (MathF.Abs(det) < 1e-9f)
            return new Vector2(float.NaN);
        var x = point.X - m.M41;
        var y = point.Y - m.M42;
        return new Vector2((x * m.M22 - y * m.M21) / det, (y * m.M11 - x * m.M12) / det);
    }
}
