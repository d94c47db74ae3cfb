using System.Numerics;

namespace Nearer.Engine.Rendering;

/// <summary>
/// A texture the game paints on while it is shown. Its pixels are kept and read and written one by
/// one or a block at a time, with x from the left and y from the bottom as world y grows; nothing is
/// allocated per stroke. <see cref="Apply"/> hands the host just the rectangle painted since the last
/// call, which it updates in place. Reads outside the pixels take the nearest edge pixel.
/// </summary>
public sealed class PaintableTexture : IDisposable
{
    private readonly byte[] _pixels;
    private TextureRect _dirty;

    /// <summary>A texture of the given size, from premultiplied RGBA8 rows top row first, or clear.</summary>
    public PaintableTexture(int width, int height, byte[]? topRowFirst = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        _pixels = new byte[width * height * 4];
        if (topRowFirst is not null)
            topRowFirst.AsSpan(0, Math.Min(topRowFirst.Length, _pixels.Length)).CopyTo(_pixels);
        Texture = new Texture(width, height, _pixels) { KeepPixels = true };
        Sprite = new Sprite(Texture, new Vector2(width, height) / Sprite.PixelsPerUnit, new Vector2(0.5f, 0.5f), name: "painted");
    }

    public int Width { get; }
    public int Height { get; }
    public Texture Texture { get; }

    /// <summary>The whole texture at 100 pixels a unit, centred; made once and shown for good.</summary>
    public Sprite Sprite { get; }

    public Color GetPixel(int x, int y)
    {
        var i = Index(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1));
        var a = _pixels[i + 3];
        if (a == 0)
            return new Color(0, 0, 0, 0);
        float k = 255f / a;
        return new Color(Channel(_pixels[i], k), Channel(_pixels[i + 1], k), Channel(_pixels[i + 2], k), a / 255f);
    }

    // Exact for opaque pixels: a channel of n/255 reads back as the float n/255.
    private static float Channel(byte premultiplied, float k) => k == 1f ? premultiplied / 255f : MathF.Min(1f, premultiplied * k / 255f);

    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            return;
        Write(Index(x, y), c);
        MarkDirty(new TextureRect(x, Height - 1 - y, 1, 1));
    }

    /// <summary>Reads a block, rows from the bottom up, into <paramref name="into"/> (at least w × h long).</summary>
    public void GetPixels(int x, int y, int w, int h, Span<Color> into)
    {
        for (var r = 0; r < h; r++)
            for (var c = 0; c < w; c++)
                into[r * w + c] = GetPixel(x + c, y + r);
    }

    /// <summary>Writes a block read by <see cref="GetPixels"/>; the parts outside the texture are dropped.</summary>
    public void SetPixels(int x, int y, int w, int h, ReadOnlySpan<Color> block)
    {
        int x0 = Math.Max(0, x), y0 = Math.Max(0, y), x1 = Math.Min(Width, x + w), y1 = Math.Min(Height, y + h);
        if (x1 <= x0 || y1 <= y0)
            return;
        for (var py = y0; py < y1; py++)
            for (var px = x0; px < x1; px++)
                Write(Index(px, py), block[(py - y) * w + (px - x)]);
        MarkDirty(new TextureRect(x0, Height - y1, x1 - x0, y1 - y0));
    }

    /// <summary>Sends what was painted since the last call to the host.</summary>
    public void Apply()
    {
        if (_dirty.IsEmpty)
            return;
        Texture.Touch(_dirty);
        _dirty = default;
    }

    private void MarkDirty(TextureRect rect) => _dirty = _dirty.Union(rect);

    private int Index(int x, int y) => ((Height - 1 - y) * Width + x) * 4;

    private void Write(int i, Color c)
    {
        var a = Math.Clamp(c.A, 0f, 1f);
        _pixels[i] = Byte(c.R * a);
        _pixels[i + 1] = Byte(c.G * a);
        _pixels[i + 2] = Byte(c.B * a);
        _pixels[i + 3] = Byte(a);
    }

    private static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);

    public void Dispose() => Texture.Dispose();
}
