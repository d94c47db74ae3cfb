using System.Numerics;
using Nearer.Engine.Rendering;

namespace Nearer.Desktop.Rendering;

/// <summary>Quads in a row that share a texture and a clip rectangle: one draw call.</summary>
internal readonly record struct DrawRun(Texture Texture, Vector4 Clip, int FirstQuad, int QuadCount);

/// <summary>
/// Turns a pass's items into vertices already in clip space (x, y, z, w, u, v, r, g, b, a), so the
/// GPU only interpolates and samples. Neighbouring items with the same texture and clip share a run.
/// </summary>
internal sealed class QuadBatch
{
    public const int FloatsPerVertex = 10;
    public const int FloatsPerQuad = FloatsPerVertex * 4;

    private float[] _vertices = new float[FloatsPerQuad * 64];

    public ReadOnlySpan<float> Vertices => _vertices.AsSpan(0, QuadCount * FloatsPerQuad);
    public int QuadCount { get; private set; }
    public List<DrawRun> Runs { get; } = new();

    /// <summary>Fills the batch from one pass; items whose texture is not ready are left out.</summary>
    public void Build(DrawPass pass, Func<Texture, bool> isReady)
    {
        QuadCount = 0;
        Runs.Clear();
        foreach (var item in pass.Items)
        {
            if (item.Color is { X: <= 0, Y: <= 0, Z: <= 0, W: <= 0 } || !isReady(item.Texture))
                continue;
            Add(item, item.Model * pass.ViewProjection);
        }
    }

    private void Add(DrawItem item, Matrix4x4 toClip)
    {
        if ((QuadCount + 1) * FloatsPerQuad > _vertices.Length)
            Array.Resize(ref _vertices, _vertices.Length * 2);
        var v = _vertices.AsSpan(QuadCount * FloatsPerQuad, FloatsPerQuad);
        var uv = item.Uv;
        // The unit square's bottom edge shows the texture's bottom row (v1); v0 is the top row.
        Corner(v[..10], new Vector2(0, 0), uv.X, uv.W, toClip, item.Color);
        Corner(v.Slice(10, 10), new Vector2(1, 0), uv.Z, uv.W, toClip, item.Color);
        Corner(v.Slice(20, 10), new Vector2(1, 1), uv.Z, uv.Y, toClip, item.Color);
        Corner(v.Slice(30, 10), new Vector2(0, 1), uv.X, uv.Y, toClip, item.Color);

        var clip = item.Clip.Z > 0 && item.Clip.W > 0 ? item.Clip : Vector4.Zero;
        if (Runs.Count > 0 && Runs[^1] is var last && last.Texture == item.Texture && last.Clip == clip)
            Runs[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            Runs.Add(new DrawRun(item.Texture, clip, QuadCount, 1));
        QuadCount++;
    }

    private static void Corner(Span<float> v, Vector2 p, float u, float tv, Matrix4x4 toClip, Vector4 color)
    {
        var c = Vector4.Transform(new Vector4(p.X, p.Y, 0, 1), toClip);
        v[0] = c.X;
        v[1] = c.Y;
        v[2] = c.Z;
        v[3] = c.W;
        v[4] = u;
        v[5] = tv;
        v[6] = color.X;
        v[7] = color.Y;
        v[8] = color.Z;
        v[9] = color.W;
    }
}
