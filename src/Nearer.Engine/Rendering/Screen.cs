using System.Numerics;

namespace Nearer.Engine.Rendering;

public enum Orientation
{
    Landscape,
    Portrait,
}

/// <summary>
/// The picture the game draws: 1920x1080 in landscape, 1080x1920 in portrait (short side 1080).
/// The host reports how many window pixels one virtual pixel covers, so art is drawn sharp.
/// </summary>
public sealed class Screen
{
    public Orientation Orientation { get; set; } = Orientation.Landscape;
    public bool AutoRotate { get; set; } = true;
    public float SleepTimeout { get; set; } = -1;

    public int Width => Orientation == Orientation.Landscape ? 1920 : 1080;
    public int Height => Orientation == Orientation.Landscape ? 1080 : 1920;
    public Vector2 Size => new(Width, Height);

    /// <summary>Window pixels per virtual pixel, set by the host; 1 without a window.</summary>
    public float PixelScale { get; set; } = 1f;

    /// <summary>The size of the real display in pixels, for the screen-fitting components.</summary>
    public Vector2 DeviceSize { get; set; } = new(1920, 1080);
}
