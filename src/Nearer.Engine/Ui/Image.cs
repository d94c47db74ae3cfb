using System.Numerics;
using Nearer.Engine.Rendering;

namespace Nearer.Engine.Ui;

/// <summary>The shape touches are tested against, for sprites with transparent corners.</summary>
public enum HitShape
{
    Rectangle,

    /// <summary>A rectangle with fully round ends (choice pills, round buttons).</summary>
    Pill,
    Ellipse,
}

/// <summary>A sprite stretched over its element (or fitted, keeping its proportions), tinted by its colour. Without a sprite it fills the rect with its colour.</summary>
public sealed class Image : Graphic
{
    private static readonly Texture Blank = new(1, 1, [255, 255, 255, 255]);

    private Sprite? _sprite;
    private bool _preserveAspect;

    public Sprite? Sprite
    {
        get => _sprite;
        set { _sprite = value; World.MarkChanged(); }
    }

    /// <summary>Keeps the sprite's proportions inside the rect.</summary>
    public bool PreserveAspect
    {
        get => _preserveAspect;
        set { _preserveAspect = value; World.MarkChanged(); }
    }

    public HitShape HitShape { get; set; } = HitShape.Rectangle;

    /// <summary>The drawn area in the element's own px: its size, centred on the element.</summary>
    public Vector2 DrawnSize
    {
        get
        {
            var box = Rect.Size;
            if (!_preserveAspect || _sprite is not { Size: { X: > 0, Y: > 0 } sprite })
                return box;
            var scale = MathF.Min(box.X / sprite.X, box.Y / sprite.Y);
            return sprite * scale;
        }
    }

    public override void Collect(DrawPass pass, float alpha)
    {
        var size = DrawnSize;
        if (size.X <= 0 || size.Y <= 0)
            return;
        var tint = Color.WithAlpha(Color.A * alpha);
        if (tint.A <= 0.001f)
            return;
        AddQuad(pass, _sprite?.Texture ?? Blank, QuadAt(-size.X / 2, -size.Y / 2, size.X, size.Y), tint, _sprite?.Uv ?? DrawItem.FullUv);
    }

    protected override bool HitsShape(Vector2 local)
    {
        var half = DrawnSize / 2;
        if (MathF.Abs(local.X) > half.X || MathF.Abs(local.Y) > half.Y)
            return false;
        switch (HitShape)
        {
            case HitShape.Ellipse:
                var e = local / half;
                return e.LengthSquared() <= 1;
            case HitShape.Pill:
                // Round the ends of the longer side with circles as wide as the short side.
                var r = MathF.Min(half.X, half.Y);
                var dx = MathF.Max(0, MathF.Abs(local.X) - (half.X - r));
                var dy = MathF.Max(0, MathF.Abs(local.Y) - (half.Y - r));
                return dx * dx + dy * dy <= r * r;
            default:
                return true;
        }
    }
}
