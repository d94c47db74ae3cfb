/*
 * Finds the object under a screen point by asking cameras from the highest depth down. For a
 * camera whose viewport holds the point, HitTest projects it to each active collider's z and keeps
 * the collider with the greatest SortKey. The first camera with a hit ends the search.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Physics;

/// <summary>Touches that miss the UI go to the topmost 2D collider under the main camera.</summary>
public sealed class ColliderHitSource(Screen screen) : IHitSource
{
    public int Priority => 100;

    public Hit? HitTest(World world, Vector2 screenPoint)
    {
        var cameras = world.FindObjectsOfType<Camera>().OrderByDescending(c => c.Depth);
        foreach (var camera in cameras)
        {
            var r = camera.Rect;
            var vx = screenPoint.X / screen.Width;
            var vy = screenPoint.Y / screen.Height;
            // Rect is in fractions of the screen: X and Y are the lower left corner, Z the width,
            // W the height.
            if (vx < r.X || vy < r.Y || vx > r.X + r.Z || vy > r.Y + r.W)
                continue;
            Collider2D? best = null;
            (int, int, float) bestKey = default;
            foreach (var col in world.FindObjectsOfType<Collider2D>())
            {
                if (!col.IsActiveAndEnabled)
                    continue;
                var p = camera.ScreenToWorldPoint(screenPoint, screen, col.Transform.Position.Z);
                if (!col.OverlapPoint(new Vector2(p.X, p.Y)))
                    continue;
                var key = SortKey(col);
                // The null test admits a first collider whose key is below the default; on a tie
                // the earlier one stays.
                if (best is null || Compare(key, bestKey) > 0)
                {
                    best = col;
                    bestKey = key;
                }
            }
            if (best is not null)
                return new Hit(best.GameObject, false);
        }
        return null;
    }

    /// <summary>
    /// Z is negated so that on equal layer and order the smaller z wins: z 2 gives -2, which beats
    /// -5 from z 5.
    /// </summary>
    private static (int, int, float) SortKey(Collider2D c)
    {
        var r = c.GameObject.GetComponent<SpriteRenderer>() ?? c.GameObject.GetComponentInParent<SpriteRenderer>();
        return (r?.SortingLayer ?? 0, r?.SortingOrder ?? 0, -c.Transform.Position.Z);
    }

    private static int Compare((int, int, float) a, (int, int, float) b) =>
        a.Item1 != b.Item1 ? a.Item1.CompareTo(b.Item1) : a.Item2 != b.Item2 ? a.Item2.CompareTo(b.Item2) : a.Item3.CompareTo(b.Item3);
}
