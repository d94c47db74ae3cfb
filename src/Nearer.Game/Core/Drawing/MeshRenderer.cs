/*
 * Turns the triangles of a MeshFilter into one textured quad. Collect compares the filter's
 * version and the screen's pixel scale with the pair last painted, calls Paint when either
 * differs, and then adds a single DrawItem. The texture holds only white coverage, so a new colour
 * or transform needs no repaint.
 */
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Core.Drawing;

/// <summary>
/// Draws the mesh beside it in its material's colour. The triangles are painted into a picture the
/// size of their bounds, as the frame is made of textured quads, and painted again only when the
/// shape changes.
/// </summary>
public sealed class MeshRenderer : Component, IWorldDrawable
{
    private const int MaxSide = 2048;

    private Texture? _texture;
    /// <summary>
    /// Versions in MeshFilter start at 0 and count up, so -1 matches none of them.
    /// </summary>
    private (int Version, float Scale) _painted = (-1, 0);
    private Vector2 _min, _size;

    public Material? material { get; set; }

    public int SortingLayer { get; set; }
    public int SortingOrder => material?.SortingOrder ?? 0;

    private MeshFilter? Filter => GameObject.GetComponent<MeshFilter>();

    public bool IsVisible => IsActiveAndEnabled && Filter?.mesh is { triangles.Length: >= 3 } && (material?.color.A ?? 1) > 0.001f;

    public void Collect(DrawPass pass)
    {
        if (Filter is not { mesh: { } mesh } filter)
            return;
        var scale = World.TryService<Screen>()?.PixelScale ?? 1f;
        if (_texture is null || _painted != (filter.Version, scale))
        {
            Paint(mesh, scale);
            _painted = (filter.Version, scale);
        }
        if (_size.X <= 0 || _size.Y <= 0)
            return;
        // Stretches a unit quad to the bounds and moves it to their lower corner, in the object's
        // own space, before the world matrix applies.
        var quad = Matrix4x4.CreateScale(_size.X, _size.Y, 1) * Matrix4x4.CreateTranslation(_min.X, _min.Y, 0);
        var color = (material?.color ?? Color.White).Premultiplied;
        pass.Items.Add(new DrawItem(_texture!, quad * Transform.WorldMatrix, color, DrawItem.FullUv));
    }

    private void Paint(Mesh mesh, float scale)
    {
        var points = mesh.vertices.Select(v => new Vector2(v.X, v.Y)).ToArray();
        _min = points.Aggregate(new Vector2(float.MaxValue), Vector2.Min);
        _size = points.Aggregate(new Vector2(float.MinValue), Vector2.Max) - _min;
        var ppu = Sprite.PixelsPerUnit * scale;
        // At 100 pixels a unit and scale 1.5, bounds 2 units wide give 300 pixels. Past MaxSide
        // the picture gets coarser, while the quad keeps its full size.
        var w = Math.Clamp((int)MathF.Ceiling(_size.X * ppu), 1, MaxSide);
        var h = Math.Clamp((int)MathF.Ceiling(_size.Y * ppu), 1, MaxSide);
        var pixels = TriangleFill.Paint(points, mesh.triangles, _min, _size, w, h);
        _texture ??= new Texture(w, h);
        _texture.SetPixels(w, h, pixels);
    }

    protected override void OnDestroy()
    {
        _texture?.Dispose();
        _texture = null;
    }
}
