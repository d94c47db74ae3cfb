using System.Numerics;

namespace Nearer.Engine.Rendering;

/// <summary>
/// Which part of the picture a frame changed since the one before, so a window can redraw only
/// that: the bounds of the quads that came, went or changed. Null means the whole picture.
/// </summary>
public static class FrameDamage
{
    public static Vector4? Between(Frame? before, Frame now)
    {
        if (now.TextureVersions.Count == 0)
            now.NoteVersions();
        if (before is null || before.Passes.Count != now.Passes.Count || before.VirtualWidth != now.VirtualWidth)
            return null;
        Vector4? damage = Vector4.Zero;
        for (var i = 0; i < now.Passes.Count && damage is not null; i++)
            damage = Union(damage.Value, PassDamage(before, before.Passes[i], now, now.Passes[i]));
        return damage;
    }

    private static Vector4? PassDamage(Frame fa, DrawPass a, Frame fb, DrawPass b)
    {
        // Another camera, a cleared colour or depth changes everything the pass covers.
        if (a.ViewProjection != b.ViewProjection || a.Viewport != b.Viewport || a.Clear != b.Clear || a.DepthTest != b.DepthTest || b.DepthTest)
            return null;
        var before = a.Items.Select(i => Key(fa, i)).ToList();
        var now = b.Items.Select(i => Key(fb, i)).ToList();
        var common = new HashSet<(DrawItem, int)>(before);
        common.IntersectWith(now);
        // What stayed must stay in the same order, or what lies over what has changed.
        if (!before.Where(common.Contains).SequenceEqual(now.Where(common.Contains)))
            return null;
        var damage = Vector4.Zero;
        foreach (var (item, _) in before.Where(k => !common.Contains(k)).Concat(now.Where(k => !common.Contains(k))))
            damage = Union(damage, Bounds(item, b))!.Value;
        return damage;
    }

    private static (DrawItem, int) Key(Frame f, DrawItem item) =>
        (item, f.TextureVersions.TryGetValue(item.Texture.Id, out var v) ? v : item.Texture.Version);

    /// <summary>The quad's screen rectangle in virtual pixels (x, y, width, height), within its clip.</summary>
    private static Vector4 Bounds(DrawItem item, DrawPass pass)
    {
        var m = item.Model * pass.ViewProjection;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One })
        {
            var clip = Vector4.Transform(new Vector4(corner, 0, 1), m);
            var ndc = new Vector2(clip.X, clip.Y) / clip.W;
            var p = new Vector2(pass.Viewport.X + (ndc.X + 1) / 2 * pass.Viewport.Z, pass.Viewport.Y + (ndc.Y + 1) / 2 * pass.Viewport.W);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        var r = new Vector4(min, max.X - min.X, max.Y - min.Y);
        return item.Clip.Z > 0 ? Intersect(r, item.Clip) : r;
    }

    private static Vector4? Union(Vector4 a, Vector4? b)
    {
        if (b is not { } r)
            return null;
        if (r.Z <= 0 || r.W <= 0)
            return a;
        if (a.Z <= 0 || a.W <= 0)
            return r;
        var x0 = MathF.Min(a.X, r.X);
        var y0 = MathF.Min(a.Y, r.Y);
        return new Vector4(x0, y0, MathF.Max(a.X + a.Z, r.X + r.Z) - x0, MathF.Max(a.Y + a.W, r.Y + r.W) - y0);
    }

    private static Vector4 Intersect(Vector4 a, Vector4 b)
    {
        var x0 = MathF.Max(a.X, b.X);
        var y0 = MathF.Max(a.Y, b.Y);
        return new Vector4(x0, y0, MathF.Max(0, MathF.Min(a.X + a.Z, b.X + b.Z) - x0), MathF.Max(0, MathF.Min(a.Y + a.W, b.Y + b.W) - y0));
    }
}
