/*
 * Works out where a finger must land to touch a named object, or says in words why it can't. Aim
 * finds the object, picks a screen point by the kind of thing it is, then hit-tests that point
 * through the input system, so only what would really receive the touch passes. Mesh parts go to
 * AimAtMesh, which tries several points. Callers enter the world first and treat null as success.
 */
using System.Numerics;
using Nearer.Engine.Physics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;

namespace Nearer.Routes;

public sealed partial class Player
{
    /// <summary>Where a finger would land on the object; null when it can, else why not.</summary>
    private string? Aim(string name, out Vector2 point)
    {
        point = default;
        var go = World.Find(name);
        // Only the first slash splits a path: "GiftBoxCloseUp/Cover2/Stick0" finds the root
        // GiftBoxCloseUp, then "Cover2/Stick0" beneath it.
        if (go is null && name.Contains('/') && World.Find(name[..name.IndexOf('/')]) is { } root)
            go = root.Transform.Find(name[(name.IndexOf('/') + 1)..])?.GameObject;
        if (go is null)
            return World.FindIncludingInactive(name) is null ? "there is no such object" : "it is hidden";
        var screen = World.Service<Screen>();
        if (go.GetComponent<UiRect>() is { } rect && go.GetComponentInChildren<Graphic>() is not null)
            point = rect.ScreenCenter;
        else if (go.GetComponent<Collider2D>() is { } col && Camera.Main is { } cam)
        {
            var c = col.WorldCenter;
            point = cam.WorldToScreenPoint(c, screen);
        }
        else if (go.GetComponent<MeshCollider>() is { } mesh && Camera.Main is { } eye)
            return AimAtMesh(mesh, eye, screen, out point);
        else
            return "it has nothing to touch";
        if (point.X < 0 || point.Y < 0 || point.X > screen.Width || point.Y > screen.Height)
            return $"it is off screen at ({point.X:0}, {point.Y:0})";
        var hit = World.Service<Nearer.Engine.Input.InputSystem>().HitTest(World, point);
        if (hit is null)
            return "nothing there answers a touch";
        // A hit on a child counts as the object itself, so the walk goes up from what was hit; a
        // hit on its parent does not.
        for (var t = hit.Value.Target.Transform; t is not null; t = t.Parent)
            if (t.GameObject == go)
                return null;
        return $"it is covered by '{hit.Value.Target.Path}'";
    }

    /// <summary>A 3D part: its centre, or else a point a little inside one of its corners, that the ray picks.</summary>
    private string? AimAtMesh(MeshCollider mesh, Camera eye, Screen screen, out Vector2 point)
    {
        point = default;
        if (mesh.Mesh is not { } shape)
            return "it has no shape to touch";
        // The centre offset applies before the world matrix, so vertices are placed relative to
        // the collider's centre.
        var m = Matrix4x4.CreateTranslation(mesh.Center) * mesh.Transform.WorldMatrix;
        var centre = Vector3.Transform(Vector3.Zero, m);
        // Lazily tried in order: the centre, then points 60% of the way from it to each vertex.
        var candidates = new[] { centre }.Concat(shape.Positions.Select(p => Vector3.Lerp(centre, Vector3.Transform(p, m), 0.6f)));
        foreach (var c in candidates)
        {
            var p = eye.WorldToScreenPoint(c, screen);
            if (p.X < 0 || p.Y < 0 || p.X > screen.Width || p.Y > screen.Height)
                continue;
            // Both tests must agree: the ray has to pick this mesh, and nothing else may take the
            // touch first.
            if (MeshHitSource.Pick(World, screen, p) == mesh && World.Service<Nearer.Engine.Input.InputSystem>().HitTest(World, p)?.Target == mesh.GameObject)
            {
                point = p;
                return null;
            }
        }
        return "no part of it faces the camera uncovered";
    }
}
