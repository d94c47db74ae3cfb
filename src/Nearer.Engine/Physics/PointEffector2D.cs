using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Physics;

public enum EffectorForceMode2D
{
    Constant,
    InverseLinear,
    InverseSquared,
}

/// <summary>
/// Pushes dynamic bodies away from its object's collider centre (pulls them with a negative
/// magnitude) while their centre of mass lies inside that collider, on every fixed step.
/// </summary>
public sealed class PointEffector2D : Component
{
    /// <summary>Newtons at one unit of distance; negative attracts.</summary>
    public float ForceMagnitude { get; set; }

    public EffectorForceMode2D ForceMode { get; set; } = EffectorForceMode2D.InverseSquared;

    /// <summary>Multiplies the distance before the falloff is worked out.</summary>
    public float DistanceScale { get; set; } = 1f;

    /// <summary>Linear damping felt by bodies inside, per second.</summary>
    public float Drag { get; set; }

    protected override void Awake() => Physics2D.Of(World);

    /// <summary>The force on a body whose centre of mass is at a world point, or null when it is outside.</summary>
    internal Vector2? ForceAt(Vector2 point)
    {
        var region = GameObject.GetComponent<Collider2D>();
        if (region is null || !region.IsActiveAndEnabled || !region.OverlapPoint(point))
            return null;
        var c = region.WorldCenter;
        var away = point - new Vector2(c.X, c.Y);
        var distance = away.Length() * DistanceScale;
        if (distance < 1e-4f)
            return Vector2.Zero;
        var magnitude = ForceMode switch
        {
            EffectorForceMode2D.InverseLinear => ForceMagnitude / MathF.Max(distance, 1e-2f),
            EffectorForceMode2D.InverseSquared => ForceMagnitude / MathF.Max(distance * distance, 1e-4f),
            _ => ForceMagnitude,
        };
        return Vector2.Normalize(away) * magnitude;
    }
}
