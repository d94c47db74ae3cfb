using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Game.Core.Components;

namespace Nearer.Game.Chapter3.Balcony;

/// <summary>The brush, the grid of covered places and the test that the line joins the markers.</summary>
public sealed partial class MyDrawLine
{
    /// <summary>Marks the grid points within the brush's radius of a world point.</summary>
    public void CheckPointUpdate(Vector2 world)
    {
        float mx = world.X - spriteRect.X, my = world.Y - spriteRect.Y, r = PaintSize / 100f;
        var (i0, i1, j0, j1) = Range(mx, my, r);
        for (var j = j0; j < j1; j++)
            for (var i = i0; i < i1; i++)
                if (Distance(mx, my, i, j) < r)
                    CheckPoints[i, j] = true;
    }

    // Upper bounds are excluded, so the last column and row are never reached from here.
    private (int I0, int I1, int J0, int J1) Range(float mx, float my, float r)
    {
        static int Cell(double v, double step, int count) => Math.Clamp((int)Math.Round(v / step), 0, count - 1);
        double x = mx, y = my;
        return (Cell(x - r, CheckPointStep_x, CheckPointCount_x), Cell(x + r, CheckPointStep_x, CheckPointCount_x),
            Cell(y - r, CheckPointStep_y, CheckPointCount_y), Cell(y + r, CheckPointStep_y, CheckPointCount_y));
    }

    private float Distance(float mx, float my, int i, int j) =>
        Vector2.Distance(new Vector2(mx, my), new Vector2(i * CheckPointStep_x, j * CheckPointStep_y));

    /// <summary>A solid disc of radius |R − 50| with a soft rim out to R that fades to the old colour.</summary>
    public void Paint(int x, int y, float radius, Color paint)
    {
        if (myTexture is null)
            return;
        float left = Math.Clamp(x - radius, 0, texWidth), bottom = Math.Clamp(y - radius, 0, texHeight);
        float right = Math.Clamp(x + radius, 0, texWidth), top = Math.Clamp(y + radius, 0, texHeight);
        int w = (int)MathF.Round(right - left), h = (int)MathF.Round(top - bottom), ox = (int)left, oy = (int)bottom;
        if (w <= 0 || h <= 0)
            return;
        if (_block.Length < w * h)
            _block = new Color[w * h];
        var block = _block.AsSpan(0, w * h);
        myTexture.GetPixels(ox, oy, w, h, block);
        float r2 = radius * radius, k = (radius - 50) * (radius - 50);
        for (var row = 0; row < h; row++)
            for (var col = 0; col < w; col++)
            {
                float dx = w / 2f - col, dy = h / 2f - row, d2 = dx * dx + dy * dy;
                if (d2 > r2)
                    continue;
                ref var c = ref block[row * w + col];
                if (d2 <= k)
                    c = paint;
                else
                {
                    var t = Math.Clamp((d2 - k) / (r2 - k), 0f, 1f);
                    c = new Color(paint.R + (c.R - paint.R) * t, paint.G + (c.G - paint.G) * t,
                        paint.B + (c.B - paint.B) * t, paint.A + (c.A - paint.A) * t);
                }
            }
        myTexture.SetPixels(ox, oy, w, h, block);
    }

    /// <summary>Both markers painted over, and a 4-connected path of covered grid points between them.</summary>
    public bool CheckLineIsDone((int X, int Y) start, (int X, int Y) end)
    {
        if (!IsPainted(start) || !IsPainted(end))
            return false;
        World.Log.Info("startPos,endPosIsPainted");
        var a = GetCheckPoint(StartPos);
        var b = GetCheckPoint(EndPos);
        World.Log.Info($"{a.I}:{a.I} {a.J}:{a.J} {b.I}:{b.I} {b.J}:{b.J}");
        return TryToConnectCheckList(a, b);
    }

    private bool IsPainted((int X, int Y) p)
    {
        if (myTexture is null)
            return false;
        ReadOnlySpan<(int, int)> around = [(0, 0), (20, 20), (20, -20), (-20, 20), (-20, -20)];
        foreach (var (dx, dy) in around)
            if (myTexture.GetPixel(p.X + dx, p.Y + dy).IsColorEqualTo(PaintColor))
                return true;
        return false;
    }

    /// <summary>The marker's grid point: the first covered-range point near it, or (0, 0).</summary>
    public (int I, int J) GetCheckPoint(Engine.Scenes.GameObject? marker)
    {
        var at = marker?.Transform.Position ?? Vector3.Zero;
        float mx = at.X - spriteRect.X, my = at.Y - spriteRect.Y, r = PaintSize / 100f - 0.2f;
        var (i0, i1, j0, j1) = Range(mx, my, r);
        for (var j = j0; j < j1; j++)
            for (var i = i0; i < i1; i++)
                if (Distance(mx, my, i, j) < r)
                    return (i, j);
        return (0, 0);
    }

    /// <summary>Sweeps the grid up to 100 times, spreading from the start over covered points.</summary>
    public bool TryToConnectCheckList((int I, int J) start, (int I, int J) end)
    {
        Array.Clear(_reached);
        _reached[start.I, start.J] = true;
        for (var sweep = 0; sweep < 100; sweep++)
            for (var i = 0; i < CheckPointCount_x; i++)
                for (var j = 0; j < CheckPointCount_y; j++)
                {
                    if (_reached[i, j])
                    {
                        Reach(i - 1, j);
                        Reach(i + 1, j);
                        Reach(i, j - 1);
                        Reach(i, j + 1);
                    }
                    if (_reached[end.I, end.J])
                        return true;
                }
        return false;
    }

    private void Reach(int i, int j)
    {
        if (i >= 0 && i < CheckPointCount_x && j >= 0 && j < CheckPointCount_y && CheckPoints[i, j])
            _reached[i, j] = true;
    }
}
