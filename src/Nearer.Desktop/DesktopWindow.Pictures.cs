using Nearer.Desktop.Rendering;

namespace Nearer.Desktop;

public sealed unsafe partial class DesktopWindow
{
    /// <summary>
    /// The last frame's picture inside the bars as opaque RGBA, top row first. It is read from the kept
    /// picture, so what the window shows is left alone.
    /// </summary>
    public byte[] ReadPixels(out int width, out int height)
    {
        var frame = _renderer.LastFrame;
        if (frame is null)
        {
            Host.World.MarkChanged();
            frame = Host.TakeFrame();
        }
        // A scene that has not run its first step has no frame yet: the picture is what the window shows.
        if (frame is not null)
            _renderer.Draw(frame, PixelWidth, PixelHeight);
        return _renderer.ReadPicture(out width, out height);
    }

    /// <summary>Saves the last frame's picture as a PNG file.</summary>
    public void SavePicture(string path)
    {
        var rgba = ReadPixels(out var w, out var h);
        PictureCapture.SavePng(path, rgba, w, h);
    }
}
