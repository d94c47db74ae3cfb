using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Text;

namespace Nearer.Engine.Ui;

public sealed partial class Text
{
    private ShapedText? _shaped;
    private (string, bool, bool, string, FontLibrary) _shapedKey;
    private TextLayout? _layout;
    private TextLayoutSettings _layoutKey;
    private Texture? _texture;
    private (TextLayout?, int, int, float, Color) _textureKey;

    /// <summary>The text laid out in the element's box; cached until something it depends on changes.</summary>
    public TextLayout Layout()
    {
        var size = Rect.Size;
        var settings = new TextLayoutSettings(_fontSize, size.X, size.Y, _alignment, _lineSpacing, _shrinkToFit, _minFontSize);
        var shaped = Shaped();
        if (_layout is null || _layout.Shaped != shaped || _layoutKey != settings)
        {
            _layout = TextLayout.Create(shaped, settings);
            _layoutKey = settings;
        }
        return _layout;
    }

    /// <summary>The id of the link drawn at a point of the virtual screen, or null.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var size = Rect.Size;
        var local = Rect.ToLocal(screenPoint);
        var index = Layout().CharacterAt(new Vector2(local.X + size.X / 2, size.Y / 2 - local.Y));
        return index < 0 ? null : Layout().Shaped.Rich.LinkAt(index);
    }

    /// <summary>The height the text takes at its own font size in a given width, without a window.</summary>
    public float MeasureHeight(float width) =>
        TextLayout.Create(Shaped(), new TextLayoutSettings(_fontSize, width, 0, _alignment, _lineSpacing)).Height;

    private ShapedText Shaped()
    {
        WatchLanguage();
        var fonts = World.TryService<FontLibrary>() ?? FontLibrary.Shared;
        var key = (_value, _plainText, _bold, EffectiveLanguage, fonts);
        if (_shaped is null || _shapedKey != key)
        {
            _shaped = ShapedText.Shape(RichText.Parse(_value, _plainText), fonts, _bold, key.Item4);
            _shapedKey = key;
        }
        return _shaped;
    }

    public override void Collect(DrawPass pass, float alpha)
    {
        var size = Rect.Size;
        if (size.X <= 0 || size.Y <= 0 || _value.Length == 0 || _maxVisible == 0 || Color.A * alpha <= 0.001f)
            return;
        var layout = Layout();
        var scale = World.TryService<Screen>()?.PixelScale ?? 1f;
        var w = Math.Clamp((int)MathF.Ceiling(size.X * scale), 1, 8192);
        var h = Math.Clamp((int)MathF.Ceiling(size.Y * scale), 1, 8192);
        // Colour tags need the base colour drawn in; otherwise white text takes the colour as a tint, so fades redraw nothing.
        var baked = layout.Shaped.Rich.HasColor;
        var ink = baked ? Color.WithAlpha(1) : Color.White;
        var key = (layout, w, h, scale, ink);
        if (_texture is null || _textureKey != key)
        {
            _texture ??= new Texture(w, h);
            _texture.SetPixels(w, h, TextRasterizer.Render(layout, w, h, scale, ink));
            _textureKey = key;
        }
        var tint = (baked ? new Color(1, 1, 1, Color.A) : Color).WithAlpha(Color.A * alpha);
        var uvScale = new Vector2(size.X * scale / w, size.Y * scale / h);
        var (line, x) = _maxVisible < 0 ? (layout.Lines.Count, 0f) : layout.VisibleEnd(_maxVisible);
        if (line >= layout.Lines.Count)
        {
            Band(pass, tint, uvScale, 0, 0, size.X, size.Y);
            return;
        }
        // The typewriter: whole lines above, the shown part of this line, nothing below; the layout never moves.
        var lines = layout.Lines;
        var top = line == 0 ? 0 : lines[line].Top;
        var bottom = line + 1 < lines.Count ? lines[line + 1].Top : size.Y;
        if (line > 0)
            Band(pass, tint, uvScale, 0, 0, size.X, top);
        Band(pass, tint, uvScale, 0, top, x, bottom);
    }

    /// <summary>A part of the texture, in px from the top left of the element.</summary>
    private void Band(DrawPass pass, Color tint, Vector2 uvScale, float x0, float y0, float x1, float y1)
    {
        var size = Rect.Size;
        x0 = Math.Clamp(x0, 0, size.X);
        x1 = Math.Clamp(x1, 0, size.X);
        y0 = Math.Clamp(y0, 0, size.Y);
        y1 = Math.Clamp(y1, 0, size.Y);
        if (x1 <= x0 || y1 <= y0)
            return;
        var uv = new Vector4(x0 / size.X * uvScale.X, y0 / size.Y * uvScale.Y, x1 / size.X * uvScale.X, y1 / size.Y * uvScale.Y);
        AddQuad(pass, _texture!, QuadAt(x0 - size.X / 2, size.Y / 2 - y1, x1 - x0, y1 - y0), tint, uv);
    }

    protected override void OnDestroy()
    {
        _texture?.Dispose();
        _texture = null;
    }
}
