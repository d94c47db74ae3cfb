using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Ui;

namespace Nearer.Game.Chapter1.Chat;

/// <summary>
/// A sprite stretched over its element in nine pieces: the corners keep their size and the edges
/// and middle stretch, so a rounded bubble can take any size without squashing its corners.
/// </summary>
public sealed class SlicedImage : Graphic
{
    private Sprite? _sprite;

    public SlicedImage() => RaycastTarget = false;

    public Sprite? Sprite
    {
        get => _sprite;
        set { _sprite = value; World.MarkChanged(); }
    }

    /// <summary>The width of the corners, in the sprite's own pixels.</summary>
    public float Border { get; set; } = 24;

    public override void Collect(DrawPass pass, float alpha)
    {
        var size = Rect.Size;
        var tint = Color.WithAlpha(Color.A * alpha);
        if (_sprite is null || size.X <= 0 || size.Y <= 0 || tint.A <= 0.001f)
            return;
        var source = _sprite.Size * Sprite.PixelsPerUnit;
        var border = MathF.Min(Border, MathF.Min(size.X, size.Y) / 2);
        var uv = _sprite.Uv;
        var bu = (uv.Z - uv.X) * MathF.Min(Border / source.X, 0.5f);
        var bv = (uv.W - uv.Y) * MathF.Min(Border / source.Y, 0.5f);
        float[] xs = [-size.X / 2, -size.X / 2 + border, size.X / 2 - border, size.X / 2];
        float[] ys = [-size.Y / 2, -size.Y / 2 + border, size.Y / 2 - border, size.Y / 2];
        float[] us = [uv.X, uv.X + bu, uv.Z - bu, uv.Z];
        // Rows go up the screen, while v counts down from the top of the texture.
        float[] vs = [uv.W, uv.W - bv, uv.Y + bv, uv.Y];
        for (var i = 0; i < 3; i++)
            for (var j = 0; j < 3; j++)
            {
                var w = xs[i + 1] - xs[i];
                var h = ys[j + 1] - ys[j];
                if (w <= 0 || h <= 0)
                    continue;
                AddQuad(pass, _sprite.Texture, QuadAt(xs[i], ys[j], w, h), tint, new Vector4(us[i], vs[j + 1], us[i + 1], vs[j]));
            }
    }
}
