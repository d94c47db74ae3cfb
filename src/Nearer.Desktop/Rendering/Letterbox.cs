using System.Numerics;

namespace Nearer.Desktop.Rendering;

/// <summary>A rectangle of window pixels, origin bottom left as the GPU counts them.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public PixelRect Intersect(PixelRect o)
    {
        var x0 = Math.Max(X, o.X);
        var y0 = Math.Max(Y, o.Y);
        var x1 = Math.Min(X + Width, o.X + o.Width);
        var y1 = Math.Min(Y + Height, o.Y + o.Height);
        return new PixelRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}

/// <summary>
/// Fits the virtual picture into the window with its aspect kept, centred between black bars, and
/// maps between the two. Window pixels for drawing count from the bottom left; pointer positions
/// arrive from the top left.
/// </summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight, int VirtualWidth, int VirtualHeight)
{
    /// <summary>Window pixels per virtual pixel.</summary>
    public float Scale => VirtualWidth <= 0 || VirtualHeight <= 0
        ? 0
        : Math.Min((float)WindowWidth / VirtualWidth, (float)WindowHeight / VirtualHeight);

    public int PictureWidth => Math.Min(WindowWidth, (int)MathF.Round(VirtualWidth * Scale));
    public int PictureHeight => Math.Min(WindowHeight, (int)MathF.Round(VirtualHeight * Scale));
    public int Left => (WindowWidth - PictureWidth) / 2;
    public int Bottom => (WindowHeight - PictureHeight) / 2;
    public PixelRect Picture => new(Left, Bottom, PictureWidth, PictureHeight);
    public bool IsEmpty => PictureWidth <= 0 || PictureHeight <= 0;

    /// <summary>A virtual rectangle (x, y, width, height, origin bottom left) in window pixels.</summary>
    public PixelRect ToWindow(Vector4 rect)
    {
        // Edges are rounded, not sizes, so rectangles that touch in the picture touch on screen.
        var sx = (float)PictureWidth / VirtualWidth;
        var sy = (float)PictureHeight / VirtualHeight;
        var x0 = Left + (int)MathF.Round(rect.X * sx);
        var y0 = Bottom + (int)MathF.Round(rect.Y * sy);
        var x1 = Left + (int)MathF.Round((rect.X + rect.Z) * sx);
        var y1 = Bottom + (int)MathF.Round((rect.Y + rect.W) * sy);
        return new PixelRect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>
    /// A window pixel counted from the top left, as pointers report it, in virtual pixels from the
    /// bottom left. Points over the bars land outside the picture and touch nothing.
    /// </summary>
    public Vector2 ToVirtual(float windowX, float windowYFromTop)
    {
        if (IsEmpty)
            return new Vector2(-1, -1);
        var sx = (float)PictureWidth / VirtualWidth;
        var sy = (float)PictureHeight / VirtualHeight;
        var yFromBottom = WindowHeight - windowYFromTop;
        return new Vector2((windowX - Left) / sx, (yFromBottom - Bottom) / sy);
    }
}
