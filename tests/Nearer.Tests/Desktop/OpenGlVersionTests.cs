using Nearer.Desktop;

namespace Nearer.Tests.Desktop;

public class OpenGlVersionTests
{
    [Theory]
    [InlineData("3.3 (Core Profile) Mesa 22.3.6", true)]
    [InlineData("4.6.0 NVIDIA 550.54", true)]
    [InlineData("4.1 Metal - 88", true)]
    [InlineData("3.2.0", false)]
    [InlineData("2.1 Mesa 10.0", false)]
    [InlineData("OpenGL ES 3.2 Mesa", false)]
    [InlineData("", false)]
    public void Only_OpenGL_3_3_or_later_is_enough(string version, bool enough)
    {
        Assert.Equal(enough, DesktopWindow.IsAtLeast33(version));
    }
}
