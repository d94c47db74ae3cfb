using System.Numerics;
using Nearer.Engine.Physics;
using Nearer.Engine.Scenes;
using Nearer.Game.Core.Physics;

namespace Nearer.Game.Chapter4.Platformer;

/// <summary>The four corners the rays start from: the collider's bounds, shrunk by the skin.</summary>
public struct RaycastOrigins
{
    public Vector2 topLeft, topRight;
    public Vector2 bottomLeft, bottomRight;
}

/// <summary>
/// A kinematic body checked by short rays from the edges of its box: about one ray per
/// 0.05 units, counted once at the start, from corners taken again at every move.
/// </summary>
public class RaycastController : Component
{
    public const float skinWidth = 0.015f;
    public const float dstBetweenRays = 0.05f;

    public int collisionMask { get; set; }

    public int horizontalRayCount { get; protected set; }
    public int verticalRayCount { get; protected set; }
    public float horizontalRaySpacing { get; protected set; }
    public float verticalRaySpacing { get; protected set; }

    public BoxCollider2D? coll { get; protected set; }
    public RaycastOrigins raycastOrigins;

    protected override void Awake() => coll = GameObject.GetComponent<BoxCollider2D>();

    protected override void Start() => CalculateRaySpacing();

    public void CalculateRaySpacing()
    {
        var b = ShrunkBounds();
        var w = b.Max.X - b.Min.X;
        var h = b.Max.Y - b.Min.Y;
        if (w < dstBetweenRays || h < dstBetweenRays)
        {
            horizontalRayCount = verticalRayCount = 1;
            horizontalRaySpacing = verticalRaySpacing = 0;
            return;
        }
        horizontalRayCount = (int)MathF.Round(h / dstBetweenRays, MidpointRounding.ToEven);
        verticalRayCount = (int)MathF.Round(w / dstBetweenRays, MidpointRounding.ToEven);
        horizontalRaySpacing = horizontalRayCount > 1 ? h / (horizontalRayCount - 1) : 0;
        verticalRaySpacing = verticalRayCount > 1 ? w / (verticalRayCount - 1) : 0;
    }

    public void UpdateRaycastOrigins()
    {
        var b = ShrunkBounds();
        raycastOrigins.bottomLeft = b.Min;
        raycastOrigins.bottomRight = new Vector2(b.Max.X, b.Min.Y);
        raycastOrigins.topLeft = new Vector2(b.Min.X, b.Max.Y);
        raycastOrigins.topRight = b.Max;
    }

    private (Vector2 Min, Vector2 Max) ShrunkBounds()
    {
        var (min, max) = coll is null ? (Vector2.Zero, Vector2.Zero) : Bounds(coll);
        var skin = new Vector2(skinWidth);
        return (min + skin, max - skin);
    }

    /// <summary>The world box around a collider's shape, as the picture's plane sees it.</summary>
    public static (Vector2 Min, Vector2 Max) Bounds(Collider2D collider)
    {
        Vector2[] outline = collider switch
        {
            BoxCollider2D box => [new(-box.Size.X / 2, -box.Size.Y / 2), new(box.Size.X / 2, box.Size.Y / 2),
                new(-box.Size.X / 2, box.Size.Y / 2), new(box.Size.X / 2, -box.Size.Y / 2)],
            CircleCollider2D circle => [new(-circle.Radius), new(circle.Radius), new(-circle.Radius, circle.Radius), new(circle.Radius, -circle.Radius)],
            PolygonCollider2D polygon => polygon.Points,
            _ => [Vector2.Zero],
        };
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var point in outline)
        {
            var p = collider.Transform.TransformPoint(new Vector3(collider.Offset + point, 0));
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        return (min, max);
    }

    /// <summary>
    /// The nearest collider along a ray on the mask's layers; one the ray starts inside is met at
    /// distance 0. Many rays are cast a frame, so the scene's colliders are listed once a frame.
    /// </summary>
    protected RayHit? Cast(Vector2 origin, Vector2 direction, float length, int mask) =>
        Rays2D.Cast(SceneColliders.Of(World), origin, direction, length, mask);

    /// <summary>Moves an object along its own axes: its turn counts, its scale (a mirrored cat) does not.</summary>
    public static void Translate(Transform t, Vector3 amount)
    {
        var rotation = Quaternion.Identity;
        for (var n = t; n is not null; n = n.Parent)
            rotation = Quaternion.Concatenate(rotation, n.LocalRotation);
        t.Position += Vector3.Transform(amount, rotation);
    }
}
