/*
 * Turns a requested move into one the surroundings allow. Move refreshes the ray origins, clears
 * collisions, then passes moveAmount by reference through DescendSlope, HorizontalCollisions and
 * VerticalCollisions, each of which works on what the one before left. The transform shifts by the
 * result at the end, and collisions then holds what was met, for callers to read. The slope angle
 * of one move is carried into the next to tell a new slope from the same one.
 */
using System.Numerics;
using Nearer.Engine.Physics;

namespace Nearer.Game.Chapter4.Platformer;

/// <summary>
/// Moves a body by a requested amount, stopping at walls, floors and ceilings, walking up and down
/// slopes, passing one-way platforms from below, and noting ice, walls and what it stands on.
/// </summary>
public sealed partial class Controller2D : RaycastController
{
    /// <summary>
    /// In degrees, and inclusive in HorizontalCollisions: a surface of exactly this angle is
    /// climbed, a steeper one stops the body like a wall.
    /// </summary>
    public float maxClimbAngle { get; set; } = 60;
    public float maxDescendAngle { get; set; } = 60;
    public float fallingThroughPlatformResetTimer { get; set; } = 0.1f;

    /// <summary>
    /// Has to be a field: as a property it would hand out a copy of the struct, and Reset would
    /// clear only that copy.
    /// </summary>
    public CollisionInfo collisions;
    public Vector2 playerInput;

    /// <summary>Push the body off things too narrow to stand on (three vertical rays' width).</summary>
    public bool IsJustOnItDetect { get; set; } = true;

    /// <summary>Cast the vertical rays also while rising, so ceilings stop the body.</summary>
    public bool IsCheckAbove { get; set; } = true;

    protected override void Start()
    {
        base.Start();
        // HorizontalCollisions casts towards faceDir even when X is 0, so the default of 0 would
        // give its rays no direction.
        collisions.faceDir = 1;
    }

    public void Move(Vector2 moveAmount, bool standingOnPlatform = false) => Move(moveAmount, Vector2.Zero, standingOnPlatform);

    public void Move(Vector2 moveAmount, Vector2 input, bool standingOnPlatform = false)
    {
        UpdateRaycastOrigins();
        collisions.Reset();
        playerInput = input;
        // Kept before any pass changes the amount, because HorizontalCollisions goes back to it
        // when a descent runs into a climb.
        collisions.moveAmountOld = moveAmount;

        // A move with no X keeps the last facing, so a body at rest goes on testing the side it
        // faced.
        if (moveAmount.X != 0)
            collisions.faceDir = Sign(moveAmount.X);
        if (moveAmount.Y < 0)
            DescendSlope(ref moveAmount);
        // Horizontal comes first: the vertical rays start from the settled X, and a climb has to
        // raise Y before they are cast.
        HorizontalCollisions(ref moveAmount);
        VerticalCollisions(ref moveAmount);
        if (collisions.OnIce)
            IceAngleHandle();

        Translate(Transform, new Vector3(moveAmount, 0));
        // Lets the caller vouch for the ground when the rays do not find it, as while rising, when
        // they are cast upwards.
        if (standingOnPlatform)
            collisions.below = true;
    }

    public void ResetFallingThroughPlatform() => collisions.fallingThroughPlatform = false;

    public void DescendSlope(ref Vector2 moveAmount)
    {
        var d = Sign(moveAmount.X);
        // The trailing corner is the one still over the slope on the way down, so a move to the
        // left casts from the right.
        var origin = d == -1 ? raycastOrigins.bottomRight : raycastOrigins.bottomLeft;
        if (Cast(origin, -Vector2.UnitY, float.PositiveInfinity, collisionMask) is not { } hit)
            return;
        var a = Angle(hit.Normal);
        // A normal leaning against the direction of travel means the slope rises ahead, which is a
        // matter for ClimbSlope.
        if (a == 0 || a > maxDescendAngle || Sign(hit.Normal.X) != d)
            return;
        var m = MathF.Abs(moveAmount.X);
        // Too high above the slope to reach it in this move, so the body simply falls. At 30° an X
        // of 0.2 allows a gap of about 0.115.
        if (hit.Distance - skinWidth > MathF.Tan(Rad(a)) * m)
            return;
        // Spends the horizontal distance along the slope: at 30° an X of 0.2 becomes about 0.173,
        // and Y drops by a further 0.1.
        moveAmount.X = MathF.Cos(Rad(a)) * m * d;
        moveAmount.Y -= MathF.Sin(Rad(a)) * m;
        collisions.slopeAngle = a;
        collisions.descendingSlope = true;
        collisions.below = true;
    }

    public void HorizontalCollisions(ref Vector2 moveAmount)
    {
        var d = collisions.faceDir;
        var length = MathF.Abs(moveAmount.X) + skinWidth;
        // A slow or still body would otherwise cast little beyond its own skin and miss a wall
        // right beside it.
        if (MathF.Abs(moveAmount.X) < skinWidth)
            length = 2 * skinWidth;

        for (var i = 0; i < horizontalRayCount; i++)
        {
            var origin = (d == -1 ? raycastOrigins.bottomLeft : raycastOrigins.bottomRight) + Vector2.UnitY * (horizontalRaySpacing * i);
            if (Cast(origin, Vector2.UnitX * d, length, collisionMask) is not { } hit)
                continue;
            var tag = hit.Collider.GameObject.Tag;
            if (tag == PlatformerTags.Through || hit.Distance == 0)
                continue;

            var a = Angle(hit.Normal);
            // Only the lowest ray can begin a climb, since a slope meets the body at its foot.
            if (i == 0 && a <= maxClimbAngle)
            {
                if (collisions.descendingSlope)
                {
                    // The foot of one slope meets the start of another: the descent's changes are
                    // dropped and the climb works from the full request.
                    collisions.descendingSlope = false;
                    moveAmount = collisions.moveAmountOld;
                }
                var s = 0f;
                if (a != collisions.slopeAngleOld)
                {
                    // Only the distance left after reaching a new slope is spent on climbing. With
                    // an X of 0.3, a hit at 0.12 and a skin of 0.02, the gap is 0.1; 0.2 climbs
                    // and the 0.1 is added back afterwards.
                    s = hit.Distance - skinWidth;
                    moveAmount.X -= s * d;
                }
                ClimbSlope(ref moveAmount, a);
                moveAmount.X += s * d;
            }

            // While climbing, higher rays meet the same slope and must not stop the move; steeper
            // surfaces still do.
            if (collisions.climbingSlope && a <= maxClimbAngle)
                continue;
            moveAmount.X = (hit.Distance - skinWidth) * d;
            length = hit.Distance;
            // A wall met on a climb shortens X, so Y is worked out again to keep the body on the
            // slope.
            if (collisions.climbingSlope)
                moveAmount.Y = MathF.Tan(Rad(collisions.slopeAngle)) * MathF.Abs(moveAmount.X);
            collisions.left = d == -1;
            collisions.right = d == 1;
            if (collisions.left && PlatformerTags.IsWallOnLeft(tag))
            {
                collisions.wallleft = true;
                // Reset leaves this object in place, so it is current only while wallleft is true;
                // the right side works alike.
                collisions.wallleftobj = hit.Collider.GameObject;
            }
            if (collisions.right && PlatformerTags.IsWallOnRight(tag))
            {
                collisions.wallright = true;
                collisions.wallrightobj = hit.Collider.GameObject;
            }
        }
    }

    public void ClimbSlope(ref Vector2 moveAmount, float slopeAngle)
    {
        var m = MathF.Abs(moveAmount.X);
        var climb = MathF.Sin(Rad(slopeAngle)) * m;
        // Already rising faster than the slope would lift it, as in a jump, so the move is left
        // alone and no climb is noted.
        if (moveAmount.Y > climb)
            return;
        moveAmount.Y = climb;
        moveAmount.X = MathF.Cos(Rad(slopeAngle)) * m * Sign(moveAmount.X);
        // The climb makes Y positive, so the vertical rays go up and cannot find the ground; it is
        // recorded here.
        collisions.below = true;
        collisions.climbingSlope = true;
        collisions.slopeAngle = slopeAngle;
    }

    /// <summary>The angle between a surface's normal and straight up, in degrees: 0 for a floor, 90 for a wall.</summary>
    public static float Angle(Vector2 normal)
    {
        var n = normal.Length();
        // The clamp keeps rounding from taking the cosine past 1, where Acos gives NaN. A normal
        // of (-0.5, 0.866) gives 30, and one with no length counts as a floor.
        return n < 1e-5f ? 0 : MathF.Acos(Math.Clamp(normal.Y / n, -1f, 1f)) * 180f / MathF.PI;
    }

    /// <summary>The sign of a number, with 1 for 0.</summary>
    internal static int Sign(float v) => v >= 0 ? 1 : -1;

    private static float Rad(float degrees) => degrees * MathF.PI / 180f;
}
