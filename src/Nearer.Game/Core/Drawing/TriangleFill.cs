using System.Numerics;

namespace Nearer.Game.Core.Drawing;

/// <summary>Paints triangles white into premultiplied RGBA pixels, four samples a pixel so the edges stay soft.</summary>
internal static class TriangleFill
{
    private static readonly Vector2[] Samples = [new(0.25f, 0.25f), new(0.75f, 0.25f), new(0.25f, 0.75f), new(0.75f, 0.75f)];

    /// <summary>Pixels of a w x h picture of the area from min over size, top row first.</summary>
    public static byte[] Paint(Vector2[] points, int[] triangles, Vector2 min, Vector2 size, int w, int h)
    {
        // Which of a pixel's samples some triangle covers: neighbours along a shared edge add up, so no seam shows.
        var covered = new byte[w * h];
        var toPixels = new Vector2(w / MathF.Max(size.X, 1e-6f), h / MathF.Max(size.Y, 1e-6f));
        for (var t = 0; t + 2 < triangles.Length; t += 3)
        {
            // In pixel space with y down, as the picture is stored.
            var a = Px(points[triangles[t]]);
            var b = Px(points[triangles[t + 1]]);
            var c = Px(points[triangles[t + 2]]);
            var x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
            var x1 = Math.Min(w - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
            var y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
            var y1 = Math.Min(h - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
            for (var y = y0; y <= y1; y++)
                for (var x = x0; x <= x1; x++)
                {
                    for (var k = 0; k < Samples.Length; k++)
                        if (Inside(new Vector2(x, y) + Samples[k], a, b, c))
                            covered[y * w + x] |= (byte)(1 << k);
                }
        }
        var pixels = new byte[w * h * 4];
        for (var i = 0; i < covered.Length; i++)
        {
            var v = (byte)(System.Numerics.BitOperations.PopCount(covered[i]) * 255 / Samples.Length);
            pixels[4 * i] = pixels[4 * i + 1] = pixels[4 * i + 2] = pixels[4 * i + 3] = v;
        }
        return pixels;

        Vector2 Px(Vector2 p) => new((p.X - min.X) * toPixels.X, (min.Y + size.Y - p.Y) * toPixels.Y);
    }

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var d1 = Cross(p, a, b);
        var d2 = Cross(p, b, c);
        var d3 = Cross(p, c, a);
        var negative = d1 < 0 || d2 < 0 || d3 < 0;
        var positive = d1 > 0 || d2 > 0 || d3 > 0;
        return !(negative && positive);
    }

    private static float Cross(Vector2 p, Vector2 a, Vector2 b) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
