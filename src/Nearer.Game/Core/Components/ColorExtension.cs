using Nearer.Engine.Rendering;

namespace Nearer.Game.Core.Components;

public static class ColorExtension
{
    /// <summary>
    /// Equal within a relative millionth on every channel (red, green, blue, alpha), with a floor of a
    /// few of the smallest floats so that zeros compare equal. Pixel colours read back from a
    /// texture are compared this way.
    /// </summary>
    public static bool IsColorEqualTo(this Color c1, Color c2) =>
        Near(c1.R, c2.R) && Near(c1.G, c2.G) && Near(c1.B, c2.B) && Near(c1.A, c2.A);

    private static bool Near(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);
}
