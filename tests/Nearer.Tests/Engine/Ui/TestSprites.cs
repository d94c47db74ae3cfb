/*
 * Paints a filled rounded rectangle with Skia, optionally over a second colour that shows along
 * its bottom edge, and wraps the pixels as a Sprite sized by PixelsPerUnit.
 */
using System.Numerics;
using Nearer.Engine.Rendering;
using SkiaSharp;

namespace Nearer.Tests.Engine.Ui;

/// <summary>Plain rounded shapes standing in for the interface art.</summary>
internal static class TestSprites
{
    public static Sprite Rounded(int w, int h, float radius, string fill, string? lip = null)
    {
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { IsAntialias = true };
            // With a lip and h = 80, the lip covers 6 to 80 and the fill 0 to 74 over it, leaving
            // 6 px visible below.
            var lipHeight = lip is null ? 0 : 6;
            if (lip is not null)
            {
                paint.Color = SKColor.Parse(lip);
                canvas.DrawRoundRect(new SKRect(0, lipHeight, w, h), radius, radius, paint);
            }
            paint.Color = SKColor.Parse(fill);
            canvas.DrawRoundRect(new SKRect(0, 0, w, h - lipHeight), radius, radius, paint);
        }
        // ToArray copies the pixels, which must happen before the bitmap is disposed.
        var texture = new Texture(w, h, bitmap.GetPixelSpan().ToArray());
        bitmap.Dispose();
        return new Sprite(texture, new Vector2(w, h) / Sprite.PixelsPerUnit, new Vector2(0.5f));
    }
}
