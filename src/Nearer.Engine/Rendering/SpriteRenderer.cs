/*
 * Turns one sprite into a textured quad for a camera pass. Collect combines the sprite's local
 * rectangle with the object's world matrix, adds the premultiplied tint and any mask clip, and
 * appends one item to the pass. Setting the sprite, colour or mask mode marks the world as
 * changed.
 */
using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Rendering;

/// <summary>Draws a sprite at its object. Its own colour multiplies the sprite, as a tint.</summary>
public sealed class SpriteRenderer : Component, IWorldDrawable
{
    private Color _color = Color.White;
    private Sprite? _sprite;
    private SpriteMaskInteraction _mask;

    public Sprite? Sprite
    {
        get => _sprite;
        set { _sprite = value; World.MarkChanged(); }
    }

    public Color Color
    {
        get => _color;
        set { _color = value; World.MarkChanged(); }
    }

    public bool FlipX { get; set; }
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>Whether the sprite is clipped to the scene's sprite masks.</summary>
    public SpriteMaskInteraction MaskInteraction
    {
        get => _mask;
        set { _mask = value; World.MarkChanged(); }
    }

    public bool IsVisible => IsActiveAndEnabled && _sprite is not null && _color.A > 0.001f;

    /// <summary>The drawn quad's corners in world space: bottom left and top right (before rotation).</summary>
    public (Vector3 Min, Vector3 Max) WorldBounds
    {
        get
        {
            if (_sprite is null)
                return (Transform.Position, Transform.Position);
            var (min, size) = _sprite.LocalRect;
            var m = Transform.WorldMatrix;
            var a = Vector3.Transform(new Vector3(min, 0), m);
            var b = Vector3.Transform(new Vector3(min + size, 0), m);
            // A negative scale can swap the two corners, so they are sorted per axis.
            return (Vector3.Min(a, b), Vector3.Max(a, b));
        }
    }

    public void Collect(DrawPass pass)
    {
        if (_sprite is null)
            return;
        var (min, size) = _sprite.LocalRect;
        // Scales the 0 to 1 quad before moving it by the pivot: size 2 by 1 with a centred pivot
        // spans (-1, -0.5) to (1, 0.5).
        var quad = Matrix4x4.CreateScale(size.X, size.Y, 1) * Matrix4x4.CreateTranslation(min.X, min.Y, 0);
        // Mirroring after the pivot offset flips around the pivot: x from -0.5 to 1.5 becomes -1.5
        // to 0.5.
        if (FlipX)
            quad *= Matrix4x4.CreateScale(-1, 1, 1);
        var item = new DrawItem(_sprite.Texture, quad * Transform.WorldMatrix, _color.Premultiplied, _sprite.Uv);
        // With no active mask ClipIn gives null, and the sprite is drawn unclipped.
        if (_mask == SpriteMaskInteraction.VisibleInsideMask && SpriteMask.ClipIn(World, pass) is { } clip)
            item = item with { Clip = clip };
        pass.Items.Add(item);
    }
}
