using System.Drawing;
using Svg.Skia;
using Shim = ShimSkiaSharp;

namespace Nearer.Engine.Art;

/// <summary>Where a piece of a picture draws, in document pixels. The scene graph's own bounds
/// leave out strokes, so each stroked shape is widened by its half stroke before it is
/// transformed; the result is rounded out to whole pixels with one pixel to spare for
/// antialiasing, and clipped to the picture, since nothing outside it is ever seen.</summary>
internal static class PieceBounds
{
    public static RectangleF Of(IEnumerable<SvgSceneNode> nodes, SizeF canvas)
    {
        var box = Shim.SKRect.Empty;
        var any = false;
        foreach (var node in nodes)
            Add(node, ref box, ref any);
        if (!any)
            return RectangleF.Empty;

        var left = Math.Max(0, MathF.Floor(box.Left) - 1);
        var top = Math.Max(0, MathF.Floor(box.Top) - 1);
        var right = Math.Min(canvas.Width, MathF.Ceiling(box.Right) + 1);
        var bottom = Math.Min(canvas.Height, MathF.Ceiling(box.Bottom) + 1);
        return right > left && bottom > top ? RectangleF.FromLTRB(left, top, right, bottom) : RectangleF.Empty;
    }

    static void Add(SvgSceneNode node, ref Shim.SKRect box, ref bool any)
    {
        if (node.IsDisplayNone || !node.IsVisible || node.OpacityValue <= 0 || node.ElementTypeName == "SvgDefinitionList")
            return;
        if (node.HasLocalVisuals)
        {
            var local = node.Fill is null && node.Stroke is null ? Shim.SKRect.Empty : node.GeometryBounds;
            if (node.Stroke is { } stroke && node.StrokeWidth > 0)
            {
                var reach = node.StrokeWidth * Reach(stroke);
                local = Shim.SKRect.Create(local.Left - reach, local.Top - reach, local.Width + 2 * reach, local.Height + 2 * reach);
            }
            if (local.Width > 0 || local.Height > 0)
            {
                var mapped = Map(node.TotalTransform, local);
                box = any ? Union(box, mapped) : mapped;
                any = true;
            }
        }
        foreach (var child in node.Children)
            Add(child, ref box, ref any);
    }

    // How far past the outline a stroke can reach, as a share of its width. Round ends and
    // joins reach half the width; square ends and mitres reach further.
    static float Reach(Shim.SKPaint stroke)
    {
        var reach = stroke.StrokeCap == Shim.SKStrokeCap.Square ? MathF.Sqrt(2) / 2 : 0.5f;
        if (stroke.StrokeJoin == Shim.SKStrokeJoin.Miter)
            reach = Math.Max(reach, stroke.StrokeMiter / 2);
        return reach;
    }

    static Shim.SKRect Map(Shim.SKMatrix m, Shim.SKRect r)
    {
        Span<(float X, float Y)> corners = [(r.Left, r.Top), (r.Right, r.Top), (r.Left, r.Bottom), (r.Right, r.Bottom)];
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var (x, y) in corners)
        {
            var px = m.ScaleX * x + m.SkewX * y + m.TransX;
            var py = m.SkewY * x + m.ScaleY * y + m.TransY;
            minX = Math.Min(minX, px);
            minY = Math.Min(minY, py);
            maxX = Math.Max(maxX, px);
            maxY = Math.Max(maxY, py);
        }
        return new Shim.SKRect(minX, minY, maxX, maxY);
    }

    static Shim.SKRect Union(Shim.SKRect a, Shim.SKRect b) =>
        new(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));
}
