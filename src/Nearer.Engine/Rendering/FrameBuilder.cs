using System.Numerics;
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;

namespace Nearer.Engine.Rendering;

/// <summary>Turns the world into a frame: one pass per camera, then one per canvas.</summary>
public static class FrameBuilder
{
    /// <summary>What the frame being built can draw, for surfaces that show another camera's picture.</summary>
    [ThreadStatic]
    private static (IWorldDrawable[] Drawables, Dictionary<GameObject, int> Order)? _building;

    public static Frame Build(World world, Screen screen)
    {
        var frame = new Frame { VirtualWidth = screen.Width, VirtualHeight = screen.Height };
        var objects = world.AllObjects().Where(o => o.ActiveInHierarchy).ToArray();
        var order = new Dictionary<GameObject, int>();
        for (var i = 0; i < objects.Length; i++)
            order[objects[i]] = i;

        var drawables = objects.SelectMany(o => o.Components.OfType<IWorldDrawable>()).Where(d => d.IsVisible).ToArray();
        // A camera shown on a surface draws there only.
        var onSurfaces = drawables.OfType<CameraSurface>().Select(s => s.Source).ToHashSet();
        var shake = Matrix4x4.CreateTranslation(screen.Shake.X * 2 / screen.Width, screen.Shake.Y * 2 / screen.Height, 0);
        _building = (drawables, order);
        try
        {
            foreach (var camera in objects.SelectMany(o => o.Components.OfType<Camera>())
                         .Where(c => c.IsActiveAndEnabled && !onSurfaces.Contains(c)).OrderBy(c => c.Depth))
            {
                var r = camera.Rect;
                var pass = new DrawPass
                {
                    ViewProjection = camera.ViewProjection(screen) * shake,
                    Viewport = new Vector4(r.X * screen.Width, r.Y * screen.Height, r.Z * screen.Width, r.W * screen.Height),
                    Clear = camera.ClearsColor ? camera.ClearColor : null,
                    DepthTest = !camera.Orthographic,
                };
                CollectSeen(camera, pass);
                frame.Passes.Add(pass);
            }
        }
        finally
        {
            _building = null;
        }

        foreach (var canvas in objects.SelectMany(o => o.Components.OfType<Canvas>()).Where(c => c.IsActiveAndEnabled).OrderBy(c => c.SortOrder))
        {
            var pass = new DrawPass
            {
                ViewProjection = Matrix4x4.CreateOrthographicOffCenter(0, screen.Width, 0, screen.Height, -1000, 1000) * shake,
                Viewport = new Vector4(0, 0, screen.Width, screen.Height),
            };
            foreach (var g in canvas.GameObject.GetComponentsInChildren<Graphic>())
            {
                var alpha = g.GroupAlpha;
                if (alpha > 0.001f)
                    g.Collect(pass, alpha);
            }
            frame.Passes.Add(pass);
        }

        // The first effects that draw anything apply to the whole picture.
        frame.Post = objects.SelectMany(o => o.Components.OfType<PostProcessing>())
            .Select(p => p.Effects)
            .FirstOrDefault(e => e is not null);

        while (Texture.Released.TryDequeue(out var id))
            frame.ReleasedTextures.Add(id);
        frame.NoteVersions();
        return frame;
    }

    /// <summary>What a camera sees of the frame being built, in drawing order, into a pass.</summary>
    internal static void CollectSeen(Camera camera, DrawPass pass, bool onSurface = false)
    {
        if (_building is not { } building)
            return;
        var (drawables, order) = building;
        var view = camera.View;
        var mask = camera.CullingMask;
        // Depth along the view, not distance: sprites of one plane keep their order across the screen.
        var sorted = drawables
            .Where(d => d is not Component c || (mask & (1 << c.GameObject.Layer)) != 0)
            .Where(d => !onSurface || d is not CameraSurface)
            .OrderBy(d => d.SortingLayer)
            .ThenBy(d => d.SortingOrder)
            .ThenBy(d => d is Component c ? Vector3.Transform(c.Transform.Position, view).Z : 0)
            .ThenBy(d => d is Component c ? order[c.GameObject] : 0);
        foreach (var d in sorted)
            d.Collect(pass);
    }
}
