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
        else
            return "it has nothing to touch";
        if (point.X < 0 || point.Y < 0 || point.X > screen.Width || point.Y > screen.Height)
            return $"it is off screen at ({point.X:0}, {point.Y:0})";
        var hit = World.Service<Nearer.Engine.Input.InputSystem>().HitTest(World, point);
        if (hit is null)
            return "nothing there answers a touch";
        for (var t = hit.Value.Target.Transform; t is not null; t = t.Parent)
            if (t.GameObject == go)
                return null;
        return $"it is covered by '{hit.Value.Target.Path}'";
    }
}
