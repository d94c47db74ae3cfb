using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Rendering;

/// <summary>
/// A window that masked sprites show through. It is not drawn: the rectangle of its sprite, where
/// the object stands, is the area a sprite renderer set to <see cref="SpriteMaskInteraction.VisibleInsideMask"/>
/// is clipped to.
/// </summary>
public sealed class SpriteMask : Component
{
    private Sprite? _sprite;

    public Sprite? Sprite
    {
        get => _sprite;
        set { _sprite = value; World.MarkChanged(); }
    }

    /// <summary>The mask's corners in world space, bottom left and top right; null without a sprite.</summary>
    public (Vector3 Min, Vector3 Max)? WorldBounds
    {
        get
        {
            if (_sprite is null)
                return null;
            var (min, size) = _sprite.LocalRect;
            var m = Transform.WorldMatrix;
            var a = Vector3.Transform(new Vector3(min, 0), m);
            var b = Vector3.Transform(new Vector3(min + size, 0), m);
            return (Vector3.Min(a, b), Vector3.Max(a, b));
        }
    }

    /// <summary>
    /// The rectangle around every active mask as the pass sees it (virtual pixels, origin bottom left);
    /// null when the world has no active mask.
    /// </summary>
    public static Vector4? ClipIn(World world, DrawPass pass)
    {
        Vector2? lo = null, hi = null;
        foreach (var mask in world.FindObjectsOfType<SpriteMask>())
        {
            if (!mask.IsActiveAndEnabled || mask.WorldBounds is not { } b)
                continue;
            foreach (var corner in new[] { b.Min, b.Max, new Vector3(b.Min.X, b.Max.Y, b.Min.Z), new Vector3(b.Max.X, b.Min.Y, b.Min.Z) })
            {
                var p = OnViewport(corner, pass);
                lo = lo is { } l ? Vector2.Min(l, p) : p;
                hi = hi is { } h ? Vector2.Max(h, p) : p;
            }
        }
        if (lo is not { } min || hi is not { } max)
            return null;
        // A clip of zero size means "unclipped", so an empty mask keeps one pixel off screen instead.
        var size = Vector2.Max(max - min, Vector2.Zero);
        return size.X <= 0 || size.Y <= 0 ? new Vector4(-2, -2, 1, 1) : new Vector4(min.X, min.Y, size.X, size.Y);
    }

    private static Vector2 OnViewport(Vector3 world, DrawPass pass)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), pass.ViewProjection);
        var ndc = new Vector2(clip.X, clip.Y) / (clip.W == 0 ? 1 : clip.W);
        var vp = pass.Viewport;
        return new Vector2(vp.X + (ndc.X + 1) / 2 * vp.Z, vp.Y + (ndc.Y + 1) / 2 * vp.W);
    }
}

/// <summary>How a sprite renderer treats sprite masks.</summary>
public enum SpriteMaskInteraction
{
    None,
    VisibleInsideMask,
}
