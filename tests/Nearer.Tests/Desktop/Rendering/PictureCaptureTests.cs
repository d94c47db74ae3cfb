using Nearer.Desktop.Rendering;
using SkiaSharp;

namespace Nearer.Tests.Desktop.Rendering;

public class PictureCaptureTests
{
    // Two rows of two pixels as the GPU gives them: bottom row first, alpha as the buffer had it.
    private static readonly byte[] BottomUp =
    [
        10, 0, 0, 0, 20, 0, 0, 7,
        30, 0, 0, 255, 40, 0, 0, 128,
    ];

    [Fact]
    public void Read_back_rows_are_turned_top_first_and_made_opaque()
    {
        var top = PictureCapture.FlipOpaque(BottomUp, 2, 2);
        Assert.Equal(new byte[] { 30, 0, 0, 255, 40, 0, 0, 255, 10, 0, 0, 255, 20, 0, 0, 255 }, top);
    }

    [Fact]
    public void A_saved_picture_opens_with_the_same_pixels_in_the_same_places()
    {
        using var dir = new TempFolder();
        var path = Path.Combine(dir.Path, "pictures", "shot.png");
        PictureCapture.SavePng(path, PictureCapture.FlipOpaque(BottomUp, 2, 2), 2, 2);
        using var bitmap = SKBitmap.Decode(path);
        Assert.Equal((2, 2), (bitmap.Width, bitmap.Height));
        Assert.Equal(new SKColor(30, 0, 0), bitmap.GetPixel(0, 0));
        Assert.Equal(new SKColor(20, 0, 0), bitmap.GetPixel(1, 1));
    }

    [Fact]
    public void An_empty_picture_is_refused()
    {
        Assert.Throws<ArgumentException>(() => PictureCapture.SavePng("unused.png", [], 0, 0));
    }
}
