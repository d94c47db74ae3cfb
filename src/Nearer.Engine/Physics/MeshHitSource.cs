using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Physics;

/// <summary>
/// Touches that miss the UI go first to the nearest 3D collider along the ray from the camera through
/// the pointer; flat colliders are asked after, as 3D parts stand in front of the pictures.
/// </summary>
public sealed class MeshHitSource(Screen screen) : IHitSource
{
    public int Priority => 90;

    public Hit? HitTest(World world, Vector2 screenPoint) =>
        Pick(world, screen, screenPoint) is { } col ? new Hit(col.GameObject, false) : null;

    /// <summary>The nearest collider under a screen point (origin bottom left), through the topmost camera that covers it.</summary>
    public static MeshCollider? Pick(World world, Screen screen, Vector2 screenPoint)
    {
        var colliders = world.FindObjectsOfType<MeshCollider>().Where(c => c.IsActiveAndEnabled).ToArray();
        if (colliders.Length == 0)
            return null;
        foreach (var camera in world.FindObjectsOfType<Camera>().Where(c => c.IsActiveAndEnabled).OrderByDescending(c => c.Depth))
        {
            var r = camera.Rect;
            var (vx, vy) = (screenPoint.X / screen.Width, screenPoint.Y / screen.Height);
            if (vx < r.X || vy < r.Y || vx > r.X + r.Z || vy > r.Y + r.W)
                continue;
            var (near, far) = camera.ScreenRay(screenPoint, screen);
            MeshCollider? best = null;
            var bestT = float.MaxValue;
            foreach (var col in colliders)
                if (col.Raycast(near, far - near) is { } t && t < bestT)
                    (best, bestT) = (col, t);
            return best;
        }
        return null;
    }
}
