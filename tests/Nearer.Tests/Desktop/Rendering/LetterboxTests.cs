using System.Numerics;
using Nearer.Desktop.Rendering;

namespace Nearer.Tests.Desktop.Rendering;

public class LetterboxTests
{
    [Theory]
    // Same aspect: no bars.
    [InlineData(1280, 720, 1920, 1080, 0, 0, 1280, 720)]
    // Taller window: bars above and below.
    [InlineData(1000, 700, 1920, 1080, 0, 69, 1000, 562)]
    // Wider window: bars at the sides.
    [InlineData(1280, 400, 1920, 1080, 284, 0, 711, 400)]
    // A portrait picture in a landscape window.
    [InlineData(1280, 720, 1080, 1920, 437, 0, 405, 720)]
    // A window of odd size on a dense screen.
    [InlineData(2561, 1441, 1920, 1080, 0, 0, 2561, 1441)]
    public void The_picture_keeps_its_aspect_centred_between_bars(int ww, int wh, int vw, int vh, int x, int y, int w, int h)
    {
        var box = new Letterbox(ww, wh, vw, vh);
        Assert.Equal(new PixelRect(x, y, w, h), box.Picture);
        Assert.Equal(box.Picture, box.ToWindow(new Vector4(0, 0, vw, vh)));
    }

    [Theory]
    [InlineData(0, 69, 0, 1080)]
    [InlineData(500, 350, 960, 540)]
    [InlineData(1000, 631, 1920, 0)]
    public void A_pointer_from_the_top_left_lands_in_the_picture_from_the_bottom_left(float px, float py, float vx, float vy)
    {
        var box = new Letterbox(1000, 700, 1920, 1080);
        var v = box.ToVirtual(px, py);
        Assert.Equal(vx, v.X, 1.5f);
        Assert.Equal(vy, v.Y, 1.5f);
    }

    [Fact]
    public void A_pointer_over_a_bar_lands_outside_the_picture()
    {
        var box = new Letterbox(1280, 400, 1920, 1080);
        Assert.True(box.ToVirtual(100, 200).X < 0);
        Assert.True(box.ToVirtual(1200, 200).X > 1920);
        Assert.True(new Letterbox(1000, 700, 1920, 1080).ToVirtual(500, 10).Y > 1080);
    }

    [Fact]
    public void Rectangles_that_touch_in_the_picture_touch_on_screen()
    {
        var box = new Letterbox(1001, 563, 1920, 1080);
        var left = box.ToWindow(new Vector4(0, 0, 637, 1080));
        var right = box.ToWindow(new Vector4(637, 0, 1283, 1080));
        Assert.Equal(left.X + left.Width, right.X);
        Assert.Equal(box.PictureWidth, left.Width + right.Width);
    }

    [Fact]
    public void A_window_of_no_size_shows_nothing_and_touches_nothing()
    {
        var box = new Letterbox(0, 0, 1920, 1080);
        Assert.True(box.IsEmpty);
        Assert.True(box.ToVirtual(0, 0).X < 0);
    }
}
