using System.Drawing;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Nearer.Engine.Art;

/// <summary>Part of a picture, ready to be drawn at any size. Its recorded drawing never changes,
/// so any number of threads may rasterize it at once.</summary>
public sealed class ArtPiece
{
    readonly SKPicture drawing;
    readonly SKMatrix placement;
    readonly object? keepAlive;

    internal ArtPiece(SKPicture drawing, SKMatrix placement, RectangleF bounds, object? keepAlive = null)
    {
        this.drawing = drawing;
        this.placement = placement;
        this.keepAlive = keepAlive;
        Bounds = bounds;
    }

    /// <summary>In document pixels, y down, strokes included, whole pixels.</summary>
    public RectangleF Bounds { get; }

    /// <summary>Draws the piece so that <see cref="Bounds"/> fills the image; premultiplied RGBA8.</summary>
    public RasterImage Rasterize(float scale)
    {
        if (!(scale > 0))
            throw new ArgumentOutOfRangeException(nameof(scale), scale, "scale must be positive");
        var width = (int)MathF.Ceiling(Bounds.Width * scale);
        var height = (int)MathF.Ceiling(Bounds.Height * scale);
        var pixels = new byte[width * height * 4];
        if (width == 0 || height == 0)
            return new RasterImage(width, height, pixels);

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(info, pin.AddrOfPinnedObject(), info.RowBytes);
            using var canvas = new SKCanvas(bitmap);
            canvas.Scale(scale);
            canvas.Translate(-Bounds.X, -Bounds.Y);
            canvas.Concat(placement);
            canvas.DrawPicture(drawing);
            canvas.Flush();
        }
        finally
        {
            pin.Free();
        }
        GC.KeepAlive(keepAlive);
        return new RasterImage(width, height, pixels);
    }
}
