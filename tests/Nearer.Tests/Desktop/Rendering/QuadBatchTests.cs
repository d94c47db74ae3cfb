using System.Numerics;
using Nearer.Desktop.Rendering;
using Nearer.Engine.Rendering;

namespace Nearer.Tests.Desktop.Rendering;

public class QuadBatchTests
{
    private static readonly Vector4 White = Vector4.One;

    private static DrawItem Item(Texture t, Vector4? clip = null, Vector4? color = null) =>
        new(t, Matrix4x4.Identity, color ?? White, DrawItem.FullUv) { Clip = clip ?? default };

    private static Vector4 ClipAt(QuadBatch b, int vertex) => new(b.Vertices.Slice(vertex * 10, 4));

    private static Vector2 UvAt(QuadBatch b, int vertex) => new(b.Vertices[vertex * 10 + 4], b.Vertices[vertex * 10 + 5]);

    [Fact]
    public void Corners_go_through_model_and_projection_and_the_top_edge_shows_the_top_row()
    {
        var t = new Texture(4, 4, new byte[64]);
        var pass = new DrawPass { ViewProjection = Matrix4x4.CreateOrthographicOffCenter(0, 1920, 0, 1080, -1, 1) };
        var model = Matrix4x4.CreateScale(960, 540, 1) * Matrix4x4.CreateTranslation(960, 540, 0);
        pass.Items.Add(new DrawItem(t, model, new Vector4(0.5f, 0.25f, 0, 0.5f), new Vector4(0.1f, 0.2f, 0.3f, 0.4f)));
        var batch = new QuadBatch();
        batch.Build(pass, _ => true);

        // The quad covers the top-right quarter of the picture: clip x and y from 0 to 1.
        Assert.Equal(new Vector2(0, 0), new Vector2(ClipAt(batch, 0).X, ClipAt(batch, 0).Y));
        Assert.Equal(new Vector2(1, 1), new Vector2(ClipAt(batch, 2).X, ClipAt(batch, 2).Y));
        // Bottom left takes (u0, v1), top right (u1, v0): v0 is the top row.
        Assert.Equal(new Vector2(0.1f, 0.4f), UvAt(batch, 0));
        Assert.Equal(new Vector2(0.3f, 0.4f), UvAt(batch, 1));
        Assert.Equal(new Vector2(0.3f, 0.2f), UvAt(batch, 2));
        Assert.Equal(new Vector2(0.1f, 0.2f), UvAt(batch, 3));
        Assert.Equal(new[] { 0.5f, 0.25f, 0, 0.5f }, batch.Vertices.Slice(6, 4).ToArray());
    }

    [Fact]
    public void Neighbours_sharing_texture_and_clip_make_one_run_and_any_change_starts_another()
    {
        Texture a = new(1, 1, new byte[4]), b = new(1, 1, new byte[4]);
        var clip = new Vector4(10, 10, 100, 100);
        var pass = new DrawPass();
        pass.Items.AddRange([Item(a), Item(a), Item(b), Item(a), Item(a, clip), Item(a, clip), Item(a)]);
        var batch = new QuadBatch();
        batch.Build(pass, _ => true);

        Assert.Equal(7, batch.QuadCount);
        Assert.Equal(
            new[] { (a.Id, 0, 2, false), (b.Id, 2, 1, false), (a.Id, 3, 1, false), (a.Id, 4, 2, true), (a.Id, 6, 1, false) },
            batch.Runs.Select(r => (r.Texture.Id, r.FirstQuad, r.QuadCount, r.Clip != default)));
    }

    [Fact]
    public void Items_whose_pixels_are_not_ready_or_that_are_fully_clear_are_left_out()
    {
        Texture ready = new(1, 1, new byte[4]), pending = new(1, 1);
        var pass = new DrawPass();
        pass.Items.AddRange([Item(ready), Item(pending), Item(ready, color: Vector4.Zero), Item(ready)]);
        var batch = new QuadBatch();
        batch.Build(pass, t => t.Pixels is not null);

        // The two ready ones now sit next to each other and share a run.
        Assert.Equal(2, batch.QuadCount);
        Assert.Single(batch.Runs);
    }

    [Fact]
    public void A_batch_grows_past_its_first_size_and_is_emptied_by_the_next_pass()
    {
        var t = new Texture(1, 1, new byte[4]);
        var pass = new DrawPass();
        for (var i = 0; i < 300; i++)
            pass.Items.Add(new DrawItem(t, Matrix4x4.CreateTranslation(i, 0, 0), White, DrawItem.FullUv));
        var batch = new QuadBatch();
        batch.Build(pass, _ => true);
        Assert.Equal(300, batch.QuadCount);
        Assert.Equal(299, ClipAt(batch, 299 * 4).X);

        batch.Build(new DrawPass(), _ => true);
        Assert.Equal(0, batch.QuadCount);
        Assert.Empty(batch.Runs);
    }
}
