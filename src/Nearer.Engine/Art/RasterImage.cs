namespace Nearer.Engine.Art;

/// <summary>Premultiplied RGBA, 8 bits a channel, row-major with the top row first.</summary>
public sealed record RasterImage(int Width, int Height, byte[] Pixels)
{
    public int Stride => Width * 4;

    /// <summary>Premultiplied alpha of one pixel; handy for checks that only ask "is it drawn".</summary>
    public byte AlphaAt(int x, int y) => Pixels[(y * Width + x) * 4 + 3];
}
