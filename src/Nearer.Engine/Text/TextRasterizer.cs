using Nearer.Engine.Rendering;
using SkiaSharp;

namespace Nearer.Engine.Text;

/// <summary>Draws a layout into premultiplied RGBA pixels (top row first) on the CPU.</summary>
public static class TextRasterizer
{
    /// <summary>Synthetic italics lean this far: the CJK faces have no italic of their own.</summary>
    private const float ItalicSkew = -0.22f;

    /// <param name="pixelScale">Pixels per virtual px, so text is drawn sharp on the real window.</param>
    /// <param name="color">The colour of text outside colour tags; white when the element tints instead.</param>
    public static byte[] Render(TextLayout layout, int width, int height, float pixelScale, Color color)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(pixelScale);
            Draw(canvas, layout, color);
        }
        return bitmap.GetPixelSpan().ToArray();
    }

    public static void Draw(SKCanvas canvas, TextLayout layout, Color color)
    {
        var glyphs = layout.Glyphs;
        using var paint = new SKPaint { IsAntialias = true };
        for (var start = 0; start < glyphs.Length;)
        {
            var end = start + 1;
            while (end < glyphs.Length && SameRun(glyphs[start], glyphs[end]))
                end++;
            var first = glyphs[start];
            using var font = new SKFont(first.Face.Typeface, first.Size)
            {
                Subpixel = true,
                Edging = SKFontEdging.Antialias,
                Hinting = SKFontHinting.None,
                Embolden = first.Style.Bold && !first.Face.IsBold,
                SkewX = first.Style.Italic ? ItalicSkew : 0,
            };
            var ids = new ushort[end - start];
            var points = new SKPoint[end - start];
            for (var i = start; i < end; i++)
            {
                ids[i - start] = glyphs[i].Id;
                points[i - start] = new SKPoint(glyphs[i].X, glyphs[i].Y);
            }
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(ids, font, points);
            using var blob = builder.Build();
            if (blob is not null)
            {
                var c = first.Style.Color ?? color;
                paint.Color = new SKColor(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));
                canvas.DrawText(blob, 0, 0, paint);
            }
            start = end;
        }
    }

    private static bool SameRun(PlacedGlyph a, PlacedGlyph b) =>
        a.Face == b.Face && a.Size == b.Size && a.Style == b.Style;

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255), 0, 255);
}
