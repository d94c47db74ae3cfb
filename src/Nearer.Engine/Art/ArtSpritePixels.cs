using Nearer.Engine.Rendering;

namespace Nearer.Engine.Art;

public static class ArtSpritePixels
{
    /// <summary>
    /// A copy of an art sprite painted on: its pixels drawn at 100 a unit, at once and also without a
    /// window, since the game reads them back. A sprite that is not from the art starts clear.
    /// </summary>
    public static PaintableTexture Paintable(this ArtSprites sprites, Sprite sprite)
    {
        var width = Math.Max(1, (int)(sprite.Size.X * Sprite.PixelsPerUnit));
        var height = Math.Max(1, (int)(sprite.Size.Y * Sprite.PixelsPerUnit));
        var hash = sprite.Name.IndexOf('#');
        if (hash <= 0)
            return new PaintableTexture(width, height);
        var image = sprites.Library.Load(sprite.Name[..hash]).Group(sprite.Name[(hash + 1)..]).Rasterize(1f);
        var pixels = new byte[width * height * 4];
        int w = Math.Min(width, image.Width), h = Math.Min(height, image.Height);
        for (var row = 0; row < h; row++)
            image.Pixels.AsSpan(row * image.Stride, w * 4).CopyTo(pixels.AsSpan(row * width * 4));
        return new PaintableTexture(width, height, pixels);
    }
}
