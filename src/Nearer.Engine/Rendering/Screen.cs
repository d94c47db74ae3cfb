using System.Numerics;

namespace Nearer.Engine.Rendering;

public enum Orientation
{
    Landscape,
    Portrait,
}

/// <summary>What the game asks the screen to turn to: one way, or whichever the switches allow.</summary>
public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    AutoRotation,
}

/// <summary>
/// The picture the game draws: 1920x1080 in landscape, 1080x1920 in portrait (short side 1080).
/// The host reports how many window pixels one virtual pixel covers, so art is drawn sharp.
/// </summary>
public sealed class Screen
{
    public Orientation Orientation { get; set; } = Orientation.Landscape;
    public bool AutoRotate { get; set; } = true;

    /// <summary>The shapes that turning the device may give while the orientation is automatic.</summary>
    public bool AutorotateToPortrait { get; set; }

    public bool AutorotateToPortraitUpsideDown { get; set; }
    public bool AutorotateToLandscapeLeft { get; set; } = true;
    public bool AutorotateToLandscapeRight { get; set; } = true;

    /// <summary>What was last asked for.</summary>
    public ScreenOrientation RequestedOrientation { get; private set; } = ScreenOrientation.AutoRotation;

    /// <summary>
    /// Turns the picture. Automatic keeps the shape it has while the switches allow it; a device on
    /// a desk is never turned by hand, so otherwise it takes the first shape they allow, landscape first.
    /// </summary>
    public void SetOrientation(ScreenOrientation wanted)
    {
        RequestedOrientation = wanted;
        AutoRotate = wanted == ScreenOrientation.AutoRotation;
        Orientation = wanted switch
        {
            ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown => Orientation.Portrait,
            ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight => Orientation.Landscape,
            _ when Orientation == Orientation.Portrait && (AutorotateToPortrait || AutorotateToPortraitUpsideDown) => Orientation.Portrait,
            _ when AutorotateToLandscapeLeft || AutorotateToLandscapeRight => Orientation.Landscape,
            _ when AutorotateToPortrait || AutorotateToPortraitUpsideDown => Orientation.Portrait,
            _ => Orientation,
        };
    }

    /// <summary>How far the whole picture stands off its place, in virtual pixels: a shiver when the device buzzes.</summary>
    public Vector2 Shake { get; set; }
    public float SleepTimeout { get; set; } = -1;

    public int Width => Orientation == Orientation.Landscape ? 1920 : 1080;
    public int Height => Orientation == Orientation.Landscape ? 1080 : 1920;
    public Vector2 Size => new(Width, Height);

    /// <summary>Window pixels per virtual pixel, set by the host; 1 without a window.</summary>
    public float PixelScale { get; set; } = 1f;

    /// <summary>The size of the real display in pixels, for the screen-fitting components.</summary>
    public Vector2 DeviceSize { get; set; } = new(1920, 1080);
}
