using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Rendering;

/// <summary>
/// Shows what another camera sees on a flat rectangle of the world, Size units wide and high around
/// its object and facing along its -z: a small 2D game on a handheld's screen. The source camera then
/// draws nowhere else; give the 2D scene its own layer and leave that layer out of the main camera's
/// mask, so that it is seen only here.
/// </summary>
public sealed class CameraSurface : Component, IWorldDrawable
{
    private static readonly Texture Blank = new(1, 1, [255, 255, 255, 255]);

    // Each quad of the picture stands this far nearer than the one before, so they keep their order under depth.
    private const float Layering = 1e-4f;

    public Camera? Source { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    public bool IsVisible => IsActiveAndEnabled && Source is { IsAlive: true };

    public void Collect(DrawPass pass)
    {
        if (Source is not { } source)
            return;
        var inner = new DrawPass { ViewProjection = source.View * source.Projection(Size.X / MathF.Max(Size.Y, 1e-6f)) };
        // A surface shows no surfaces of its own.
        FrameBuilder.CollectSeen(source, inner, onSurface: true);
        var surface = Transform.WorldMatrix;
        var clip = ScreenRect(pass, surface);
        if (source.ClearsColor)
        {
            var c = source.ClearColor;
            var back = Matrix4x4.CreateScale(Size.X, Size.Y, 1) * Matrix4x4.CreateTranslation(-Size.X / 2, -Size.Y / 2, 0) * surface;
            pass.Items.Add(new DrawItem(Blank, back, new Vector4(c.X * c.W, c.Y * c.W, c.Z * c.W, c.W), DrawItem.FullUv) { Clip = clip });
        }
        for (var i = 0; i < inner.Items.Count; i++)
        {
            var item = inner.Items[i];
            // The source's clip space (-1 to 1) onto the rectangle, one small step nearer the viewer a quad.
            var onto = Matrix4x4.CreateScale(Size.X / 2, Size.Y / 2, 0) * Matrix4x4.CreateTranslation(0, 0, -(i + 1) * Layering);
            pass.Items.Add(item with { Model = item.Model * inner.ViewProjection * onto * surface, Clip = clip });
        }
    }

    /// <summary>The rectangle's box on the screen, in virtual pixels: nothing of the picture spills past it.</summary>
    private Vector4 ScreenRect(DrawPass pass, Matrix4x4 surface)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var m = surface * pass.ViewProjection;
        foreach (var (x, y) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            var clip = Vector4.Transform(new Vector4(x * Size.X / 2, y * Size.Y / 2, 0, 1), m);
            if (clip.W <= 1e-6f)
                return pass.Viewport;
            var ndc = new Vector2(clip.X, clip.Y) / clip.W;
            var p = new Vector2(pass.Viewport.X + (ndc.X + 1) / 2 * pass.Viewport.Z, pass.Viewport.Y + (ndc.Y + 1) / 2 * pass.Viewport.W);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return new Vector4(min, MathF.Max(1, max.X - min.X), MathF.Max(1, max.Y - min.Y));
    }
}
