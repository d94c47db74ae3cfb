/*
 * Reads the device size from the screen service and derives the ratios that the fitting components
 * compare at start.
 */
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Core.ScreenFitting;

/// <summary>The device's width over height, and that ratio compared with 16:9.</summary>
internal static class ScreenRatio
{
    public const float Landscape = 1.7777778f;

    public static (float Width, float Height) Device(World world)
    {
        var s = world.Service<Screen>().DeviceSize;
        return (s.X, s.Y);
    }

    public static float Ratio(World world)
    {
        var (w, h) = Device(world);
        return w / h;
    }

    /// <summary>
    /// 1 means 16:9 and less means narrower: a 4:3 screen gives 1.333 / 1.778 = 0.75.
    /// </summary>
    public static float Relative(World world) => Ratio(world) / Landscape;
}
