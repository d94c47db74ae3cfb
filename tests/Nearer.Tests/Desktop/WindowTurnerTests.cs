using Nearer.Desktop;
using Nearer.Engine.Rendering;

namespace Nearer.Tests.Desktop;

public class WindowTurnerTests
{
    [Theory]
    // Room enough: the sides swap.
    [InlineData(1280, 720, false, 2560, 1440, 720, 1280)]
    // A short screen: the upright window shrinks to fit, keeping its shape.
    [InlineData(1280, 720, false, 1280, 720, 380, 676)]
    // Already upright, or square: nothing to do.
    [InlineData(720, 1280, false, 2560, 1440, 0, 0)]
    [InlineData(800, 800, false, 2560, 1440, 0, 0)]
    // Maximised or full screen: the picture shows between bars instead.
    [InlineData(1280, 720, true, 2560, 1440, 0, 0)]
    // The display's size unknown: swap as asked.
    [InlineData(1280, 720, false, 0, 0, 720, 1280)]
    public void Turning_upright(int w, int h, bool pinned, int usableW, int usableH, int expectW, int expectH)
    {
        var size = new WindowTurner().Turn(w, h, Orientation.Portrait, pinned, usableW, usableH);
        Assert.Equal(expectW == 0 ? null : (expectW, expectH), size);
    }

    [Fact]
    public void Turning_back_gives_the_window_the_size_it_had_before()
    {
        var turner = new WindowTurner();
        var upright = turner.Turn(1280, 720, Orientation.Portrait, false, 1280, 720)!.Value;
        Assert.Equal((1280, 720), turner.Turn(upright.W, upright.H, Orientation.Landscape, false, 1280, 720));
    }

    [Fact]
    public void Landscape_asked_of_a_landscape_window_changes_nothing()
    {
        Assert.Null(new WindowTurner().Turn(1280, 720, Orientation.Landscape, false, 2560, 1440));
    }
}
