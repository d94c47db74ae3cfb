using Nearer.Engine.Rendering;

namespace Nearer.Desktop;

/// <summary>
/// Turns the window upright for a portrait scene and back, as a phone turns. A maximised or
/// full-screen window stays as it is and shows the tall picture between bars. Turning back restores
/// the size the window had, so a window shrunk to fit upright on a short screen grows again.
/// </summary>
internal sealed class WindowTurner
{
    // Leaves room for the title bar and frame, which the usable area does not count.
    private const float Allowance = 0.94f;

    private (int W, int H)? _before;

    /// <summary>The size to give the window (in points), or null to leave it.</summary>
    public (int W, int H)? Turn(int width, int height, Orientation wanted, bool pinned, int usableWidth, int usableHeight)
    {
        if (pinned || width <= 0 || height <= 0)
            return null;
        var isUpright = height > width;
        if (width == height || isUpright == (wanted == Orientation.Portrait))
            return null;

        // Going back to a shape the window had: its old size, which fitted then.
        var restoring = _before is { } b && (b.H > b.W) == (wanted == Orientation.Portrait);
        var target = restoring ? _before!.Value : (W: height, H: width);
        _before = (width, height);
        if (usableWidth > 0 && usableHeight > 0)
        {
            var room = restoring ? 1f : Allowance;
            var fit = Math.Min(1f, Math.Min(usableWidth * room / target.W, usableHeight * room / target.H));
            target = ((int)(target.W * fit), (int)(target.H * fit));
        }
        return target;
    }
}
