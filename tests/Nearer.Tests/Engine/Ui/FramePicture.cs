/*
 * Replays a frame's passes on the CPU: Draw allocates the bitmap, applies the clear colour of a
 * pass that has one, and hands each item to DrawItem, which maps the item's unit quad through its
 * matrices to pixels. Save writes such a bitmap out as PNG. The bitmap passes to the caller, who
 * disposes it.
 */
using System.Numerics;
using Nearer.Engine.Rendering;
using SkiaSharp;

namespace Nearer.Tests.Engine.Ui;

/// <summary>Draws a frame's quads with Skia the way the window would, so a test can look at a picture.</summary>
internal static class FramePicture
{
    public static SKBitmap Draw(Frame frame, float scale = 1)
    {
        var w = (int)(frame.VirtualWidth * scale);
        var h = (int)(frame.VirtualHeight * scale);
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        foreach (var pass in frame.Passes)
        {
            if (pass.Clear is { } c)
                canvas.Clear(new SKColor((byte)(c.X * 255), (byte)(c.Y * 255), (byte)(c.Z * 255)));
            foreach (var item in pass.Items)
                DrawItem(canvas, item, pass.ViewProjection, w, h, frame.VirtualHeight * scale / frame.VirtualHeight);
        }
        return bitmap;
    }

    public static void Save(SKBitmap bitmap, string file)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }

    private static void DrawItem(SKCanvas canvas, DrawItem item, Matrix4x4 viewProjection, int w, int h, float scale)
    {
        // An item whose texture holds no pixel array is skipped, since there is nothing to copy
        // into an image.
        if (item.Texture.Pixels is not { } pixels)
            return;
        Vector2 Screen(float x, float y)
        {
            var clip = Vector4.Transform(new Vector4(x, y, 0, 1), item.Model * viewProjection);
            // Clip space runs from -1 to 1 with y up, pixels from 0 with y down, so only y is
            // flipped: clip (0, 0) lands at (w / 2, h / 2).
            return new Vector2((clip.X / clip.W + 1) / 2 * w, (1 - clip.Y / clip.W) / 2 * h);
        }
        // The images of the origin and the two unit points give the affine matrix set below;
        // perspective within a quad would be lost.
        var o = Screen(0, 0);
        var ux = Screen(1, 0) - o;
        var uy = Screen(0, 1) - o;
        canvas.Save();
        // Clip holds left, bottom, width and height with y up: at scale 1 and h 1080, bottom 390
        // and height 300 give top 390. It must be applied before SetMatrix, while canvas units are
        // still pixels. A zero size means no clipping.
        if (item.Clip is { Z: > 0, W: > 0 } r)
            canvas.ClipRect(SKRect.Create(r.X * scale, h - (r.Y + r.W) * scale, r.Z * scale, r.W * scale));
        canvas.SetMatrix(new SKMatrix(ux.X, uy.X, o.X, ux.Y, uy.Y, o.Y, 0, 0, 1));
        // The texture's top row belongs at the quad's top edge (y = 1).
        canvas.Concat(SKMatrix.CreateScaleTranslation(1, -1, 0, 1));
        var tex = item.Texture;
        using var image = SKImage.FromPixelCopy(new SKImageInfo(tex.Width, tex.Height, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
        var uv = item.Uv;
        var src = new SKRect(uv.X * tex.Width, uv.Y * tex.Height, uv.Z * tex.Width, uv.W * tex.Height);
        var tint = item.Color;
        // The tint is premultiplied, but Skia's colour matrix works on unpremultiplied colour, so
        // RGB is divided by alpha: red 0.25 at alpha 0.5 becomes a factor of 0.5. The floor avoids
        // dividing by zero.
        var a = MathF.Max(tint.W, 1e-6f);
        using var filter = SKColorFilter.CreateColorMatrix([
            tint.X / a, 0, 0, 0, 0,
            0, tint.Y / a, 0, 0, 0,
            0, 0, tint.Z / a, 0, 0,
            0, 0, 0, tint.W, 0]);
        using var paint = new SKPaint { ColorFilter = filter, IsAntialias = true };
        canvas.DrawImage(image, src, new SKRect(0, 0, 1, 1), new SKSamplingOptions(SKFilterMode.Linear), paint);
        canvas.Restore();
    }
}
