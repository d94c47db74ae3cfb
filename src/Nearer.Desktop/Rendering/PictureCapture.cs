using Silk.NET.OpenGL;
using SkiaSharp;

namespace Nearer.Desktop.Rendering;

/// <summary>Reads the drawn picture back and writes it as PNG, for pictures of a route.</summary>
public static class PictureCapture
{
    /// <summary>The picture inside the bars as opaque RGBA, top row first.</summary>
    public static unsafe byte[] Read(GL gl, Letterbox box, out int width, out int height)
    {
        width = box.PictureWidth;
        height = box.PictureHeight;
        if (box.IsEmpty)
            return [];
        var bottomUp = new byte[width * height * 4];
        fixed (byte* p = bottomUp)
            gl.ReadPixels(box.Left, box.Bottom, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        return FlipOpaque(bottomUp, width, height);
    }

    /// <summary>The GPU gives the bottom row first; pictures start at the top. Alpha is forced opaque.</summary>
    internal static byte[] FlipOpaque(byte[] bottomUp, int width, int height)
    {
        var row = width * 4;
        var topDown = new byte[bottomUp.Length];
        for (var y = 0; y < height; y++)
            bottomUp.AsSpan((height - 1 - y) * row, row).CopyTo(topDown.AsSpan(y * row, row));
        for (var i = 3; i < topDown.Length; i += 4)
            topDown[i] = 255;
        return topDown;
    }

    public static void SavePng(string path, byte[] rgba, int width, int height)
    {
        if (width <= 0 || height <= 0 || rgba.Length < width * height * 4)
            throw new ArgumentException($"no picture to save ({width}x{height}, {rgba.Length} bytes)");
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var bitmap = new SKBitmap(info);
        System.Runtime.InteropServices.Marshal.Copy(rgba, 0, bitmap.GetPixels(), width * height * 4);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null)
            Directory.CreateDirectory(folder);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
