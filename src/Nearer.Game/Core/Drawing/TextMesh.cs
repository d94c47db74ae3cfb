using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Text;
using Nearer.Engine.Tweens;
using Nearer.Engine.Ui;

namespace Nearer.Game.Core.Drawing;

/// <summary>
/// Text drawn in the scene itself rather than on a canvas, on the object's plane at 100 px a unit
/// like the art, so it moves, turns and fades with what it is written on. Given a width it wraps
/// into lines of that width (in virtual pixels), each line placed by the alignment.
/// </summary>
public sealed class TextMesh : Component, IWorldDrawable, ITintable
{
    private string _text = "";
    private Color _color = Color.White;
    private Texture? _texture;
    private (string, float, bool, string, float, float, TextAlignment) _drawn;
    private Vector2 _size;

    public string text
    {
        get => _text;
        set { _text = value ?? ""; World.MarkChanged(); }
    }

    /// <summary>In virtual pixels, as the art is measured.</summary>
    public float FontSize { get; set; } = 48f;

    public bool Bold { get; set; }

    /// <summary>The width lines wrap at, in virtual pixels; 0 keeps one line.</summary>
    public float Width { get; set; }

    /// <summary>Where lines stand in the wrapped box: left, centred or right.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.Top;

    public float LineSpacing { get; set; } = 1.25f;

    /// <summary>Which point of the text stands at the object: the centre unless the scene says otherwise.</summary>
    public TextAlignment Anchor { get; set; } = TextAlignment.Center;

    public Color Color
    {
        get => _color;
        set { _color = value; World.MarkChanged(); }
    }

    public Color Tint
    {
        get => Color;
        set => Color = value;
    }

    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    public bool IsVisible => IsActiveAndEnabled && _text.Length > 0 && _color.A > 0.001f;

    public void Collect(DrawPass pass)
    {
        var scale = World.TryService<Screen>()?.PixelScale ?? 1f;
        var language = World.TryService<Localization>()?.Language ?? Localization.DefaultLanguage;
        var key = (_text, FontSize, Bold, language, scale, Width, Alignment);
        if (_texture is null || _drawn != key)
        {
            var fonts = World.TryService<FontLibrary>() ?? FontLibrary.Shared;
            var shaped = ShapedText.Shape(RichText.Parse(_text), fonts, Bold, language);
            var width = Width > 0 ? Width : MathF.Ceiling(TextLayout.Create(shaped, new TextLayoutSettings(FontSize, 0, 0)).Width) + 2;
            var layout = TextLayout.Create(shaped, new TextLayoutSettings(FontSize, width, 0, Alignment) { LineSpacing = LineSpacing });
            _size = new Vector2(width, MathF.Max(1, layout.Height));
            var w = Math.Clamp((int)MathF.Ceiling(_size.X * scale), 1, 8192);
            var h = Math.Clamp((int)MathF.Ceiling(_size.Y * scale), 1, 8192);
            _texture ??= new Texture(w, h);
            _texture.SetPixels(w, h, TextRasterizer.Render(layout, w, h, scale, Color.White));
            _drawn = key;
        }
        var size = _size / Sprite.PixelsPerUnit;
        var min = -size * Pivot(Anchor);
        var quad = Matrix4x4.CreateScale(size.X, size.Y, 1) * Matrix4x4.CreateTranslation(min.X, min.Y, 0);
        pass.Items.Add(new DrawItem(_texture, quad * Transform.WorldMatrix, _color.Premultiplied, DrawItem.FullUv));
    }

    protected override void OnDestroy()
    {
        _texture?.Dispose();
        _texture = null;
    }

    // The anchor as a point of the text's box, from its bottom left.
    private static Vector2 Pivot(TextAlignment a)
    {
        var x = a is TextAlignment.TopLeft or TextAlignment.Left or TextAlignment.BottomLeft ? 0f
            : a is TextAlignment.TopRight or TextAlignment.Right or TextAlignment.BottomRight ? 1f : 0.5f;
        var y = a is TextAlignment.TopLeft or TextAlignment.Top or TextAlignment.TopRight ? 1f
            : a is TextAlignment.BottomLeft or TextAlignment.Bottom or TextAlignment.BottomRight ? 0f : 0.5f;
        return new Vector2(x, y);
    }
}
