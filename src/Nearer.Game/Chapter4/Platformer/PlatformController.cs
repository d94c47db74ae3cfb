/*
 * Moves a platform down each frame and takes the bodies touching it along. Update takes the ray
 * corners, works out the platform's move, and lets CalculatePassengerMovement list who is affected
 * and by how much. MovePassengers then runs twice, around the platform's own move: bodies in its
 * way go first to clear the space, and riders follow once it has moved. The rays must be cast
 * before anything moves, since the pushes are measured from the old position.
 */
using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter4.Platformer;

/// <summary>One body's share of a platform's move this frame.</summary>
public struct PassengerMovement(Transform transform, Vector3 velocity, bool standingOnPlatform, bool moveBeforePlatform)
{
    public Transform transform = transform;
    public Vector3 velocity = velocity;
    public bool standingOnPlatform = standingOnPlatform;
    public bool moveBeforePlatform = moveBeforePlatform;
}

/// <summary>
/// A platform that sinks at its speed, carrying the bodies on top of it and pushing down those
/// right below it. At speed 0 it moves nobody.
/// </summary>
public sealed class PlatformController : RaycastController
{
    public int passengerMask { get; set; }
    public float speed { get; set; }
    public float easeAmount { get; set; }

    /// <summary>
    /// Rebuilt on every call of CalculatePassengerMovement, while passengerDictionary keeps its
    /// lookups from frame to frame.
    /// </summary>
    public List<PassengerMovement> passengerMovement = new();
    public Dictionary<Transform, Controller2D?> passengerDictionary = new();

    protected override void Update()
    {
        UpdateRaycastOrigins();
        var velocity = CalculatePlatformMovement();
        CalculatePassengerMovement(velocity);
        MovePassengers(true);
        Translate(Transform, velocity);
        MovePassengers(false);
    }

    public Vector3 CalculatePlatformMovement() => new(0, -speed * World.Clock.DeltaTime, 0);

    public void CalculatePassengerMovement(Vector3 velocity)
    {
        // A body is entered by the first ray that meets it. Wider bodies meet several rays, and
        // without this set they would be moved once for each.
        var moved = new HashSet<Transform>();
        passengerMovement = new();
        var dy = Controller2D.Sign(velocity.Y);
        var dx = Controller2D.Sign(velocity.X);

        if (velocity.Y != 0)
        {
            // The rays start one skin inside the box, so that depth is added to the move: a move
            // of 0.012 gives a ray of 0.027.
            var length = MathF.Abs(velocity.Y) + skinWidth;
            for (var i = 0; i < verticalRayCount; i++)
            {
                var origin = (dy == -1 ? raycastOrigins.bottomLeft : raycastOrigins.topLeft) + Vector2.UnitX * (verticalRaySpacing * i);
                // Distance 0 means the ray began inside the collider, which gives no usable gap,
                // so that body is passed over.
                if (Cast(origin, Vector2.UnitY * dy, length, passengerMask) is { } hit && hit.Distance != 0 && moved.Add(hit.Collider.Transform))
                {
                    // Only the part of the move left after closing the gap is passed on. Sinking
                    // 0.012 onto a body met at 0.02 leaves a gap of 0.005, so the body is pushed
                    // down 0.007.
                    var push = new Vector3(dy == 1 ? velocity.X : 0, velocity.Y - (hit.Distance - skinWidth) * dy, 0);
                    passengerMovement.Add(new(hit.Collider.Transform, push, dy == 1, true));
                }
            }
        }

        // CalculatePlatformMovement gives no sideways part, so this block serves only a velocity
        // passed in with an X of its own.
        if (velocity.X != 0)
        {
            var length = MathF.Abs(velocity.X) + skinWidth;
            for (var i = 0; i < horizontalRayCount; i++)
            {
                var origin = (dx == -1 ? raycastOrigins.bottomLeft : raycastOrigins.bottomRight) + Vector2.UnitY * (horizontalRaySpacing * i);
                if (Cast(origin, Vector2.UnitX * dx, length, passengerMask) is { } hit && hit.Distance != 0 && moved.Add(hit.Collider.Transform))
                {
                    var push = new Vector3(velocity.X - (hit.Distance - skinWidth) * dx, -skinWidth, 0);
                    passengerMovement.Add(new(hit.Collider.Transform, push, false, true));
                }
            }
        }

        // Whoever stands on top rides along, after the platform has moved.
        if (dy == -1 || (velocity.Y == 0 && velocity.X != 0))
        {
            for (var i = 0; i < verticalRayCount; i++)
            {
                var origin = raycastOrigins.topLeft + Vector2.UnitX * (verticalRaySpacing * i);
                // Starting one skin below the top, the ray reaches one skin, 0.015, above it.
                // Riders get the platform's whole velocity and are marked to move after it.
                if (Cast(origin, Vector2.UnitY, 2 * skinWidth, passengerMask) is { } hit && hit.Distance != 0 && moved.Add(hit.Collider.Transform))
                    passengerMovement.Add(new(hit.Collider.Transform, velocity, true, false));
            }
        }
    }

    public void MovePassengers(bool beforeMovePlatform)
    {
        foreach (var p in passengerMovement)
        {
            // A body without a Controller2D is remembered as null, so it is looked up once and
            // then left unmoved.
            if (!passengerDictionary.TryGetValue(p.transform, out var controller))
                passengerDictionary[p.transform] = controller = p.transform.GameObject.GetComponent<Controller2D>();
            if (p.moveBeforePlatform == beforeMovePlatform)
                controller?.Move(new Vector2(p.velocity.X, p.velocity.Y), p.standingOnPlatform);
        }
    }

    /// <summary>
    /// Maps 0..1 onto 0..1 with a slow start and end. An easeAmount of 0 gives x back; with 1, an x
    /// of 0.25 becomes 0.0625 / (0.0625 + 0.5625) = 0.1.
    /// </summary>
    public float Ease(float x)
    {
        var a = easeAmount + 1;
        return MathF.Pow(x, a) / (MathF.Pow(x, a) + MathF.Pow(1 - x, a));
    }

    /// <summary>Raises the platform's own name for every body standing on it.</summary>
    public void JudgePlayerOn()
    {
        for (var i = 0; i < verticalRayCount; i++)
        {
            // Raised by one skin to the true top face. A hit at distance 0 counts here, unlike in
            // the passenger rays.
            var origin = raycastOrigins.topLeft + Vector2.UnitY * skinWidth + Vector2.UnitX * (verticalRaySpacing * i);
            if (Cast(origin, Vector2.UnitY, skinWidth, passengerMask) is not null)
                Core.MyEventManager.TriggerEvent(Name);
        }
    }
}
