/*
 * Settles the vertical part of a Controller2D move and looks for ice. VerticalCollisions casts a
 * row of rays up or down, cuts moveAmount.Y to the nearest hit and writes what it met into the
 * shared collisions. It must run after the horizontal pass, because its rays start from where the
 * settled X will put the body. Move calls IceAngleHandle afterwards, and only when OnIce has been
 * set.
 */
using System.Numerics;
using Nearer.Engine.Physics;

namespace Nearer.Game.Chapter4.Platformer;

public sealed partial class Controller2D
{
    public void VerticalCollisions(ref Vector2 moveAmount)
    {
        // Sign gives 1 for 0, so a body with no vertical motion casts upwards, and ProbeIce then
        // does the looking down.
        var d = Sign(moveAmount.Y);
        var length = MathF.Abs(moveAmount.Y) + skinWidth;
        var movingDown = moveAmount.Y < 0;
        // Leaving here also skips ProbeIce and MeetNewSlope.
        if (!IsCheckAbove && !movingDown)
            return;
        HashSet<Collider2D>? pushedOff = null;

        for (var i = 0; i < verticalRayCount; i++)
        {
            var origin = (d == -1 ? raycastOrigins.bottomLeft : raycastOrigins.topLeft) + Vector2.UnitX * (verticalRaySpacing * i + moveAmount.X);
            if (Cast(origin, Vector2.UnitY * d, length, collisionMask) is not { } hit)
                continue;
            var other = hit.Collider;
            // One-way: landed on from above, passed from below and from the side.
            if (other.GameObject.Tag == PlatformerTags.Through && (d != -1 || hit.Distance == 0 || collisions.fallingThroughPlatform))
                continue;
            if (IsJustOnItDetect && verticalRayCount > 1)
            {
                var (min, max) = Bounds(other);
                var width = max.X - min.X;
                // With a ray spacing of 0.25, anything under 0.75 wide counts as narrow. It is
                // pushed away from but does not block: Y and below stay as they were.
                if (width < 3 * verticalRaySpacing)
                {
                    // Every ray that meets it would push again from where the move began: once is clear of it.
                    if ((pushedOff ??= new()).Add(other))
                        PushOff(other, width, max - min);
                    continue;
                }
            }

            // With a skin of 0.02 and a Y of -0.5 the ray is 0.52 long; a hit at 0.12 leaves Y at
            // -0.1. A hit nearer than the skin turns the sign and lifts the body back out.
            moveAmount.Y = (hit.Distance - skinWidth) * d;
            // Later rays reach only as far as this hit, so a farther surface cannot lengthen the
            // move again.
            length = hit.Distance;
            // A ceiling met while climbing shortens X too, or the body would be driven into the
            // slope: at 45° a Y of 0.1 allows an X of 0.1.
            if (collisions.climbingSlope)
                moveAmount.X = moveAmount.Y / MathF.Tan(collisions.slopeAngle * MathF.PI / 180f) * Sign(moveAmount.X);
            collisions.below = d == -1;
            collisions.above = d == 1;
            if (d == -1)
            {
                if (other.GameObject.Tag == PlatformerTags.Ice)
                    collisions.OnIce = true;
                if (collisions.below)
                    collisions.standOnPlatform = other.GameObject;
            }
        }

        if (!movingDown)
            ProbeIce(moveAmount.X, length);
        if (collisions.climbingSlope)
            MeetNewSlope(ref moveAmount);
    }

    /// <summary>
    /// The right side is read second and writes the same two fields, so it wins when both sides
    /// find ice.
    /// </summary>
    public void IceAngleHandle()
    {
        IceSide(raycastOrigins.bottomLeft, -1);
        IceSide(raycastOrigins.bottomRight, 1);
    }

    // Standing still or rising over ice still counts as on ice.
    private void ProbeIce(float x, float length)
    {
        for (var i = 0; i < verticalRayCount; i++)
        {
            var origin = raycastOrigins.bottomLeft + Vector2.UnitX * (verticalRaySpacing * i + x);
            if (Cast(origin, -Vector2.UnitY, length, collisionMask) is { } hit && hit.Collider.GameObject.Tag == PlatformerTags.Ice)
                collisions.OnIce = true;
        }
    }

    // A second slope met within one climb: go only as far as where it starts.
    private void MeetNewSlope(ref Vector2 moveAmount)
    {
        var d = Sign(moveAmount.X);
        var length = MathF.Abs(moveAmount.X) + skinWidth;
        // Starts from the height the climb will reach, so it sees the slope that lies ahead there.
        var origin = (d == -1 ? raycastOrigins.bottomLeft : raycastOrigins.bottomRight) + Vector2.UnitY * moveAmount.Y;
        if (Cast(origin, Vector2.UnitX * d, length, collisionMask) is not { } hit)
            return;
        var a = Angle(hit.Normal);
        if (a == collisions.slopeAngle)
            return;
        moveAmount.X = (hit.Distance - skinWidth) * d;
        collisions.slopeAngle = a;
    }

    private void IceSide(Vector2 from, int dir)
    {
        for (var i = 0; i < horizontalRayCount; i++)
        {
            var origin = from + Vector2.UnitY * (horizontalRaySpacing * i);
            // Reaches 20 skins whatever the speed, from the body's place before the move. The
            // highest ray that finds a climbable ice slope has the last word.
            if (Cast(origin, Vector2.UnitX * dir, 20 * skinWidth, collisionMask) is not { } hit)
                continue;
            if (hit.Distance != 0 && hit.Collider.GameObject.Tag == PlatformerTags.Ice && Angle(hit.Normal) < maxClimbAngle)
            {
                collisions.OnIceAngle = Angle(hit.Normal);
                collisions.IceAngleDir = dir;
            }
        }
    }

    // Too narrow to stand on: step clear of it to the side the body is already on.
    private void PushOff(Collider2D other, float width, Vector2 size)
    {
        var body = Transform.Position.X;
        var at = other.Transform.Position.X;
        var own = coll is null ? 0 : Bounds(coll).Max.X - Bounds(coll).Min.X;
        // A body at 1.1 and 0.6 wide, over a thing at 1.0 and 0.2 wide, moves 0.1 + 0.1 + 0.3 =
        // 0.5 to the right. Its left edge is then at 1.3, past the thing's right edge at 1.1.
        var distance = MathF.Abs(body - at) + width / 2 + own / 2;
        var side = body >= at ? 1 : -1;
        Translate(Transform, new Vector3(distance * side, 0, 0));
        World.Log.Info("JUST ON IT");
        World.Log.Info($"{size}");
        World.Log.Info(other.Name);
    }
}
