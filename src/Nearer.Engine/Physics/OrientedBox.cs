using System.Numerics;

namespace Nearer.Engine.Physics;

/// <summary>A box in the world: its middle, its three axes (length 1) and its half sizes along them.</summary>
internal readonly record struct OrientedBox(Vector3 Center, Vector3 AxisX, Vector3 AxisY, Vector3 AxisZ, Vector3 Half)
{
    public static OrientedBox From(Matrix4x4 world, Vector3 localCenter, Vector3 localSize)
    {
        // Rows of a row-vector matrix are the object's axes in the world, scaled.
        var x = new Vector3(world.M11, world.M12, world.M13);
        var y = new Vector3(world.M21, world.M22, world.M23);
        var z = new Vector3(world.M31, world.M32, world.M33);
        var scale = new Vector3(x.Length(), y.Length(), z.Length());
        return new OrientedBox(
            Vector3.Transform(localCenter, world),
            Unit(x, Vector3.UnitX), Unit(y, Vector3.UnitY), Unit(z, Vector3.UnitZ),
            Vector3.Abs(localSize) * scale / 2);
    }

    private static Vector3 Unit(Vector3 v, Vector3 fallback) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : fallback;

    public Vector3 ToLocal(Vector3 p)
    {
        var d = p - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    public Vector3 ToWorldDirection(Vector3 v) => AxisX * v.X + AxisY * v.Y + AxisZ * v.Z;

    public Vector3 ClosestPoint(Vector3 p)
    {
        var l = Vector3.Clamp(ToLocal(p), -Half, Half);
        return Center + ToWorldDirection(l);
    }

    /// <summary>Whether a point lies inside the box grown by the margin on every side.</summary>
    public bool Contains(Vector3 p, float margin)
    {
        var l = Vector3.Abs(ToLocal(p));
        return l.X <= Half.X + margin && l.Y <= Half.Y + margin && l.Z <= Half.Z + margin;
    }

    /// <summary>How deep a point lies inside, and the way out of the nearest face; null when outside.</summary>
    public (float Depth, Vector3 Normal)? Penetration(Vector3 p)
    {
        var l = ToLocal(p);
        var gap = Half - Vector3.Abs(l);
        if (gap.X < 0 || gap.Y < 0 || gap.Z < 0)
            return null;
        if (gap.X <= gap.Y && gap.X <= gap.Z)
            return (gap.X, AxisX * MathF.Sign(l.X == 0 ? 1 : l.X));
        if (gap.Y <= gap.Z)
            return (gap.Y, AxisY * MathF.Sign(l.Y == 0 ? 1 : l.Y));
        return (gap.Z, AxisZ * MathF.Sign(l.Z == 0 ? 1 : l.Z));
    }

    /// <summary>
    /// Where a sphere of the radius moving along the ray (direction of length 1) first touches the
    /// box, grown by the radius on every side; 0 when it starts touching.
    /// </summary>
    public (float Distance, Vector3 Normal)? Cast(Vector3 origin, Vector3 direction, float maxDistance, float radius)
    {
        var o = ToLocal(origin);
        var d = new Vector3(Vector3.Dot(direction, AxisX), Vector3.Dot(direction, AxisY), Vector3.Dot(direction, AxisZ));
        var h = Half + new Vector3(radius);
        float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
        var normal = Vector3.Zero;
        for (var i = 0; i < 3; i++)
        {
            var (oi, di, hi) = (o[i], d[i], h[i]);
            if (MathF.Abs(di) < 1e-9f)
            {
                if (oi < -hi || oi > hi)
                    return null;
                continue;
            }
            var t1 = (-hi - oi) / di;
            var t2 = (hi - oi) / di;
            var n = -MathF.Sign(di);
            if (t1 > t2)
                (t1, t2) = (t2, t1);
            if (t1 > enter)
            {
                enter = t1;
                normal = Vector3.Zero;
                normal[i] = n;
            }
            leave = MathF.Min(leave, t2);
            if (enter > leave)
                return null;
        }
        if (leave < 0 || enter > maxDistance)
            return null;
        if (enter < 0)
            return (0, -direction);
        return (enter, ToWorldDirection(normal));
    }
}
